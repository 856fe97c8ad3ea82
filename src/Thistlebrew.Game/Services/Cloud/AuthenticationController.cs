/*
 * Waits for OrvaneServicesController, then runs SignIn through RepeatingProcess, which tries again
 * after any exception. Success opens the gate that DoAfterInitialize queues on. Whether the player
 * is signed in is read from the sign-in service itself, so UntilSignedIn can poll it without an
 * instance of this class.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>Signs the player in anonymously once the cloud services are up, for as long as it takes.</summary>
public sealed class AuthenticationController : SingletonBehaviour<AuthenticationController>
{
    private const float SignInPollSeconds = 0.1f;

    private readonly ReadyGate _gate = new();

    public event Action? Initialized;

    public static bool IsInitialized => OutsideServices.Current.SignIn.PlayerId is not null;

    /// <summary>
    /// The player id is looked at only once the cloud services are up; an action that comes after
    /// sign-in then runs without the gate.
    /// </summary>
    public void DoAfterInitialize(Action action) => OrvaneServicesController.Required.DoAfterInitialize(() =>
    {
        if (IsInitialized)
            action();
        else
            _gate.DoAfterOpen(action);
    });

    internal static async Task UntilSignedIn()
    {
        // There is no time limit: while sign-in keeps failing, callers stay waiting here.
        while (!IsInitialized)
            await Clock.Delay(SignInPollSeconds);
    }

    protected override void HandleStart()
    {
        if (Existing != this)
            return;
        Log.Info("<color=magenta>Initialize Authentication</color>");
        OrvaneServicesController.Required.DoAfterInitialize(
            () => RepeatingProcess.Start(SignIn, this, "Auth sign in exception: {Message}", "magenta"));
    }

    private async Task SignIn()
    {
        // A player who is already signed in opens the gate for queued actions, but Initialized is
        // not raised.
        if (IsInitialized)
        {
            Log.Info("<color=magenta>Authentication already initialized</color>");
            _gate.Open();
            return;
        }
        await OutsideServices.Current.SignIn.SignInAnonymously();
        Log.Info("<color=magenta>Authentication Service Initalized</color>");
        _gate.Open();
        Guard.Raise(Initialized);
    }
}
