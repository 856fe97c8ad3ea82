using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;

namespace Thistlebrew.Game.Board.Info;

/// <summary>Shows the info button while an item is selected.</summary>
public sealed class InfoButtonTriggerBehaviour : SelectionListener
{
    public required SceneObject InfoButton { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected) =>
        InfoButton.Active = selected?.Item is not null;
}
