/*
 * Builds the top row of the board screen, and a second set of its counters for popups that show
 * prices. Build and Wallet both go through ThreeCounters, so each gets its own objects at the same
 * offsets. The numbers are not set here: behaviours attached to the ring and the counters are
 * given the labels, together with the stat or item to follow.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Counters;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Ui.Fitters;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Settings;

namespace Thistlebrew.Scenes.Board;

/// <summary>The top row: level, energy, coins, diamonds and the menu button. Rewards fly to the counters' icons.</summary>
public sealed record Hud(SceneObject Object, SceneObject Level, Counter Energy, Counter Coins, Counter Diamonds, Button Menu)
    : Piece(Object)
{
    private const float RowY = -78;

    public static Hud Build()
    {
        var level = LevelRing().At(Anchor.TopLeft, 86, RowY);
        var (energy, coins, diamonds) = ThreeCounters();
        var menu = SettingsPopup.OpenedBy(Buttons.Icon("icons/menu", Tone.Magic, 90).Named("Menu"))
            .At(Anchor.TopRight, -66, RowY);
        var row = Panels.Layer("Hud", Layers.Hud).With(new SafeAreaFitter()).Holding(level, energy, coins, diamonds, menu);
        return new(row, level, energy, coins, diamonds, menu);
    }

    /// <summary>The counters again, for a popup that has prices on it to hold above its dimmed backdrop.</summary>
    public static SceneObject Wallet()
    {
        var (energy, coins, diamonds) = ThreeCounters();
        // Fills its parent so that the counters' offsets from the top left hold, and ignores the
        // pointer because an object of that size could otherwise take the touches meant for the
        // popup.
        return new SceneObject("Wallet") { IgnoresPointer = true }.Fill().Holding(energy, coins, diamonds);
    }

    /// <summary>
    /// The counters stand 264 apart (304, 568, 832). Each call makes new ones, since the row and a
    /// wallet cannot hold the same objects.
    /// </summary>
    private static (Counter Energy, Counter Coins, Counter Diamonds) ThreeCounters() => (
        StatCounter("icons/energy", StatKeys.Energy).At(Anchor.TopLeft, 304, RowY),
        PurseCounter("icons/coin", Currencies.Coin).At(Anchor.TopLeft, 568, RowY),
        PurseCounter("icons/diamond", Currencies.Diamond).At(Anchor.TopLeft, 832, RowY));

    private static SceneObject LevelRing()
    {
        var fill = Ring(Color.Hex(0xffcf4d));
        var number = Labels.Outlined("", 54).Fill(16, 0, 16, 0);
        var bar = new LevelProgressBarBehaviour { Fill = fill };
        // The dark ring is held before the fill, to serve as the track on which it runs; both come
        // from Ring and so cover the same band.
        var ring = Panels.Plate(Theme.Plum, 60).Named("LevelRing").Sized(120).Holding(Ring(Theme.Ink), fill, number)
            .With(bar, new IntStatDisplayElement { Text = number, StatKey = StatKeys.Level });
        // Tied to the bar's own event and not to the level stat, so the celebration keeps time
        // with the bar.
        bar.Wrapped += () =>
        {
            ring.Play(Recipes.Bump);
            Sparkles.Ring.BurstAt(ring);
            Sparkles.Merge.BurstAt(ring);
            Sounds.Star.Play(4);
        };
        return ring.Object;
    }

    /// <summary>
    /// The clear shade leaves only the outline to be seen, and the clockwise fill lets a progress
    /// bar show just a part of it.
    /// </summary>
    private static Shape Ring(Color color) =>
        new Shape { Shade = Color.Clear, Radius = 60, OutlineColor = color, OutlineWidth = 12, FillStyle = FillStyle.Clockwise }
            .AsObject("Ring").Fill(8);

    private static Counter StatCounter(string icon, string statKey)
    {
        var pill = Counters.Pill(icon).Named($"{statKey}Counter");
        return Counted(pill, new CurrencyElementBehaviour { Text = pill.Label, CurrencyStatKey = statKey });
    }

    private static Counter PurseCounter(string icon, string currency)
    {
        var pill = Counters.Pill(icon).Named($"{currency}Counter");
        // Here the label belongs to an ItemElement, which the behaviour then works through,
        // whereas StatCounter gives the label to its behaviour directly.
        var element = pill.Object.Attach(new ItemElement { CountText = pill.Label });
        return Counted(pill, new InventoryItemElementBehaviour { ItemElement = element, Item = new(currency, 0) });
    }

    private static Counter Counted(Counter pill, CounterBehaviour counter)
    {
        // A gain bumps the icon and anything else squashes it: +5 bumps, -5 squashes. The handler
        // is added before the behaviour is attached, so that no early change is missed.
        counter.Counting += change => pill.Icon.Play(change > 0 ? Recipes.Bump : Recipes.Squash);
        return pill.With(counter);
    }
}
