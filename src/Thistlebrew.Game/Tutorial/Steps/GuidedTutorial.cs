using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Presentation;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>
/// A step that works with the guide. From its start only what it lifts can be touched, and however it ends, everything
/// is put back.
/// </summary>
public abstract class GuidedTutorial : TutorialBehaviour
{
    public required TutorialGuide Guide { get; init; }

    protected static TableController Table => TableController.Required;

    /// <summary>Runs once the step is enabled and the board is ready.</summary>
    protected abstract void Begin();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Guide.Attend(this);
        this.DoAfterBoardIsReady(Begin);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        StopRoutines();
        Guide.Dismiss();
    }

    /// <summary>Skips the step unless its target is there, and also if it goes later.</summary>
    protected bool Needs(string target, Func<bool> isThere)
    {
        if (isThere())
            this.DoAfterCondition(() => !isThere(), () => Skip(target));
        else
            Skip(target);
        return IsRunning;
    }

    protected bool Needs([NotNullWhen(true)] ItemEntity? item) => Needs("Item", () => item is { IsRunning: true });

    protected bool Needs(Button button) => Needs("Button", () => button.Interactable && Guide.CanPointAt(button));

    /// <summary>Keeps an item in its cell until the step ends.</summary>
    protected void Pin(ItemEntity item, bool canStash = false)
    {
        var rights = (item.CanMove, item.CanMerge, item.CanStash);
        (item.CanMove, item.CanMerge, item.CanStash) = (false, false, canStash);
        UndoOnDisable(() => (item.CanMove, item.CanMerge, item.CanStash) = rights);
    }

    /// <summary>Disables a component until the step ends.</summary>
    protected void Lock(ComponentBase? component, string reason)
    {
        component?.SetEnable(false, reason);
        UndoOnDisable(() => component?.SetEnable(true, reason));
    }
}
