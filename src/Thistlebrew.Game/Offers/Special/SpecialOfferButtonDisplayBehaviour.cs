using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Shows a button while a pack is on sale, with that pack's own face on it.</summary>
public sealed class SpecialOfferButtonDisplayBehaviour : Behaviour
{
    // One load for each pack serves every display.
    private static string? _loadedOfferId;
    private static AssetHandle<Func<SceneObject>>? _template;

    private SceneObject? _face;
    private string? _faceOfferId;

    /// <summary>Holds the button.</summary>
    public required Entity Entity { get; init; }

    /// <summary>The folder of the faces' templates.</summary>
    public required string AddressPrefix { get; init; }

    public required SceneObject Parent { get; init; }
    public required SpecialOfferButtonBehaviour Button { get; init; }

    /// <summary>What analytics calls the place where the button stands.</summary>
    public required string Source { get; init; }

    private static SpecialOfferController Controller => SpecialOfferController.Required;

    protected override void HandleEnabled()
    {
        if (Controller.IsReady)
            Controller.UpdateState();
        Refresh(animate: false);
        SpecialOfferController.ActiveStateUpdated += OnActiveStateUpdated;
        SpecialOfferController.Advanced += OnAdvanced;
    }

    protected override void HandleDisabled()
    {
        SpecialOfferController.ActiveStateUpdated -= OnActiveStateUpdated;
        SpecialOfferController.Advanced -= OnAdvanced;
    }

    private void OnActiveStateUpdated(bool active) => Refresh(animate: true);

    private void OnAdvanced() => Refresh(animate: true);

    private void Refresh(bool animate)
    {
        if (Controller is not { OfferActive: true, ActiveOffer: { } packId })
        {
            Log.Info($"{Object.Name} Deactivate, {_loadedOfferId}");
            Entity.SetActive(false, LockReasons.OfferActive, animate);
            return;
        }
        var load = Load(packId);
        if (!load.IsDone)
            Log.Info("Activation fail registered to load");
        load.WhenDone(template =>
        {
            if (IsDestroyed || !load.IsValid || !Controller.OfferActive)
                return;
            if (template is null)
                Log.Error($"{Object.Name} has no face for {packId}");
            else
                Wear(template, packId);
            Entity.SetActive(template is not null, LockReasons.OfferActive);
        });
    }

    private AssetHandle<Func<SceneObject>> Load(string packId)
    {
        if (_template is not null && _loadedOfferId == packId)
            return _template;
        Log.Info($"Load: {packId}");
        _template?.Release();
        _loadedOfferId = packId;
        return _template = AssetLoader.LoadTemplate(SpecialOfferController.AddressOf(AddressPrefix, packId));
    }

    private void Wear(Func<SceneObject> template, string packId)
    {
        Log.Info("Activate");
        Button.Set(Source, packId);
        if (_faceOfferId == packId)
            return;
        _face?.Destroy();
        (_face, _faceOfferId) = (Parent.Place(template()), packId);
    }
}
