using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Everything that the wizard says, in every lesson.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        TutorialOccasions.All.Select(occasion => new Shot($"tutorial-{occasion.Name}", album => Snap(occasion, album)));

    private static void Snap(TutorialOccasion occasion, Album album)
    {
        using var game = occasion.Start();
        var (count, said) = (0, "");
        while (game.TryWaitUntil(() => game.Hand is not null, 8))
        {
            game.Wait(0.85f);
            if (SceneTree.Find<InfoBoxElement>()?.Text.Text is { } text && text != said)
            {
                said = text;
                album.Snap($"{++count:00}");
            }

            game.FollowHand();
        }

        if (count == 0)
            throw new GameFault($"No hand was shown for {occasion.Name}");
    }
}
