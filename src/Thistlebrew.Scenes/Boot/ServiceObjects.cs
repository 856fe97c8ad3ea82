/*
 * Builds the tree of service controllers that PersistentRoots hangs under the framework root,
 * after the pool and coroutine controllers.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Game.Services.Marketing;
using Thistlebrew.Game.Services.Notifications;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The app shell and the controllers of the outside services, for the persistent roots to hold.</summary>
internal static class ServiceObjects
{
    /// <summary>
    /// Controllers given together to With share one named object, while the others get an object
    /// each. Notifications are set to ask for permission as soon as their controller wakes, so
    /// moving it also moves that request.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Services").Holding(
        new SceneObject("Shell").With(new GameController(), new InternetConnectionController()),
        new SceneObject("Analytics").With(new PyrewellAnalyticsController(), new AnalyticInitializer()),
        new RemoteConfigController().AsObject(),
        new SceneObject("Cloud").With(new OrvaneServicesController(), new AuthenticationController(), new TimeController()),
        new SceneObject("Attribution").With(new TrackwingATT(), new TrackwingController()),
        new ChatterlyController().AsObject(),
        new SoundController().AsObject(),
        new NotificationController { RequestAuthorizationOnAwake = true }.AsObject());
}
