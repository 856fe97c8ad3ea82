/*
 * Puts the item description and its info button on the board's info bar, and the item popup on the
 * frame's popup layer. The trigger behaviour holds the button's object, while the description
 * element holds the text and the tables it reads. RoundButton makes only the look, and AddTo gives
 * the button its behaviour.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Info;

/// <summary>The info bar's description, and the button beside it that opens the item popup.</summary>
public static class InfoFeature
{
    /// <summary>
    /// Used twice, as the text's left margin and to place the button, so the two move together when
    /// it changes.
    /// </summary>
    private const float ButtonRoom = 88;

    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        var tables = BoardTables.Current;
        var text = InfoBar.Text(left: ButtonRoom).Named("Description");
        var button = RoundButton("Info", 60).At(Anchor.Left, ButtonRoom / 2 + 4).PoppingIn().With(new InfoButtonBehaviour());
        // TextIconNumbers is numbered from the same list that ItemPictures.Prepare registers for
        // texts, so an icon number in the description leads to the matching picture.
        board.Info.Holding(text, button).With(
            new InfoButtonTriggerBehaviour { InfoButton = button.Object },
            new DescriptionExtension_ObjectDisplay
            {
                DescriptionText = InfoBar.Description(text),
                SpawnerBoxDefinitions = tables.Boxes,
                ItemsMetadata = tables.Items,
                CollectableCounts = tables.Values.Collectables,
                TypeIndexMapper = ItemPictures.TextIconNumbers,
            });
        frame.PopupLayer.Holding(ItemPopup.Build());
    }

    /// <summary>The small round button that asks about an item.</summary>
    public static Button RoundButton(string name, float side) =>
        Buttons.Bare(side, side).Named(name)
            .Holding(Panels.Plate(Tone.Teal.Shade(), side).Fill(), Pictures.Icon("icons/info", side * 0.7f));
}
