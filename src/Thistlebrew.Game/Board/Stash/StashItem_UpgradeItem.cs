using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>
/// The slot of one upgrade material, which shows a question mark until the player has made it, and a faded grey
/// picture while none is in store.
/// </summary>
public sealed class StashItem_UpgradeItem : StashItemElement
{
    public required SceneObject QuestionMarkIcon { get; init; }

    /// <summary>How much of the picture shows through while the count is zero.</summary>
    public float EmptyOpacity { get; init; } = 0.4f;

    public override void UpdateView()
    {
        base.UpdateView();
        QuestionMarkIcon.Active = BoardItem is null;
        var isEmpty = BoardItem is { Count: 0 };
        if (Icon is { } icon)
            (icon.Saturation, icon.Object.Opacity) = isEmpty ? (0, EmptyOpacity) : (1, 1);
    }
}
