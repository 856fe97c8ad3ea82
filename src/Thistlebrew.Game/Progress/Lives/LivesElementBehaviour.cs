using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Progress.Lives;

/// <summary>Shows the lives over their cap, and a way to buy more while some are missing.</summary>
public sealed class LivesElementBehaviour : Behaviour
{
    public required Label Text { get; init; }
    public SceneObject? BuyButton { get; init; }

    protected override void HandleEnabled() => LifeController.Required.BindWhileEnabled(this, Set);

    private void Set()
    {
        var lives = LifeController.Required;
        Text.Text = $"{lives.CurrentLives}/{Config.MaxEnergyCount}";
        BuyButton?.Active = !lives.IsFull;
    }
}
