using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Saves that stand somewhere in the story, and the taps that move it on.</summary>
public static class StoryPlay
{
    private static readonly string[] Materials = ["Book_3", "Staff_3", "Lantern_3", "Rune_3"];

    public static PreparedSave AtStage(this PreparedSave save, int chapter, int stage, int steps = 0) =>
        save.With(StatKeys.StoryState, new StoryState { Level = new(chapter, stage), CompletedSteps = steps });

    /// <summary>Gives enough coins and materials for any one stage.</summary>
    public static PreparedSave Wealthy(this PreparedSave save) =>
        save.WithPurse(5000, 50).WithList(StatKeys.UpgradeItemStorage, [.. Materials.Select(name => new Item(name, 9))]);

    /// <summary>Starts on the board and goes to the story's page.</summary>
    public static GameDriver StartOnStory(this PreparedSave save)
    {
        var game = save.StartOnBoard();
        game.Tap("Story");
        game.Wait(1);
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Taps the button that pays for the next upgrade, opening its card first if need be.</summary>
        public void BuyUpgrade()
        {
            if (!game.TryWaitUntil(() => game.Reachable("BuyUpgrade") is not null, 0.5f))
                game.Tap("UpgradeHandle");
            game.Tap("BuyUpgrade");
        }

        /// <summary>Watches a bought upgrade, claiming any new level, until the next card or the complete popup is up.</summary>
        public void WatchUpgrade()
        {
            string[] inTheWay = ["ClaimLevel", "RateUsNo"];
            while (game.WaitForOneOf(["BuyUpgrade", "NextStage", .. inTheWay]) is var found && inTheWay.Contains(found))
                game.Tap(found);
        }

        private string WaitForOneOf(params string[] names)
        {
            for (var waited = 0f; waited < 15; waited += 0.25f)
            {
                game.Wait(0.25f);
                if (Array.Find(names, name => game.Reachable(name) is not null) is { } found)
                    return found;
            }
            throw new GameFault($"The story is stuck: none of {string.Join(", ", names)} can be tapped");
        }
    }
}
