/*
 * Wires up the flight of collected rewards and where they end. AddTo maps each currency to its
 * icon in the HUD, then builds one collector with two sets of targets, one for the board and one
 * for the story. The two sets differ only in where imported and stashed items land. An Aim placed
 * on the board visit picks the set as it is enabled or disabled, while Swarms builds the
 * controller for particles, which shares the same currency icons and container.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Effects;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board;

/// <summary>What flying rewards look like, and where they land on the board and in the story.</summary>
public static class RewardFlights
{
    public const string StoryState = "Story";

    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var counters = new Dictionary<string, SceneObject>
        {
            [Currencies.Coin] = frame.Hud.Coins.Icon.Object,
            [Currencies.Diamond] = frame.Hud.Diamonds.Icon.Object,
            [Currencies.Energy] = frame.Hud.Energy.Icon.Object,
        };

        // Away from the board, whatever is meant for it flies to the corner that leads back there.
        var wayBack = frame.Root.Place(new SceneObject("Way back").At(Anchor.BottomRight, -98, 80));
        // Both states need an entry here, because Aim switches the collector to one or the other
        // by its key.
        var collector = new ItemCollectController
        {
            ItemTargets = new Dictionary<string, ItemStateTargets>
            {
                [ItemCollectController.GameState] = Targets(counters, board.ImportSpot, board.StashSpot),
                [StoryState] = Targets(counters, wayBack, wayBack),
            },
            CurrencyParent = board.Flights,
            IconTemplate = () => Pictures.Blank(128).Trailing(),
            ItemsMetadata = BoardTables.Current.Items,
            CollectableCounts = BoardTables.Current.Values.Collectables,
        };
        frame.Controllers.Holding(new SceneObject("Rewards").With(collector, Swarms(counters, board.Flights)));
        frame.BoardVisit.With(new Aim { Collector = collector });
    }

    /// <summary>
    /// The counters are copied first, so the two storage keys added here stay out of the dictionary
    /// that the other state and Swarms also use.
    /// </summary>
    private static ItemStateTargets Targets(Dictionary<string, SceneObject> counters, SceneObject import, SceneObject stash) =>
        new(new Dictionary<string, SceneObject>(counters)
        {
            [ItemCollectController.ImportStorageTarget] = import,
            [ItemCollectController.StashTarget] = stash,
        });

    /// <summary>
    /// Experience flies as a single particle, since its minimum and maximum are both 1; for
    /// currencies no count is set here.
    /// </summary>
    private static CollectParticleController Swarms(Dictionary<string, SceneObject> counters, SceneObject container) => new()
    {
        CurrencyTargets = counters,
        Container = container,
        AnimatorTemplate = picture =>
            new MovingParticleAnimator { Particle = () => new Image { Picture = picture }.AsObject().Sized(76) }.AsObject(),
        ExpAnimatorTemplate = () => new MovingParticleAnimator
        {
            Particle = () => Pictures.Icon("icons/experience", 76).Trailing(),
            ParticleCountMinMax = (1, 1),
        }.AsObject(),
    };

    /// <summary>Aims the flights at the board while the player is there, however they came or left.</summary>
    private sealed class Aim : Behaviour
    {
        public required ItemCollectController Collector { get; init; }

        protected override void HandleEnabled() => Collector.SetState(ItemCollectController.GameState);

        protected override void HandleDisabled() => Collector.SetState(StoryState);
    }
}
