/*
 * Makes chosen outside services fail on demand while the rest of the game runs as usual. InstallIn
 * puts Wrap into the game's options; when called, Wrap swaps in one Wrapper for five services and
 * a FailingAds for the ads. The predicate is asked again at each call that can fail, so its answer
 * may change during a run.
 */
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Workbench.Driving;

/// <summary>The ways in which the outside services can be made to let the game down.</summary>
public enum ServiceFault { CloudStart, SignIn, ServerTime, EmptyServerTime, AnalyticsCheck, Fetch, SlowFetch, AdLoad, AdDisplay }

/// <summary>Wraps the default services so that each call first asks <paramref name="strikes"/> whether to fail.</summary>
public sealed class FailingServices(Predicate<ServiceFault> strikes)
{
    /// <summary>
    /// Shared by the thrown exceptions and the expected errors, so that the two cannot drift apart.
    /// </summary>
    private const string Failure = "The service is down";
    private const float SlowSeconds = 5;

    private static readonly string[] ErrorsThatFollow =
    [
        Failure, "Complete Initialization Failed", "Error while fetching date from server",
        "Null result while fetching server date", "Could not resolve all Pyrewell dependencies",
    ];

    /// <summary>Takes effect at the game's next start. The errors that the game rightly logs are no faults from now on.</summary>
    public GameDriver InstallIn(GameDriver game)
    {
        Array.ForEach(ErrorsThatFollow, game.Log.Expect);
        // Replaces an earlier ReplaceServices instead of chaining to it, so a second install
        // leaves only its own faults in force.
        game.Options = game.Options with { ReplaceServices = Wrap };
        return game;
    }

    private OutsideServices Wrap(OutsideServices sound)
    {
        var flaky = new Wrapper(sound, strikes);
        return sound with
        {
            Cloud = flaky,
            SignIn = flaky,
            CloudFunctions = flaky,
            Analytics = flaky,
            RemoteConfig = flaky,
            Ads = new FailingAds(sound.Ads, strikes),
        };
    }

    private sealed class Wrapper(OutsideServices sound, Predicate<ServiceFault> strikes)
        : ICloudServices, ISignInService, ICloudFunctions, IAnalyticsService, IRemoteConfigService
    {
        public string? PlayerId => sound.SignIn.PlayerId;

        public Task Start(CloudOptions options) => Unless(ServiceFault.CloudStart, () => sound.Cloud.Start(options));
        public Task SignInAnonymously() => Unless(ServiceFault.SignIn, sound.SignIn.SignInAnonymously);

        public async Task<string?> Call(string module, string function)
        {
            // Asked first: if it strikes, EmptyServerTime is not asked. Both apply to whatever
            // function is called, as module and function are not looked at.
            if (strikes(ServiceFault.ServerTime))
                throw new CloudFunctionException(CloudFunctionException.Unavailable, Failure);
            return strikes(ServiceFault.EmptyServerTime) ? "" : await sound.CloudFunctions.Call(module, function);
        }

        /// <summary>
        /// The fault is a returned status here, not an exception, so callers must read the result.
        /// </summary>
        public async Task<DependencyCheck> CheckDependencies() =>
            strikes(ServiceFault.AnalyticsCheck) ? DependencyCheck.Unavailable : await sound.Analytics.CheckDependencies();

        public async Task Fetch(float timeLimit)
        {
            // The two fetch faults combine: with both, the call waits 5 seconds and then throws.
            // With the slow one alone the real fetch follows, still with its whole time limit, as
            // the wait is not deducted.
            if (strikes(ServiceFault.SlowFetch))
                await Clock.Delay(SlowSeconds);
            await Unless(ServiceFault.Fetch, () => sound.RemoteConfig.Fetch(timeLimit));
        }

        public void EnableCollection() => sound.Analytics.EnableCollection();
        public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) => sound.Analytics.Send(name, parameters);
        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => sound.RemoteConfig.SetDefaults(defaults);
        public Task Activate() => sound.RemoteConfig.Activate();
        public RemoteValue ValueOf(string key) => sound.RemoteConfig.ValueOf(key);

        /// <summary>
        /// The failure comes as a faulted task, so it surfaces when the task is awaited, not at the
        /// call, and the real service is left untouched.
        /// </summary>
        private Task Unless(ServiceFault fault, Func<Task> call) =>
            strikes(fault) ? Task.FromException(new IOException(Failure)) : call();
    }
}
