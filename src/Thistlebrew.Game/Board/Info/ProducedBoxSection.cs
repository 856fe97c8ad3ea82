using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The part of the item popup that shows which box an item comes from.</summary>
public sealed class ProducedBoxSection : Behaviour
{
    public required Image ProducedBoxImage { get; init; }
    public required LocalizedTextBehaviour BoxNameText { get; init; }

    /// <summary>Shows the best box of the type that the player has had, or else the first that works.</summary>
    public void Show(string boxType, BoardItemMetadata family)
    {
        var firstWorking = family.ItemTypeDefinition.Last(definition => definition.Type == ItemState.Box).StartingLevel;
        var name = BoardItem.NameOf(boxType, Math.Max(CollectionController.GetMaxLevel(boxType), firstWorking));
        Object.Active = true;
        ProducedBoxImage.ShowItem(name);
        BoxNameText.SetKey(name);
    }
}
