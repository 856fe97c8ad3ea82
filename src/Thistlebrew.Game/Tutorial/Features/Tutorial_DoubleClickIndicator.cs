using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Points at an item until its tap action has run.</summary>
public class Tutorial_DoubleClickIndicator : GuidedTutorial
{
    private ItemExtension_DoubleClickActioner? _doubleClick;

    public required Spotlight Look { get; init; }

    /// <summary>Picks the item from the board, for a step that its trigger does not hand one.</summary>
    public Func<BoardItem, bool>? Wanted { get; init; }

    public void Set(ItemExtension_DoubleClickActioner? doubleClickTarget) => _doubleClick = doubleClickTarget;

    protected override void Begin()
    {
        var action = Wanted is null ? _doubleClick : Table.GetItem(Wanted)?.Get<ItemExtension_DoubleClickActioner>();
        if (!Needs(action.IsAlive() ? action.Item : null) || action is null)
            return;

        Pin(action.Item);
        Guide.ChangeItemSiblingIndex(action.Item);
        Guide.ShowTap(action.Item.Cell, Look);
        action.Clicked += Complete;
        UndoOnDisable(() => action.Clicked -= Complete);
    }
}

/// <summary>Has the player take the camera's first picture.</summary>
public sealed class Tutorial_Camera : Tutorial_DoubleClickIndicator
{
    public const string ItemName = "Camera_5";

    public Tutorial_Camera() => Wanted = item => item is { StateType: ItemState.Box, Name: ItemName };
}

/// <summary>Has the player put a finished material by.</summary>
public sealed class Tutorial_CollectUpgradeMaterial : Tutorial_DoubleClickIndicator
{
    public Tutorial_CollectUpgradeMaterial() => Wanted = item => item.StateType == ItemState.UpgradeMaterial;
}
