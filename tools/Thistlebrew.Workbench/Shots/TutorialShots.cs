using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Scenes.Tutorial;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Every gesture of every lesson.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("tutorial-first", FirstMinutes)];

    private static void FirstMinutes(Album album)
    {
        using var game = new PreparedSave().WithTutorials().StartOnBoard();
        SnapUntil(game, album, TutorialIds.FirstMinutes[^1]);
    }

    private static void SnapUntil(GameDriver game, Album album, string lastId)
    {
        var (count, said) = (0, "");
        while (!TutorialPlay.IsDone(lastId))
        {
            game.WaitUntil(() => game.Hand is not null, 15);
            game.Wait(0.85f);
            if (SceneTree.Find<InfoBoxElement>()?.Text.Text is { } text && text != said)
            {
                said = text;
                album.Snap($"{++count:00}");
            }

            game.FollowHand();
        }
    }
}
