using System.Drawing;
using Thistlebrew.Game;

namespace Thistlebrew.Desktop.Launching;

/// <summary>What the command line chose.</summary>
internal sealed record LaunchOptions(string DataFolder, Size? WindowSize, int Seed, bool Offline, bool Debug, GameOptions Game);
