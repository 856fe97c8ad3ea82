using Thistlebrew.Game;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

/// <summary>A remote configuration on the real disk, where the game reads it from, for as long as a test runs.</summary>
public sealed class TuningFile : IDisposable
{
    public TuningFile(string json) => File.WriteAllText(Path, json);

    public string Path { get; } = System.IO.Path.GetTempFileName();

    /// <summary>The whole game from a save, tuned by this file, on the board.</summary>
    public GameDriver StartOnBoard(PreparedSave save) =>
        new GameDriver { Disk = save.ToDisk(), Options = new() { Scene = SceneNames.Board, RemoteConfig = Path } }
            .Start().WaitForBoard();

    public void Dispose() => File.Delete(Path);
}
