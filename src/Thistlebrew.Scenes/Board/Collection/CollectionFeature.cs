/*
 * Creates the collection's controller, its popup and the side rail button that opens it. The popup
 * is built from the controller's own CollectionItems, so both work on one set of tabs, and it must
 * exist before the button because the button is what it grows from. The keeper object then carries
 * the controller with its helpers, among them the one that ties the button to the unlock level.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Collection;

/// <summary>The collection's controller, and its button under the menu button.</summary>
public static class CollectionFeature
{
    public static void AddTo(MergeFrame frame)
    {
        var tables = BoardTables.Current;
        var collection = new CollectionController
        {
            CollectionItems = new(tables.Collection.Tabs),
            ItemsMetadata = tables.Items,
            CollectionUnlockLevel = tables.Collection.UnlockLevel,
        };
        var popup = frame.PopupLayer.Place(CollectionScreen.Build(collection.CollectionItems));
        // Gift boxes are made when the list opens, so they are not in the popup yet. A separate
        // model is passed along to have their picture covered as well.
        frame.KeepPicturesReady("CollectionPictures", popup.Object, CollectionScreen.GiftModel());
        var button = frame.SideRail.Hang(OpenButton(popup), place: 0);
        frame.Controllers.Holding(new SceneObject("Collection keeper").With(
            collection,
            new CollectionRevealedItemTrackBehaviour { UpgradeItemTypes = tables.Materials.Types },
            new CollectionRecorder { Collection = collection },
            new LostBoxRestorer(),
            new IntStatBasedActivationBehaviour
            {
                Target = button,
                StatKey = StatKeys.Level,
                RequiredNumber = tables.Collection.UnlockLevel,
            }));
    }

    /// <summary>The badge that says a gift is waiting.</summary>
    public static SceneObject GiftBadge() => Badges.Alert().OnCorner().Pulsing().Inactive();

    private static Entity OpenButton(Popup<ViewEntity> popup)
    {
        var badge = GiftBadge();
        var button = Buttons.Icon("icons/collection", Tone.Teal, 90).Named("Collection").Holding(badge);
        popup.GrowingFrom(button);
        // The entity is attached to the button's own object, with a pop animator that acts on that
        // button, so the rail can hang it and the gate can target it.
        return button.With(new CollectionButtonNotificationBehaviour { NotificationElement = badge })
            .Object.Attach(new Entity { Animator = button.Object.Attach(Animators.Pop(button)) });
    }
}
