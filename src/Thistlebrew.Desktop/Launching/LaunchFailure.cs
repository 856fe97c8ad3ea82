namespace Thistlebrew.Desktop.Launching;

/// <summary>Why the game cannot start, in one line that its user can act on.</summary>
internal sealed class LaunchFailure(string reason) : Exception(reason.ReplaceLineEndings(" "));
