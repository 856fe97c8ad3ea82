using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Board.Selection;

/// <summary>Keeps the one selected item or cell, and tells the board about drags.</summary>
public sealed class SelectionController : SingletonBehaviour<SelectionController>
{
    /// <summary>Raised at every selection, also of the same object again; with null when nothing is selected.</summary>
    public static event Action<ObjectSelectionBehaviour?>? Changed;

    public static event Action<ObjectSelectionBehaviour>? ItemDragStarted;
    public static event Action<ObjectSelectionBehaviour>? ItemDragEnded;

    public required Func<SelectionIndicatorBehaviour> IndicatorTemplate { get; init; }

    /// <summary>Holds an item while it is dragged.</summary>
    public required SceneObject DeliveryContainer { get; init; }

    public ObjectSelectionBehaviour? Active { get; private set; }

    private SelectionIndicatorBehaviour Indicator => field.IsAlive() ? field : field = IndicatorTemplate().Inactive();

    /// <summary>Finds the topmost object with a tag under the pointer.</summary>
    public static bool GetHoveringItem(string tag, [NotNullWhen(true)] out SceneObject? found) =>
        (found = Pointer.HitsAt(Pointer.Position).Find(hit => hit.Tag == tag)) is not null;

    public static void DragEnded(ObjectSelectionBehaviour target) => Guard.Raise(ItemDragEnded, target);

    public void DragStarted(ObjectSelectionBehaviour target)
    {
        Indicator.Object.Active = false;
        target.Object.SetParent(DeliveryContainer);
        Guard.Raise(ItemDragStarted, target);
    }

    public void Select(ObjectSelectionBehaviour? target)
    {
        if (target is null)
            Active?.Item?.Drag?.Release();
        Active?.EnableStateChanged -= OnEnableStateChanged;
        Active = target;
        Active?.EnableStateChanged += OnEnableStateChanged;

        // Unused, the indicator waits here, so that it is not destroyed along with what it marked.
        Indicator.Object.Active = false;
        (target?.Object ?? Object).Place(Indicator);
        if (target is not null)
        {
            Indicator.Object.SiblingIndex = 0;
            Indicator.Object.Active = true;
            Indicator.SetMoveable(target.CanMove);
            VibrationController.Instance.PlaySelectionHaptic();
        }

        Guard.Raise(Changed, target);
    }

    // Built with the board, so that its pictures are ready before the first selection shows it.
    protected override void HandleCreated() => Object.Place(Indicator);

    protected override void HandleDisabled()
    {
        Active?.EnableStateChanged -= OnEnableStateChanged;
        Active = null;
    }

    private void OnEnableStateChanged(ComponentBase selected, bool enabled)
    {
        if (Object.IsActiveInHierarchy)
            Select(null);
    }
}
