using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>Hears the attribution service's answer. The game has no use for it, and hands it straight back.</summary>
public sealed class TrackwingController : Behaviour
{
    private static IAttributionService Service => OutsideServices.Current.Attribution;

    protected override void HandleEnabled() => Service.ConversionDataReceived += Service.AcceptConversionData;
    protected override void HandleDisabled() => Service.ConversionDataReceived -= Service.AcceptConversionData;
}
