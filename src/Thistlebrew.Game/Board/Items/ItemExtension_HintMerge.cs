/*
 * Loops two yoyo tweens on the item's icon, one sliding it towards the target cell and one scaling
 * it, while the item itself stays put. SetMergeTarget stores the target and enables the part,
 * whose HandleEnabled starts the loops. Disabling forgets the target and puts the icon back at
 * rest.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Makes an item's picture lean towards the item that it could merge with.</summary>
public sealed class ItemExtension_HintMerge : ItemExtension
{
    private readonly TweenAdjustor _tweens = new();
    private CellElement? _targetCell;

    public required float MovementAmount { get; init; }
    public float ScaleAmount { get; init; } = 1.12f;
    public float AnimationDuration { get; init; } = 0.45f;
    public Ease MovementEase { get; init; } = Ease.InOutSine;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    private SceneObject Icon => Item.Image.Object;

    public void SetMergeTarget(CellElement cell)
    {
        if (IsRunning && cell == _targetCell)
            return;
        // Stored before enabling, because HandleEnabled animates towards whatever target it finds.
        _targetCell = cell;
        if (IsRunning)
            Animate();
        else
            SetEnable(true);
    }

    // It rests until it is given a target, whatever other reasons come and go.
    protected override void Initialize()
    {
        base.Initialize();
        SetEnable(false);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Animate();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        // Enabled again for another reason, it finds no target and stays still until
        // SetMergeTarget is called.
        _targetCell = null;
        Clear();
    }

    private void Animate()
    {
        Clear();
        if (_targetCell is null)
            return;
        var towards = _targetCell.Position - Item.Cell.Position;
        // The lean has the same length at any distance: an offset of (30, 40) with a
        // MovementAmount of 10 gives (6, 8). A zero offset is kept, as normalizing it would give
        // NaN.
        var lean = towards == Vector2.Zero ? towards : Vector2.Normalize(towards) * MovementAmount;
        _tweens.Add(Icon.MoveTo(lean, AnimationDuration, Frame.Local).Eased(MovementEase).Looped(Tween.Forever, LoopType.Yoyo));
        _tweens.Add(Icon.ScaleTo(ScaleAmount, AnimationDuration).Eased(ScaleEase).Looped(Tween.Forever, LoopType.Yoyo));
    }

    private void Clear()
    {
        _tweens.Kill();
        (Icon.LocalPosition, Icon.Scale) = (Vector2.Zero, Vector2.One);
    }
}
