/*
 * Creates the crate controller and the two info bar buttons that start a crate's wait and skip it
 * for diamonds. Each button has a behaviour that does the work and a trigger on the bar that
 * refers to the button's offer. A click on the unlock button also blocks the skip button for a
 * moment. OpeningEffects listens to the controller's static Opened event and celebrates on the
 * board.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Crates;

/// <summary>Crates, and the info bar's buttons that start and skip a wait.</summary>
public static class CrateFeature
{
    /// <summary>
    /// How long the skip button stays deaf after an unlock. With 0.5, a second tap after 0.3
    /// seconds does nothing to it, and one after 0.6 seconds counts.
    /// </summary>
    private const float SecondTapSeconds = 0.5f;

    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var crates = new CrateController { CrateCooldowns = BoardTables.Current.Values.CrateSeconds };
        frame.Controllers.Holding(new SceneObject("Crates").With(crates, new OpeningEffects()));
        var (unlock, skip) = (AddUnlockButton(board.Info), AddSkipButton(board.Info));

        // The skip button takes the unlock button's place, where a hasty second tap must not cost diamonds.
        unlock.Clicked += () =>
        {
            Sounds.Valve.Play();
            skip.Object.IgnoresPointer = true;
            // The delay runs on the crate controller and not on the skip button, so giving the
            // pointer back does not depend on the button's own state.
            crates.DoAfterTime(SecondTapSeconds, () => skip.Object.IgnoresPointer = false);
        };
    }

    private static Button AddUnlockButton(SceneObject bar)
    {
        // The same behaviour goes on the button and into the trigger, so the trigger drives the
        // very button that it shows.
        var unlock = new UnlockButtonBehaviour();
        var button = InfoBar.Action("Unlock", Tone.Go, "UnlockButton", Pictures.Icon("icons/clock", 40)).With(unlock);
        bar.With(new UnlockButtonTriggerBehaviour { Entity = bar.Place(InfoBar.Offer(button)), UnlockButton = unlock });
        return button;
    }

    private static Button AddSkipButton(SceneObject bar)
    {
        var price = Counters.Price("icons/diamond", size: 28);
        // The behaviour gets the label inside the price, so the cost on the button can be
        // rewritten while its layout stays as built.
        var skip = new SkipWaitingButtonBehaviour { CrystalCountText = price.Label, SkipCost = BoardTables.Current.SkipCosts };
        var button = InfoBar.Action("Skip", Tone.Magic, "SkipButton", price).With(skip);
        bar.With(new SkipWaitingButtonTriggerBehaviour { Entity = bar.Place(InfoBar.Offer(button)), SkipButton = skip });
        return button;
    }

    /// <summary>Celebrates a crate that opens.</summary>
    private sealed class OpeningEffects : Behaviour
    {
        protected override void HandleEnabled() => CrateController.Opened += OnOpened;

        /// <summary>
        /// Opened is static, so a handler left behind would still run while this object is
        /// disabled, and would run twice per crate after the next enabling.
        /// </summary>
        protected override void HandleDisabled() => CrateController.Opened -= OnOpened;

        private static void OnOpened(ItemEntity box)
        {
            Sounds.Star.Play(step: 2);
            // The bursts are held by the cell and not by the box, so they stay in place while the
            // box springs, and do not depend on it afterwards.
            box.Cell.Object.Holding(BoardEffects.Burst(Sparkles.Ring), BoardEffects.Burst(Sparkles.Merge));
            box.Require<ItemSpring>().Pop();
        }
    }
}
