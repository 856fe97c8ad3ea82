/*
 * Places the popup at this object, opens it through the base class, then moves its pivot and
 * position onto the button unless ModifyPivot is off.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Shows a popup at this object, so that it grows out of the button that opened it.</summary>
public class OpenPopupOnPositionBehaviour : EntityOpenButtonBehaviour
{
    /// <summary>
    /// Taken once and reused, so each opening starts from the first pivot and not from one that an
    /// earlier opening shifted.
    /// </summary>
    private (Vector2 Size, Vector2 Pivot)? _defaults;

    public required SceneObject PopupRect { get; init; }
    public bool ModifyPivot { get; init; } = true;
    public Vector2 Offset { get; init; }

    public override void Open()
    {
        var (size, pivot) = Initialize();
        PopupRect.Position = Object.Position;
        PopupRect.Pivot = pivot;
        base.Open();
        if (!ModifyPivot)
            return;
        var fromButton = PopupRect.Position - Button.Object.Position;
        // With the button 100 to the right and a width of 400, the pivot's X grows by 0.25. The
        // floor of one avoids dividing by a zero size.
        PopupRect.Pivot -= fromButton / Vector2.Max(size, Vector2.One);
        PopupRect.Position += Offset - fromButton;
    }

    protected override void HandleCreated() => Initialize();

    private (Vector2 Size, Vector2 Pivot) Initialize() => _defaults ??= (PopupRect.Size, PopupRect.Pivot);
}
