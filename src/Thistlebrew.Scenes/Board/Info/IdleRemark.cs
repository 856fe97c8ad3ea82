using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Selection;

namespace Thistlebrew.Scenes.Board.Info;

/// <summary>Shows a quiet line while the info bar has nothing else to say.</summary>
public sealed class IdleRemark : SelectionListener
{
    public required Label Line { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected) => Line.Enabled = selected is null;
}
