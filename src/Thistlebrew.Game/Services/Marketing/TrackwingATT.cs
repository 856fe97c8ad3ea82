/*
 * Initialises the attribution service at start, then begins tracking after a short delay, on an
 * object kept across scene changes.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>Starts the attribution service with the key and the id that the settings store holds.</summary>
public sealed class TrackwingATT : Behaviour
{
    public const string DeveloperKeySetting = "AttributionDeveloperKey";
    public const string AppIdSetting = "AttributionAppId";

    private const float TrackingDelay = 0.25f;

    protected override void HandleStart()
    {
        SceneTree.KeepAcrossScenes(Object);
        var service = OutsideServices.Current.Attribution;
        service.Initialize(SettingsStore.GetString(DeveloperKeySetting), SettingsStore.GetString(AppIdSetting));
        // JournalAttribution raises its answer inside StartTracking, so a listener such as
        // TrackwingController must have subscribed before this delay ends.
        this.DoAfterTime(TrackingDelay, service.StartTracking, ignoreTimeScale: false);
    }
}
