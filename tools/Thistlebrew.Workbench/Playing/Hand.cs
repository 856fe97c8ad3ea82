using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing;

/// <summary>The player's hand: one gesture a second. False means that there was nothing to touch.</summary>
public sealed class Hand(GameDriver game)
{
    // Long frames are what makes days of play pass in seconds.
    private const float FrameSeconds = 0.1f;
    private const float ActionSeconds = 1;
    private const float LongestSwipe = 300;

    /// <summary>Tells what is about to be done.</summary>
    public event Action<string>? Acted;

    public GameDriver Game => game;

    /// <summary>The first of the buttons of these names that a tap would reach and that would take the tap.</summary>
    public static Button? Find(params ReadOnlySpan<string> names)
    {
        var buttons = SceneTree.FindAll<Button>();
        foreach (var name in names)
        {
            if (buttons.Find(button => button.Object.Name == name && IsInReach(button) && button.Interactable) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether a button of this name is in reach, and locked.</summary>
    public static bool IsLocked(string name) =>
        SceneTree.FindAll<Button>().Exists(button => button.Object.Name == name && IsInReach(button) && !button.Interactable);

    public bool Press(params ReadOnlySpan<string> names) => Tap(Find(names));

    /// <summary>Takes the screen in for a moment before leaving it, which is when a tutorial may speak up.</summary>
    public bool Leave(string exit) => Find(exit) is not null && Rest() && (game.IsInTutorial || Press(exit));

    public bool Tap(INode? target) => target is not null && target.IsReachable() && Tap(target.ScreenPoint(), target.Object.Name);

    public bool Tap(Vector2 point, string what) => Do($"tap {what}", () => game.Tap(point));

    /// <summary>Taps an item so that it acts, which takes a double tap unless it is selected.</summary>
    public bool Use(ItemEntity? item) => item is not null && Do($"use {item.Name}", () =>
    {
        if (SelectionController.Required.Active?.Item != item)
            game.Tap(item.Cell.Position);
        game.Tap(item.Cell.Position);
    });

    /// <summary>Selects an item and presses one of the buttons that the info bar then offers.</summary>
    public bool PressFor(ItemEntity? item, params ReadOnlySpan<string> names)
    {
        if (item is null)
            return false;
        if (SelectionController.Required.Active?.Item != item)
            Tap(item.Cell.Position, item.Name);
        Press(names);
        return true;
    }

    public bool Drag(ItemEntity item, INode target) =>
        Drag(item.Cell.Position, target.ScreenPoint(), $"{item.Name} to {target.Object.Name}");

    public bool Drag(Vector2 from, Vector2 to, string what) => Do($"drag {what}", () => game.Drag(from, to));

    /// <summary>Swipes once toward something that its list has scrolled out of sight.</summary>
    public bool ScrollTo(INode part)
    {
        if (part.Object.GetAbove<ScrollBehaviour>()?.Object is not { } list || list.WorldRect.Contains(part.ScreenPoint()))
            return false;
        var (from, offset) = (list.ScreenPoint(), list.ScreenPoint() - part.ScreenPoint());
        var swipe = Vector2.Clamp(offset, new(-LongestSwipe), new(LongestSwipe));
        return list.IsReachable() && Do($"scroll to {part.Object.Name}", () => game.Drag(from, from + swipe, seconds: 0.7f));
    }

    public bool Do(string what, Action gesture)
    {
        Acted?.Invoke(what);
        var start = game.Time.Now;
        InLongFrames(gesture);
        Rest(ActionSeconds - (float)(game.Time.Now - start).TotalSeconds);
        return true;
    }

    public bool Rest(float seconds = ActionSeconds)
    {
        InLongFrames(() => game.Step((int)MathF.Round(seconds / FrameSeconds)));
        return true;
    }

    private static bool IsInReach(Button button) => button.IsRunning && button.IsReachable();

    private void InLongFrames(Action play)
    {
        (var usual, game.FrameSeconds) = (game.FrameSeconds, FrameSeconds);
        try
        {
            play();
        }
        finally
        {
            game.FrameSeconds = usual;
        }
    }
}
