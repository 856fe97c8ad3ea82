using System.Globalization;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

/// <summary>Upgrades bought with taps quicker than any animation, and a page left in the middle of one.</summary>
public sealed class HastyUpgradeTests
{
    public enum Phase { JustTapped, RewardSharing, Animating, CompletionPopup }

    public enum Way { Board, MapTab, Collection, Settings, Restart }

    private static AppData Data => AppData.Instance;
    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);
    private static StoryBehaviour View => SceneTree.FindAll<StoryBehaviour>().Single();
    private static StoryDefinitionModel Stage => ChapterController.Required.Chapters.StoryAt(Data.StoryState.Level);

    private static string[] ShownPictures =>
        [.. View.ItemContainer.AllBelow<StoryItemEntity>().Select(item => item.Image.Picture!.Address)];

    // As the random player did it, on a stage it had only just reached: taps within a frame, and a pull held on.
    [Theory]
    [InlineData("UpgradeHandle, wait 0.05, BuyUpgrade, wait 0.45, pull, BuyUpgrade x2, wait 0.45, pull, CloseUpgrade, wait 0.2, "
        + "Board, wait 0.1, Collection, wait 0.3, Close x2, Menu x2, wait 0.9, Close, wait 0.2, Story x2")]
    [InlineData("UpgradeHandle, BuyUpgrade x2, wait 0.65, BuyUpgrade x2, wait 1.35, CloseUpgrade, Board x3, wait 0.1, Board, "
        + "wait 1, Story")]
    public void Taps_on_buy_while_an_upgrade_plays_pay_once_for_each_step_shown_and_leave_the_page_free(string taps)
    {
        using var game = ArriveOnAFreshStage();
        var coins = Coins;
        Play(game, taps);
        game.Wait(8);

        AssertEachStepPaidIsShown(coins);
        game.Tap("Board");
        game.WaitUntil(() => game.Reachable("Story") is not null);
        var shown = ShownPictures;
        game.Restart();
        game.Tap("Story");
        game.Wait(2);
        Assert.Equal(shown, ShownPictures);
    }

    // Each purchase on the new stage is hasty: at its first frames, a stale offer of the step could still sell it again.
    [Theory]
    [MemberData(nameof(Moments))]
    public void Leaving_at_any_moment_of_an_upgrade_lets_the_page_be_left_and_the_next_step_bought(Phase phase, Way way)
    {
        int coins;
        using var game = phase == Phase.CompletionPopup
            ? new PreparedSave().AtStage(1, 2, steps: 4).Wealthy().AtLevel(3).StartOnStory()
            : ArriveOnAFreshStage();
        if (phase == Phase.CompletionPopup)
        {
            game.BuyUpgrade();
            game.WaitUntil(() => game.Reachable("NextStage") is not null);
            Leave(game, way);
            ComeBack(game);
            GoOnToTheNextStage(game);
            coins = Coins;
            BuyHastily(game, seconds: 1.5f);
        }
        else
        {
            coins = Coins;
            BuyHastily(game, seconds: phase switch { Phase.JustTapped => 0, Phase.RewardSharing => 1, _ => 3 });
            Leave(game, way);
            ComeBack(game);
        }

        game.WatchUpgrade();
        AssertEachStepPaidIsShown(coins);
        var steps = Data.StoryState.CompletedSteps;
        game.Tap("Board");
        game.Tap("Story");
        game.BuyUpgrade();
        game.WatchUpgrade();
        Assert.Equal(steps + 1, Data.StoryState.CompletedSteps);
        AssertEachStepPaidIsShown(coins);
    }

    public static MatrixTheoryData<Phase, Way> Moments() => new(Enum.GetValues<Phase>(), Enum.GetValues<Way>());

    // The moment at which the random player was caught: the last stage's flows have just let go of the new one.
    private static GameDriver ArriveOnAFreshStage()
    {
        var game = new PreparedSave().AtStage(1, 2, steps: 4).Wealthy().AtLevel(3).StartOnStory();
        game.BuyUpgrade();
        game.WatchUpgrade();
        game.WaitUntil(() => game.Reachable("NextStage") is not null);
        GoOnToTheNextStage(game);
        return game;
    }

    /// <summary>What was spent since there were <paramref name="coins"/> paid once for each bought step, all shown.</summary>
    private static void AssertEachStepPaidIsShown(int coins)
    {
        var cursor = Data.StoryState;
        var prices = Stage.Upgrades.Take(cursor.CompletedSteps).Sum(step => step.Cost.BuildCurrencyCost()
            .Where(item => item.Name == Currencies.Coin).Sum(item => item.Count));
        Assert.Equal((Stage, cursor.CompletedSteps), (View.Story, View.CurrentIteration));
        Assert.Equal(prices, coins - Coins);
    }

    private static void Leave(GameDriver game, Way way)
    {
        switch (way)
        {
            case Way.Board:
                TapShown(game, "Board");
                break;
            case Way.MapTab:
                TapShown(game, "MapTab");
                break;
            case Way.Collection:
                TapShown(game, "Board");
                if (OnTheBoard(game))
                {
                    game.Tap("Collection");
                    game.Tap("Close");
                }
                break;
            case Way.Settings:
                TapShown(game, "Menu");
                if (game.TryWaitUntil(() => game.Reachable("Close") is not null, 1))
                    game.Tap("Close");
                break;
            case Way.Restart:
                game.KillAndRestart();
                game.WaitForBoard();
                break;
        }
    }

    // From wherever the attempt to leave has taken the player, if anywhere.
    private static void ComeBack(GameDriver game)
    {
        game.Wait(1);
        if (SceneTree.FindAll<MapStoryAnimationBehaviour>() is [{ IsPlaying: true }])
            game.WatchTransition();
        if (OnTheBoard(game))
            game.Tap("Story");
        else if (SceneTree.FindAll<CarouselBehaviour>().Single().CurrentIndex == StoryPages.Map)
            game.Tap("StoryTab");
        game.Wait(1);
    }

    // A stage that was left at its end goes on from the map, unless its popup is still there.
    private static void GoOnToTheNextStage(GameDriver game)
    {
        game.Tap(game.TryWaitUntil(() => game.Reachable("NextStage") is not null, 3) ? "NextStage" : "MapTab");
        game.WatchTransition();
        Assert.Equal((new IntVector(1, 3), 0), (Data.StoryState.Level, Data.StoryState.CompletedSteps));
    }

    private static bool OnTheBoard(GameDriver game) => game.TryWaitUntil(() => game.Reachable("Story") is not null, 1);

    /// <summary>Plays "wait 0.5", "pull", and taps such as "Board x3" on what is shown of that name, reachable or not.</summary>
    private static void Play(GameDriver game, string taps)
    {
        foreach (var tap in taps.Split(", "))
        {
            var words = tap.Split(' ');
            if (words[0] == "wait")
                game.Wait(float.Parse(words[1], CultureInfo.InvariantCulture));
            else if (words[0] == "pull")
                Pull(game);
            else
                TapShown(game, words[0], times: words.Length > 1 ? int.Parse(words[1][1..], CultureInfo.InvariantCulture) : 1);
        }
    }

    // A quick tap is over before the next frame begins. What is not there cannot be tapped.
    private static void TapShown(GameDriver game, string name, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
        {
            if (Shown(name) is { } found)
            {
                Pointer.Press(found.ScreenPoint());
                Pointer.Release(found.ScreenPoint());
            }
            game.Step();
        }
    }

    // As soon as the card is there, and on and on while the upgrade plays. A tap beside an open card would close it.
    private static void BuyHastily(GameDriver game, float seconds)
    {
        Play(game, Shown("BuyUpgrade") is null ? "UpgradeHandle, wait 0.05, BuyUpgrade" : "BuyUpgrade");
        TapShown(game, "BuyUpgrade", times: (int)(seconds / game.FrameSeconds));
    }

    // The pointer stays down, as a finger that has begun to drag.
    private static void Pull(GameDriver game)
    {
        Pointer.Press(new(300, 300));
        game.Step();
        Pointer.Move(new(200, 900));
        game.Step(6);
    }

    private static SceneObject? Shown(string name) =>
        SceneTree.Root.Tree().FirstOrDefault(found => found.Name == name && found.ShownRect() is not null);
}
