using Thistlebrew.Game.Services;

namespace Thistlebrew.Game;

/// <summary>
/// What whoever starts the game may choose. With nothing chosen, every feature works and nothing leaves the machine.
/// </summary>
public sealed record GameOptions
{
    /// <summary>The scene to go on to after start-up, in place of the title screen.</summary>
    public string? Scene { get; init; }

    /// <summary>A file or an http(s) URL with a flat JSON object of tuning keys.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Given the default services, answers the ones to use: the way to swap in a real one, or one that fails.</summary>
    public Func<OutsideServices, OutsideServices>? ReplaceServices { get; init; }
}
