using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>Knows the player without asking who they are.</summary>
public interface ISignInService
{
    /// <summary>Null until the player is signed in.</summary>
    string? PlayerId { get; }

    Task SignInAnonymously();
}

/// <summary>The default: an id that is made up once and kept in the settings store.</summary>
internal sealed class LocalSignIn : ISignInService
{
    private const string PlayerIdKey = "AnonymousPlayerId";

    public string? PlayerId { get; private set; }

    public async Task SignInAnonymously()
    {
        await Clock.NextFrame();
        PlayerId = Installation.KeepId(PlayerIdKey);
    }
}
