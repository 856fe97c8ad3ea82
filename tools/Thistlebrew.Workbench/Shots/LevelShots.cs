using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Every lab level, as it stands once its balls have settled.</summary>
public sealed class LevelShots : IShotSet
{
    public IEnumerable<Shot> Shots => LevelFile.Numbers.Select(number => new Shot($"level-{number:00}", album =>
    {
        using var game = LabPlay.StartAtLevel(number);
        game.BeginAttempt().WaitUntil(1.5f);

        // A tap on the bare bench sends the hint hand away.
        game.Tap(Vector2.One);
        album.Snap();
    }));
}
