using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Offers;

/// <summary>
/// Gives a price's button one tone while it can be afforded and another, with a mark that is not only a colour, while it
/// cannot. It stays tappable.
/// </summary>
public sealed class PaymentExtension_AffordableStateUpdater : PaymentExtension_AffordStateUpdater
{
    public required ButtonDip Look { get; init; }
    public Tone ActiveTone { get; init; } = Tone.Go;
    public Tone DeactiveTone { get; init; } = Tone.Muted;

    /// <summary>Shown while the price is too dear: it says that more can be had.</summary>
    public SceneObject? Shortage { get; init; }

    protected override void UpdateState(bool canAfford)
    {
        Look.Retone(canAfford ? ActiveTone : DeactiveTone);
        Shortage?.Active = !canAfford;
    }
}
