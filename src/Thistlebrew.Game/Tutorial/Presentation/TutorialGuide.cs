/*
 * Coordinates what a tutorial step puts on the screen. A step is announced with Attend, lifts its
 * targets, and then calls ShowTap or ShowDrag; Hide takes the guidance away, and Dismiss also
 * unblocks the screen. Lifts add their undo actions to _undoLifts, which a full Hide runs. ShowTap
 * leaves an aim behind that HandleLateFrame checks, so that the hole, hand and box follow a moving
 * target, while ShowDrag leaves none.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Tutorial.Presentation;

/// <summary>The hands, the overlay, the box and the lifts, worked together for one step at a time.</summary>
public sealed class TutorialGuide : Behaviour
{
    /// <summary>
    /// Grows with each lift and is emptied only by a Hide that clears siblings.
    /// </summary>
    private Action? _undoLifts;
    private Aim? _aim;
    /// <summary>
    /// Where the aim was when the overlay was last placed; a difference means that something has
    /// moved.
    /// </summary>
    private Vector2 _aimedAt;

    public required ScreenFocusBehaviour ScreenFocus { get; init; }
    public required TutorialHand_ClickAnimation ClickHand { get; init; }
    public required TutorialHand_ClickAndDrag ClickAndDragHand { get; init; }
    public required InfoBoxElement InfoBox { get; init; }
    public required TutorialSiblingIndexModifier SiblingIndexModifier { get; init; }

    /// <summary>Takes the pointer from everything that is not lifted.</summary>
    public required SceneObject ScreenBlocker { get; init; }

    /// <summary>The gap that the box leaves round a target.</summary>
    public required float Clearance { get; init; }

    /// <summary>The step that is being shown, if any.</summary>
    public TutorialBehaviour? Step { get; private set; }

    public void Attend(TutorialBehaviour step) => (Step, ScreenBlocker.Active) = (step, true);

    public void Dismiss()
    {
        Hide();
        (Step, ScreenBlocker.Active) = (null, false);
    }

    /// <summary>
    /// Goes by the target's position alone: one that is partly visible but has its position outside
    /// the screen does not count.
    /// </summary>
    public bool CanPointAt(INode target) => target.Object.IsActiveInHierarchy && Screen.Area.Contains(target.Object.Position);

    /// <summary>Lights a target up and follows it if it moves. The hand taps it, or <paramref name="tapped"/> if given.</summary>
    public void ShowTap(INode target, Spotlight look, INode? tapped = null)
    {
        // Steps lift their target before they show it, so the lifts must survive this call.
        Hide(clearSibling: false);
        // The text is looked up once and kept in the aim, not fetched again whenever the target
        // moves.
        _aim = new(target.Object, (tapped ?? target).Object, look, look.Text);
        TakeAim(_aim, darken: true);
    }

    public void ShowDrag(INode from, INode to, Spotlight look)
    {
        Hide(clearSibling: false);
        ClickAndDragHand.Set(from.Object, to.Object);
        ScreenFocus.Set([to.Object, from.Object], true, look.RadiusMultiplier, darkeningAnimation: true, narrowAnimation: false);
        var both = from.Object.WorldRect.Union(to.Object.WorldRect);
        // The hand hangs below its fingertip, so the area to keep free reaches down by the hand's
        // height: a lower edge at 500 and a hand 200 high give 300.
        Say(look.Text, both, look.InfoTextOffset, both with { Min = both.Min - ClickAndDragHand.Hand.Size * Vector2.UnitY });
    }

    /// <summary>Lifts something above the overlay, where it takes taps but cannot drag its list or its page away.</summary>
    public void Lift(INode target)
    {
        SiblingIndexModifier.ChangeSibling(target);
        _undoLifts += target.Object.Attach(new DragStopper()).Detach;
    }

    /// <summary>Lifts something that is only to be looked at.</summary>
    public void Exhibit(INode target)
    {
        // Read before the change, so that the undo gives back the earlier value, whichever it was.
        var ignoredPointer = target.Object.IgnoresPointer;
        SiblingIndexModifier.ChangeSibling(target);
        target.Object.IgnoresPointer = true;
        _undoLifts += () => target.Object.IgnoresPointer = ignoredPointer;
    }

    public void ChangeItemSiblingIndex(ItemEntity item)
    {
        item.SpecificParent = ScreenFocus.Object.Parent;
        SiblingIndexModifier.ChangeSibling(item);
        _undoLifts += () => RevertItemSiblingIndex(item);
    }

    public void RevertItemSiblingIndex(ItemEntity item)
    {
        // Only an item that still sits where the lift put it goes back to the board's container;
        // one that has since got another parent keeps it. The test needs SpecificParent, which is
        // therefore cleared afterwards.
        if (item.IsRunning && item.Object.Parent == item.SpecificParent && Object.IsActiveInHierarchy)
            item.Object.SetParent(TableController.Required.ItemContainer);
        item.SpecificParent = null;
        SiblingIndexModifier.RevertSibling(item);
    }

    /// <summary>Takes the guidance off the screen, which stays blocked.</summary>
    public void Hide(bool clearSibling = true)
    {
        (_aim, ScreenFocus.Object.Active) = (null, false);
        InfoBox.Deactivate();
        ClickHand.SetEnable(false);
        ClickAndDragHand.SetEnable(false);
        if (!clearSibling)
            return;

        Guard.Raise(_undoLifts);
        // Dropped once run, so that a second Hide does not undo the same lifts again.
        _undoLifts = null;
        SiblingIndexModifier.Clear();
    }

    protected override void HandleLateFrame()
    {
        // Places everything anew only when something has moved, and without darkening, which would
        // start the fade over each time.
        if (_aim is { Target.IsDestroyed: false } aim && aim.Whereabouts != _aimedAt)
            TakeAim(aim, darken: false);
    }

    private void TakeAim(Aim aim, bool darken)
    {
        var (look, area) = (aim.Look, aim.Target.WorldRect);
        _aimedAt = aim.Whereabouts;
        ScreenFocus.Set(aim.Target, widthBased: true, look.RadiusMultiplier, darken, narrowAnimation: false, look.ClickOffset);
        if (look.IndicateClick)
            ClickHand.Set(aim.Tapped.WorldRect.Center + look.ClickOffset);

        // The hand's own rectangle is kept free only when it taps the target itself. It is read
        // after ClickHand.Set, which has moved the hand.
        var isHandOnTarget = look.IndicateClick && aim.Tapped == aim.Target;
        Say(aim.Text, area, look.InfoTextOffset, isHandOnTarget ? area.Union(ClickHand.Hand.WorldRect) : area);
    }

    private void Say(string text, Rect target, Vector2 offset, Rect busy)
    {
        // The box was hidden before the aim was taken, so without text it just stays hidden.
        if (text == "")
            return;

        InfoBox.Set(text, target.Center, offset);
        // Follows the placing, since it moves the box only if that overlaps the busy area with
        // Clearance added round it.
        InfoBox.KeepClearOf(busy.Grow(Clearance));
    }

    private sealed record Aim(SceneObject Target, SceneObject Tapped, Spotlight Look, string Text)
    {
        /// <summary>
        /// The sum lets one comparison notice a move of either object alone: x positions of 100 and
        /// 300 give 400, and moving the second to 310 gives 410.
        /// </summary>
        public Vector2 Whereabouts => Target.Position + Tapped.Position;
    }

    /// <summary>
    /// The empty handlers are the point: they take drags and wheel turns, and do nothing with them.
    /// </summary>
    private sealed class DragStopper : Behaviour, IPointerDrag, IPointerWheel
    {
        public void HandleDrag(PointerEvent pointer) { }

        public void HandleWheel(float notches) { }
    }
}
