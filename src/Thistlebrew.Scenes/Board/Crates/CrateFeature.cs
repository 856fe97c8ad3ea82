using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Crates;

/// <summary>Crates, and the info bar's buttons that start and skip a wait.</summary>
public static class CrateFeature
{
    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var crates = new CrateController { CrateCooldowns = BoardTables.Current.Values.CrateSeconds };
        frame.Controllers.Holding(new SceneObject("Crates").With(crates, new OpeningEffects()));
        AddUnlockButton(board.Info);
        AddSkipButton(board.Info);
    }

    private static void AddUnlockButton(SceneObject bar)
    {
        var unlock = new UnlockButtonBehaviour();
        var button = InfoBar.Action("Unlock", Tone.Go, "UnlockButton", Pictures.Icon("icons/clock", 40)).With(unlock);
        button.Clicked += () => Sounds.Valve.Play();
        bar.With(new UnlockButtonTriggerBehaviour { Entity = bar.Place(InfoBar.Offer(button)), UnlockButton = unlock });
    }

    private static void AddSkipButton(SceneObject bar)
    {
        var price = Counters.Price("icons/diamond", size: 28);
        var skip = new SkipWaitingButtonBehaviour { CrystalCountText = price.Label, SkipCost = BoardTables.Current.SkipCosts };
        var button = InfoBar.Action("Skip", Tone.Magic, "SkipButton", price).With(skip);
        bar.With(new SkipWaitingButtonTriggerBehaviour { Entity = bar.Place(InfoBar.Offer(button)), SkipButton = skip });
    }

    /// <summary>Celebrates a crate that opens.</summary>
    private sealed class OpeningEffects : Behaviour
    {
        protected override void HandleEnabled() => CrateController.Opened += OnOpened;

        protected override void HandleDisabled() => CrateController.Opened -= OnOpened;

        private static void OnOpened(ItemEntity box)
        {
            Sounds.Star.Play(step: 2);
            box.Cell.Object.Holding(BoardEffects.Burst(Sparkles.Ring), BoardEffects.Burst(Sparkles.Merge));
            box.Require<ItemSpring>().Pop();
        }
    }
}
