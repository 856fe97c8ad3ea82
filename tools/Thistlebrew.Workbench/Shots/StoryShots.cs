using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The story's stages and popups.</summary>
public sealed class StoryShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("story-hud", Counters)];

    private static void Counters(Album album)
    {
        using var game = new PreparedSave().WithPurse(1234, 50).With(StatKeys.Experience, 70).Start(SceneNames.Board);
        game.Wait(1);
        album.Snap();
    }
}
