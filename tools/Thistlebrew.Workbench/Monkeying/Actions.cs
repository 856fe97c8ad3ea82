/*
 * Plays the game through the pointer, one random action per call of DoOne. DoOne walks a list of
 * attempts until one returns true: a new level, an ad and the pointing hand come before the
 * weighted whim, plain item and control presses after it. An attempt returns false when it found
 * nothing to do, which hands the turn to the next. Most of them end in Tap or Drag, which write to
 * the trail before they touch the pointer, so the trail already names an action when a step fails
 * in the middle of it. Likes, ignored controls and obedience are drawn once per instance.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Levels;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>What the monkey does with the pointer. It waits for no animation, and likes what it has not tried yet.</summary>
internal sealed class Actions(GameDriver game, Random random, Trail trail, Tally tally)
{
    /// <summary>
    /// Only the ends of drags use this margin; taps and the starts of drags are drawn without it.
    /// </summary>
    private const float OffScreen = 200;

    private static readonly string[] WaysOn =
    [
        "Give", "OpenLabOffer", "AcceptLab", "WatchAd", "Close", "CloseLevels", "Later", "MenuHome", "Home", "Workshop",
        "ClaimLevel", "NextStage", "Onwards", "BuyUpgrade", "Board", "LevelMenu",
    ];

    // Always at hand, and most runs get further without them.
    private static readonly string[] Distractions =
        ["Banner", "Menu", "MoreCoin", "MoreDiamond", "MoreEnergy", "Order", "Info", "SpecialOffer", "Collection"];

    /// <summary>
    /// Counted by object name, so controls that share a name also share their novelty. Only
    /// PressControl writes here; taps by MoveOn leave the counts alone.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    /// <summary>
    /// Drawn once at construction, so a run either skips these names throughout or never does. Only
    /// PressControl honours the list.
    /// </summary>
    private readonly string[] _ignored = random.Happens(0.6f) ? Distractions : [];
    private readonly float _obedience = random.OneOf(0.05f, 0.4f);
    /// <summary>
    /// The level that SolveNewLevel has already considered, whether or not it went on to play it.
    /// </summary>
    private LabLevel? _lastLevel;

    // Every run has its own likes, so that some dwell on what others hardly touch.
    private (float Weight, Func<bool> Try)[] Repertoire =>
        field ??= [.. Whims.Select(whim => whim with { Weight = whim.Weight * random.OneOf(0.25f, 1, 1, 3) })];

    // Each says whether it found something to do it with.
    private (float Weight, Func<bool> Try)[] Whims =>
    [
        (12, PressControl), (9, MoveOn), (20, UseItem), (20, MergeTwins), (5, DropItem), (5, TapAnywhere),
        (5, Swipe), (4, TryInfoBar), (2, Hold), (1, TurnWheel), (4, Dawdle), (6, Drum),
    ];

    /// <summary>
    /// The whim is drawn before the fixed attempts get their turn, so it goes unused when one of
    /// them acts. UseItem and PressControl stand behind it for a whim that finds no target, and
    /// Dawdle behind them all, so every call does something.
    /// </summary>
    public void DoOne()
    {
        // Attempts that need a certain frame length set it themselves, and it then also holds for
        // the closing steps of this call.
        game.FrameSeconds = random.OneOf(1 / 60f, 1 / 60f, 1 / 30f, 0.1f);
        // A whim's chance is its weight against the sum of all weights. MergeTwins starts at 20,
        // and its factor for the run makes that 5, 20 or 60.
        var whim = random.ByWeight(Repertoire, action => action.Weight).Try;
        Func<bool>[] tries = [SolveNewLevel, SitThroughAd, FollowHand, whim, UseItem, PressControl];
        if (!tries.Any(action => action()))
            Dawdle();
        game.Step(random.OneOf(0, 0, 1, 3));
    }

    /// <summary>
    /// Empty while no board exists, so the attempts that need an item return false instead of
    /// failing.
    /// </summary>
    private static IEnumerable<ItemEntity> Items =>
        TableController.Existing?.Cells.Select(cell => cell.Item).OfType<ItemEntity>() ?? [];

    /// <summary>
    /// One item is drawn among those that fit, and only then tested for reach. If that one is
    /// covered the result is null, even when another would have been reachable.
    /// </summary>
    private ItemEntity? AnyItem(Func<ItemEntity, bool> fits) =>
        random.AnyOf(Items.Where(fits)) is { } item && item.IsReachable() ? item : null;

    /// <summary>
    /// Draws controls by novelty until one can be reached. Items are left out, as they have
    /// attempts of their own.
    /// </summary>
    private bool PressControl()
    {
        // An object may carry several parts that take the pointer; without Distinct it would stand
        // in the draw once for each.
        List<SceneObject> controls =
        [
            .. SceneTree.FindAll<Behaviour>().Where(part => part is (IPointerClick or IPointerDown) and { IsRunning: true })
                .Select(part => part.Object).Distinct()
                .Where(found => found.Get<ItemEntity>() is null && !_ignored.Contains(found.Name)),
        ];
        while (controls.Count > 0)
        {
            // The weight is 1 / (1 + presses)², so a name not yet pressed weighs 1, after one
            // press 1/4 and after three 1/16. It never reaches zero, so no control drops out for
            // good.
            var control = random.ByWeight(controls, found => MathF.Pow(1 + _presses.GetValueOrDefault(found.Name), -2));
            if (control.IsReachable())
            {
                _presses[control.Name] = _presses.GetValueOrDefault(control.Name) + 1;
                return Tap(control.ScreenPoint(), control.Name, times: random.OneOf(1, 1, 1, 2, 3));
            }
            // Taking out what cannot be reached is what ends the loop when everything is covered.
            controls.Remove(control);
        }
        return false;
    }

    // Left to itself it would spend its life in the shop, which has many buttons and one way out.
    private bool MoveOn() =>
        ((Story.CanGoOn ? Hand.Find("Story") : null) ?? Hand.Find(WaysOn)) is { } way
        && Tap(way.ScreenPoint(), way.Object.Name, random.OneOf(1, 2));

    /// <summary>
    /// The chance is drawn only while a hand is shown. A hand with a target asks for a drag, one
    /// without for a tap.
    /// </summary>
    private bool FollowHand() => game.Hand is { } hand && random.Happens(_obedience)
        && (hand.To is { } to ? Drag(hand.From, to, "as shown") : Tap(hand.From, "as shown", times: random.OneOf(1, 2)));

    /// <summary>
    /// Items with a double-click action always qualify, others with a chance of 0.15 each, so that
    /// plain ones are tapped now and then too.
    /// </summary>
    private bool UseItem() =>
        AnyItem(item => item.Get<ItemExtension_DoubleClickActioner>() is not null || random.Happens(0.15f)) is { } item
        && Tap(item.ScreenPoint(), item.Name, times: random.OneOf(1, 2, 2, 5));

    // One control after another, while a popup is half open or a screen half gone.
    private bool Drum()
    {
        // At this frame length the pauses of 10 and 18 frames below last about 0.17 s and 0.3 s.
        game.FrameSeconds = 1 / 60f;
        for (var presses = 0; presses < 3; presses++)
        {
            game.Step(random.OneOf(0, 0, 10, 18));
            // Only the first press tries to move on. The result is dropped, so a drum that hit
            // nothing still counts as the action of this turn.
            _ = (presses == 0 && MoveOn()) || PressControl();
        }
        return true;
    }

    /// <summary>
    /// Bubbles come first, then any item. The tap on the item has to come before the search, which
    /// looks for a button on offer after it. If none is found this returns false although it has
    /// tapped, and DoOne goes on to its next attempt.
    /// </summary>
    private bool TryInfoBar() =>
        (AnyItem(item => item.Data.StateType == ItemState.Bubble) ?? AnyItem(_ => true)) is { } item
        && Tap(item.ScreenPoint(), item.Name, times: 1)
        && Hand.Find("AdPop", "Pop", "Skip", "Unlock", "Sell", "Scrap") is { } offered
        && Tap(offered.ScreenPoint(), offered.Object.Name, times: random.OneOf(1, 2));

    /// <summary>
    /// Twins are items of the same name. The lookup proves that a second one exists, and the item
    /// itself is excluded so that it is not dragged onto its own cell.
    /// </summary>
    private bool MergeTwins()
    {
        var twins = Items.ToLookup(item => item.Name);
        return AnyItem(item => item.Drag is not null && twins[item.Name].Count() > 1) is { } item
            && random.AnyOf(twins[item.Name].Where(twin => twin != item)) is { } twin
            && Drag(item.ScreenPoint(), twin.Cell.Position, $"{item.Name} to its twin");
    }

    /// <summary>
    /// With a chance of 0.3 the item goes to the stash, if that can be reached; otherwise it is
    /// dropped at a random point.
    /// </summary>
    private bool DropItem() => AnyItem(item => item.Drag is not null) is { } item
        && (random.Happens(0.3f) && game.Reachable(StashAreaBehaviour.Tag) is { } stash
            ? Drag(item.ScreenPoint(), stash.ScreenPoint(), $"{item.Name} to the stash")
            : Drag(item.ScreenPoint(), random.Point(OffScreen), item.Name));

    private bool TapAnywhere() => Tap(random.Point(), "anywhere", times: random.OneOf(1, 2));

    private bool Swipe() => Drag(random.Point(), random.Point(OffScreen), "anywhere");

    // The pointer stays down, so that whatever comes next finds the player in mid-drag.
    private bool Hold()
    {
        // Falls back to an arbitrary point when no item was drawn or the drawn one is covered.
        var (from, to) = (AnyItem(_ => true)?.ScreenPoint() ?? random.Point(), random.Point());
        trail.Add($"pull from {from:0} to {to:0} and hold on");
        Pointer.Press(from);
        game.Step();
        Pointer.Move(to);
        game.Step(random.OneOf(1, 20));
        return true;
    }

    private bool TurnWheel()
    {
        trail.Add("turn the wheel");
        Pointer.TurnWheel(random.Point(), random.Between(-10, 10));
        return true;
    }

    private bool Dawdle()
    {
        var seconds = random.OneOf(0.3f, 0.3f, 1, 3);
        trail.Add($"wait {seconds} s");
        // Long frames keep waiting cheap: 3 s take 30 of them.
        game.FrameSeconds = 0.1f;
        game.Wait(seconds);
        return true;
    }

    private bool SitThroughAd()
    {
        // When the chance fails, the other attempts get their turn while the ad is still showing.
        if (!game.ShowsAd || !random.Happens(0.4f))
            return false;
        trail.Add("sit through the ad");
        game.FrameSeconds = 0.1f;
        // One second more than the reward needs, so that the wait does not end right at the limit.
        game.Wait(HouseAdCard.RewardSeconds + 1);
        return true;
    }

    // Chance alone would hardly ever show what comes after a win.
    private bool SolveNewLevel()
    {
        if (SceneTree.Find<LabLevel>() is not { } level || level == _lastLevel)
            return false;
        // Remembered before the dice are thrown, so each level gets one chance. Set any later, a
        // refused level would be asked again on every turn and would nearly always end up solved.
        _lastLevel = level;
        // A quick tap may already have lost it, and its end menu is on the way.
        if (level.CupManager.IsDecided)
            return false;
        if (!random.Happens(SceneLoader.CurrentName == SceneNames.LabOffer ? 0.5f : 0.15f) || game.ShowsAd)
            return false;
        trail.Add("play the level by its solution");
        game.FrameSeconds = 1 / 30f;
        // The solution is cut at the first touch whose piece cannot be reached.
        new Attempt(game, level).Play(level.File.Solution.TakeWhile(touch => level.Handle(touch.Piece).IsReachable()))
            .WaitUntil(level.File.Stars[0]);
        return true;
    }

    /// <summary>
    /// Always returns true, so it can close a chain of conditions in the attempts.
    /// </summary>
    private bool Tap(Vector2 point, string what, int times)
    {
        trail.Add($"tap {what} at {point:0}{(times > 1 ? $", {times} times" : "")}");
        // Trailing digits, dashes, underscores and blanks are cut off, so that numbered objects
        // are tallied together: "Slot_12" counts as "Slot".
        tally.Note("tapped", what.TrimEnd("0123456789-_ ".ToCharArray()));
        for (var i = 0; i < times; i++)
        {
            // A quick tap is over before the next frame begins.
            Pointer.Press(point);
            // Either no frame or one passes between press and release.
            game.Step(random.Next(2));
            Pointer.Release(point);
            game.Step();
        }
        return true;
    }

    private bool Drag(Vector2 from, Vector2 to, string what)
    {
        trail.Add($"drag {what} from {from:0} to {to:0}");
        Pointer.Press(from);
        // One to three moves. With three, the pointer stands at 1/3, 2/3 and the whole of the way,
        // so the last move always reaches the target before the release. The cast matters, as
        // whole-number division would give 0 for all but the last.
        for (var (move, moves) = (1, random.Next(1, 4)); move <= moves; move++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)move / moves));
            game.Step();
        }
        Pointer.Release(to);
        return true;
    }
}
