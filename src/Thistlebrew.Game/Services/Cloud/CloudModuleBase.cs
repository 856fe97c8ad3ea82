/*
 * Fetches a module's first answer after sign-in and hands it to the subclass, which decides when
 * the module is ready. HandleCreated queues OnAuthenticated, which calls InitialFunction through
 * CallCloudFunction; ProcessResult then gets the answer together with Announce, which opens the
 * gate and raises Initialized. Other functions of the module take the same path with their own
 * callback.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>The base for a module of cloud functions, which is ready once its first answer has been taken in.</summary>
public abstract class CloudModuleBase<T> : SingletonBehaviour<T> where T : CloudModuleBase<T>
{
    private readonly ReadyGate _gate = new();
    /// <summary>
    /// Shared by all calls of this module, whichever function failed.
    /// </summary>
    private readonly BackOff _backOff = new();

    public event Action? Initialized;

    public required string ModuleId { get; init; }
    public required string InitialFunction { get; init; }

    public void DoAfterInitialize(Action action) => _gate.DoAfterOpen(action);

    /// <summary>Calls a function of this module, once signed in, until it answers.</summary>
    public async Task CallCloudFunction(string function, Action<string> onFetch)
    {
        Log.Info($"<color=magenta>Waiting for signing in to use {ModuleId} cloudModule</color>");
        await AuthenticationController.UntilSignedIn();
        await TryCall(function, onFetch);
    }

    /// <summary>
    /// An implementation must invoke onComplete once it has taken the result in; otherwise the gate
    /// stays closed and actions given to DoAfterInitialize never run.
    /// </summary>
    protected abstract void ProcessResult(string result, Action onComplete);

    protected override void HandleCreated()
    {
        Log.Info($"<color=magenta>{ModuleId} cloud module Awake</color>");
        AuthenticationController.Required.DoAfterInitialize(OnAuthenticated);
    }

    private void OnAuthenticated() => CallCloudFunction(InitialFunction, result => ProcessResult(result, Announce)).Forget();

    private void Announce()
    {
        _gate.Open();
        Guard.Raise(Initialized);
    }

    private async Task TryCall(string function, Action<string> onFetch)
    {
        Log.Info($"<color=magenta>Calling cloud Module: {ModuleId}, Function: {function}</color>");
        try
        {
            var result = await OutsideServices.Current.CloudFunctions.Call(ModuleId, function);
            Log.Info($"<color=magenta>CloudModule {function} result: {result}</color>");
            // An empty answer counts as an answer: onFetch is skipped and no new try is scheduled.
            if (string.IsNullOrEmpty(result))
                Log.Info($"<color=magenta>CloudModule {function} returned NULL</color>");
            else
                onFetch(result);
        }
        catch (CloudFunctionException failure)
        {
            Log.Error($"<color=magenta>Error while calling {ModuleId} function {function}: {failure.Code}</color>");
            // The retry is only scheduled, so the task that CallCloudFunction returned completes
            // before it runs. Callers must rely on onFetch, not on the await, to know that a
            // result came.
            this.DoAfterTime(_backOff.Fail(), () => TryCall(function, onFetch).Forget());
        }
    }
}
