namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>Where a value of the remote-config service comes from; a static one is the empty answer for an unknown key.</summary>
public enum ValueSource { Static, Remote, Default }

/// <summary>A value of the remote-config service, as text.</summary>
public readonly record struct RemoteValue(ValueSource Source, string Text);

/// <summary>Supplies tuning values from outside the game.</summary>
public interface IRemoteConfigService
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Gets the remote values and holds them back until <see cref="Activate"/>. Throws when it cannot.</summary>
    Task Fetch(float timeLimit);
    Task Activate();
    RemoteValue ValueOf(string key);
}
