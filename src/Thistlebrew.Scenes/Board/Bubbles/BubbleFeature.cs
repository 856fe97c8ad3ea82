/*
 * Sets up the bubble and coin controllers, each on an object of its own beside a level lock, and
 * fills the info bar with the two ways to pop a bubble. All the numbers come from the bubbles
 * table, and the diamond and ad buttons are given the same pop costs. BurstEffects sits on the
 * bubbles object and answers the controller's static Bursted event with sound and sparkles.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Bubbles;

/// <summary>Bubbles and bonus coins, each behind its level gate, and the info bar's pop button.</summary>
public static class BubbleFeature
{
    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var table = BoardTables.Current.Bubbles;
        var coins = new CoinSpawnController { CoinSpawnRates = table.CoinRates };
        var bubbles = new BubbleController
        {
            RateDefinitions = table.BubbleRates,
            BubbleDisappearDelay = table.BubbleSeconds,
            BoardInView = frame.BoardVisit,
        };
        frame.Controllers.Holding(
            Gated("Bubbles", bubbles, ConfigKeys.BubbleFeatureUnlockLevel).With(new BurstEffects()),
            Gated("Bonus coins", coins, ConfigKeys.CoinSpawnFeatureUnlockLevel));
        AddPopButton(board.Info, table.PopCosts);
        AdPopOffer.AddTo(board.Info, table);
    }

    /// <summary>
    /// The feature and its lock sit on the same object, and the lock refers to the feature alone.
    /// Anything else added to the object, such as the burst effects, is therefore not handed to the
    /// lock. The unlock level is passed as a configuration key, not as a number.
    /// </summary>
    private static SceneObject Gated(string name, ComponentBase feature, string levelKey) => new SceneObject(name).With(
        feature, new LevelLockBehaviour { Feature = feature, StatKey = StatKeys.Level, UnlockLevelKey = levelKey });

    private static void AddPopButton(SceneObject bar, PopCosts costs)
    {
        var price = Counters.Price("icons/diamond", size: 28);
        var free = Labels.Outlined(size: 28).Shaded(Theme.Gold).Localized("FreePrice");
        // The price and the free label are both children of the one cost object, and the behaviour
        // receives each as a container, so it can show one in place of the other.
        var pop = new PopButtonBehaviour
        {
            UnlockCosts = costs,
            CostText = price.Label,
            FreeLayoutContainer = free.Object,
            CrystalLayoutContainer = price.Object,
        };
        var button = InfoBar.Action("Pop", Tone.Teal, "PopButton", new SceneObject("Cost").Sized(140, 42).Holding(price, free));
        // The behaviour that does the pop sits on the button, but its trigger sits on the bar and
        // refers to the placed offer, so the trigger does not depend on the offer being active.
        bar.With(new PopButtonTriggerBehaviour { Entity = bar.Place(InfoBar.Offer(button.With(pop))), PopButton = pop });
    }

    /// <summary>Lets a bubble go with a pop.</summary>
    private sealed class BurstEffects : Behaviour
    {
        protected override void HandleEnabled() => BubbleController.Bursted += OnBursted;

        /// <summary>
        /// The event is static and outlives this object. Without this line each new enabling would
        /// add one more handler, and a single bubble would burst with several sounds and rings.
        /// </summary>
        protected override void HandleDisabled() => BubbleController.Bursted -= OnBursted;

        private static void OnBursted(ItemEntity bubble)
        {
            Sounds.Pop.Play(step: 3);
            Sparkles.Ring.BurstAt(bubble, Layers.DraggedItem);
        }
    }
}
