/*
 * Puts the stash on the board and registers what drives it. The popup is built first because the
 * button needs both it and its items tab. The button then goes into the stash spot together with a
 * padlock plate, the popup into the popup layer, and the behaviours for the stash area and for
 * activating the button under the controllers.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Stash;

/// <summary>The stash button, which items are dropped on too. A padlock keeps its place until it is first needed.</summary>
public static class StashFeature
{
    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var (popup, itemsTab) = StashPopup.Build();
        var size = board.StashSpot.Size;
        var button = Buttons.Text(Labels.Outlined(size: 36).Localized("StashTitle"), Tone.Wood, size.X, size.Y)
            .Named("Stash").Tagged(StashAreaBehaviour.Tag)
            .With(new StashButtonBehaviour { StashEntity = popup, TargetToggle = itemsTab }, new StashEffects())

            // It stays lit above its popup, where another tap closes it again.
            .With(new PopupButtonSpotBehaviour
            {
                SiblingIndexModifier = frame.Lifts,
                TargetEntity = popup,
                SortingOrder = Layers.UnderHudOpener,
            });
        // The entity and its animator sit on the button's own object, and the activation trigger
        // below receives this entity as its handle on the button.
        var entity = button.Object.Attach(new Entity { Animator = button.Object.Attach(Animators.Pop(button)) });
        // The placeholder comes before the button, so that the button covers it once shown.
        board.StashSpot.Holding(Placeholder(), button);
        frame.PopupLayer.Holding(popup);
        frame.Controllers.Holding(
            new StashAreaBehaviour { ItemsMetadata = BoardTables.Current.Items }.AsObject(),
            new StashActivationTriggerBehaviour { StashButtonEntity = entity }.AsObject());
    }

    private static Shape Placeholder() => Panels.Plate(Theme.Hollow, 38).Fill(4)
        .Holding(Pictures.Icon("icons/lock", 64).Tinted(Color.White with { A = 0.45f }));
}
