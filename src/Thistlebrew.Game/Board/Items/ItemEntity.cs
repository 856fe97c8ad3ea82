using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>The view of one item on the board. What it can do depends on the parts that share its object.</summary>
public sealed class ItemEntity : Entity
{
    private BoardItem? _item;
    private Tween? _glide;

    public event Action<ItemEntity>? Destroying;

    public required Image Image { get; init; }
    public required Graphic InteractableImage { get; init; }
    public float ReturnBackDuration { get; init; } = 0.14f;
    public Ease ReturnBackEase { get; init; } = Ease.OutCubic;

    /// <summary>When set, the view rests under this object instead of among the other items.</summary>
    public SceneObject? SpecificParent { get; set; }

    public bool CanMove { get; set; } = true;
    public bool CanMerge { get; set; } = true;
    public bool CanStash { get; set; } = true;

    /// <summary>The cell that it belongs to, or last belonged to.</summary>
    public CellElement Cell { get => field ?? throw new InvalidOperationException($"{this} is in no cell yet."); private set; }

    public bool HasCell { get; private set; }

    /// <summary>False from the moment it gives up its cell, though its view lingers until the frame ends.</summary>
    public bool HoldsItsCell => HasCell && Cell.Item == this;

    /// <summary>In its cell, and working: not while the board is out of sight.</summary>
    public bool IsOnBoard => HoldsItsCell && IsRunning;

    public BoardItem Data => _item ?? throw new InvalidOperationException($"{this} shows no item yet.");
    public string Type => Data.Type;
    public int Level => Data.Level;
    public string Name => Data.Name;

    public ItemExtension_Drag? Drag => Object.Get<ItemExtension_Drag>();
    public ItemExtension_JumpToCell? JumpToCell => Object.Get<ItemExtension_JumpToCell>();
    public ItemExtension_OrderCompleteIndicator? OrderCompleteIndicator => Object.Get<ItemExtension_OrderCompleteIndicator>();
    public ItemExtension_HintMerge HintMerge => this.Require<ItemExtension_HintMerge>();
    public ObjectSelectionBehaviour SelectBehaviour => this.Require<ObjectSelectionBehaviour>();

    public void Set(BoardItem record) => (_item, Object.Name) = (record, record.Name);

    public void SetIcon(Picture? sprite) => Image.Picture = sprite;

    public void SetCell(CellElement cell) => (Cell, HasCell) = (cell, true);

    public void SetInteractable(bool interactable) => InteractableImage.TakesPointer = interactable;

    /// <summary>Snaps or glides onto its cell.</summary>
    public void ReturnBack(bool immediate)
    {
        JumpToCell?.SetEnable(false);
        _glide?.Kill();
        if (immediate)
        {
            Settle();
            return;
        }

        SetGliding(true);
        _glide = MoveToCell(Cell, ReturnBackDuration).Eased(ReturnBackEase).Then(Settle).Finally(() => SetGliding(false));
    }

    /// <summary>Moves in an arc to wherever the cell is by then: the board may be sliding meanwhile.</summary>
    internal Tween MoveToCell(CellElement cell, float seconds, float arcHeight = 0)
    {
        var offset = Object.Position - cell.Position;
        return Tweening.Value(this, 0, 1, seconds, done =>
            Object.Position = cell.Position + offset * (1 - done) + new Vector2(0, 4 * arcHeight * done * (1 - done)));
    }

    internal void Settle()
    {
        Object.SetParent(SpecificParent ?? TableController.Required.ItemContainer);
        Object.Position = Cell.Position;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SetPartsEnabled(true);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SetPartsEnabled(false);
        _glide?.Kill();
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        Destroying?.Invoke(this);
    }

    private void SetPartsEnabled(bool enabled)
    {
        OrderCompleteIndicator?.SetEnable(enabled, LockReasons.Base);
        Drag?.SetEnable(enabled, LockReasons.Base);
        HintMerge.SetEnable(enabled, LockReasons.Base);
        SelectBehaviour.SetEnable(enabled, LockReasons.Base);
    }

    private void SetGliding(bool gliding)
    {
        Drag?.SetEnable(!gliding, LockReasons.ReturnBack);
        OrderCompleteIndicator?.SetEnable(!gliding, LockReasons.ReturnBack);
    }
}
