using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>The slot of one upgrade material, which shows a question mark until the player has made it.</summary>
public sealed class StashItem_UpgradeItem : StashItemElement
{
    public required SceneObject QuestionMarkIcon { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        QuestionMarkIcon.Active = BoardItem is null;
    }
}
