using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Throws a new item into its cell. It cannot be touched until it lands.</summary>
public sealed class ItemExtension_JumpToCell : ItemExtension
{
    private Tween? _jump;
    private Tween? _landing;

    public event Action? Landed;

    public required float PlacingDuration { get; init; }
    public required float JumpHeight { get; init; }

    public bool IsJumping => _jump is { IsActive: true };

    public void JumpToCell(CellElement targetCell, Action<ItemEntity>? onComplete = null)
    {
        _jump?.Kill();
        _landing?.Kill();
        SetGrounded(false);
        _jump = Item.MoveToCell(targetCell, PlacingDuration, JumpHeight).Eased(Ease.Linear);

        // The landing has its own timer, so that it is still reported when the jump is cut short.
        _landing = Tweening.Timer(this, PlacingDuration).Then(() =>
        {
            SetGrounded(true);

            // One that has left its cell meanwhile has not landed, though its view lingers: to the frame's end, or while it flies off.
            if (!Item.HoldsItsCell)
                return;
            Landed?.Invoke();
            onComplete?.Invoke(Item);
        });
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        _jump?.Complete();
        SetGrounded(true);
    }

    private void SetGrounded(bool grounded)
    {
        Item.SetInteractable(grounded);
        Item.Drag?.SetEnable(grounded, LockReasons.SpawnAnimation);
        Item.SelectBehaviour.SetEnable(grounded, LockReasons.SpawnAnimation);
    }
}
