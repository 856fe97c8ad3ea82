/*
 * Plays each tutorial occasion by following the hand it shows, with a picture for each new text on
 * the way. Two gestures have methods of their own, which snap at fixed moments because the
 * movement is what matters there.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Scenes.Tutorial;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Everything that the wizard says, in every lesson, and the gestures that he only shows.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. TutorialOccasions.All.Select(occasion => new Shot($"tutorial-{occasion.Name}", album => Snap(occasion, album))),
        new("tutorial-page-swipe", SnapPageSwipe),
        new("tutorial-way", SnapWay),
    ];

    private static void Snap(TutorialOccasion occasion, Album album)
    {
        using var game = occasion.Start();
        var (count, said) = (0, "");
        // The lesson counts as over when no hand turns up within 8. Until then each round waits a
        // little, looks at the text, and follows the hand so that the lesson can move on.
        while (game.TryWaitUntil(() => game.Hand is not null, 8))
        {
            game.Wait(0.85f);
            // Several hands may share one text, so a picture is taken only when the words differ
            // from the last ones: A, A, B gives 01 and 02.
            if (SceneTree.Find<InfoBoxElement>()?.Text.Text is { } text && text != said)
            {
                said = text;
                album.Snap($"{++count:00}");
            }

            game.FollowHand();
        }

        // A lesson that yields no picture is made to fail, as it would otherwise pass unnoticed.
        if (count == 0)
            throw new GameFault($"No hand was shown for {occasion.Name}");
    }

    // The first walk's way, as the hand draws it.
    private static void SnapWay(Album album)
    {
        using var game = new PreparedSave().AtStage(1, 1, steps: 5).Start(SceneNames.Board);
        game.Wait(1.5f);
        game.Tap("NextStage");
        game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);
        game.Tap("Onwards");
        game.WaitUntil(() => SceneTree.Find<PathTrackerTutorialHand>() is not null, 10);
        game.Wait(0.3f);
        album.Snap("01");
        game.Wait(0.4f);
        album.Snap("02");
    }

    // One swipe, from its wind-up to its fading follow-through.
    private static void SnapPageSwipe(Album album)
    {
        using var game = new PreparedSave().AtStage(1, 2).WithTutorials(TutorialIds.PageSwipe).StartOnStory();
        // The hand may still be inactive at this point, so the search includes inactive objects.
        var hand = SceneTree.Find<OneWaySwipeTutorialHand>(includeInactive: true)!;
        game.WaitUntil(() => hand.IsRunning);
        // Animate is called once the hand is running, and the three pictures follow at 0.4, 0.8
        // and 1.2 from there.
        hand.Animate();
        for (var shot = 1; shot <= 3; shot++)
        {
            game.Wait(0.4f);
            album.Snap($"{shot:00}");
        }
    }
}
