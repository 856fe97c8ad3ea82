/*
 * Presents one stage as a button with a number, a lock picture and decorations. ChapterElement
 * creates the point and calls Set, which fills it for a stage; a transition later opens it through
 * UpdateLockState. Taps leave through the static Selected event, so a listener need not keep track
 * of points that are replaced as the strip scrolls.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>One stage on the map: a numbered button, with its decorations around it.</summary>
public sealed class StoryMapPointElement : Behaviour
{
    private readonly Dictionary<string, SceneObject> _elements = [];

    /// <summary>Raised for a tap on any point, locked or not.</summary>
    public static event Action<StoryMapPointElement>? Selected;

    /// <summary>Raised when a point that was shown locked is opened.</summary>
    public event Action? Unlocked;

    public required Image Image { get; init; }
    public required Button Button { get; init; }
    public required Label LevelText { get; init; }
    public required Picture UnlockedSprite { get; init; }
    public required Picture LockedSprite { get; init; }

    public IntVector Index { get; private set; }
    public StoryMapPointDefinition Data { get; private set; } = new();
    public bool IsLocked { get; private set; }

    /// <summary>Where the point stands on its page.</summary>
    public Vector2 DefaultPoint => Data.Waypoint;

    public void Set(IntVector index, StoryMapPointDefinition stage, bool locked)
    {
        // An element that has been moved to another parent is not destroyed here, only forgotten.
        foreach (var element in _elements.Values.Where(element => element.Parent == Object))
            element.DestroyNow();
        _elements.Clear();

        (Index, Data) = (index, stage);
        Button.Object.Name = $"Stage {index.X}-{index.Y}";
        LevelText.Text = $"{ChapterController.Required.LevelIndexToNumber(index)}";
        ShowLock(locked);
        Object.AnchoredPosition = DefaultPoint;
        // Add throws on a duplicate id, so a decoration and an unlock target of the same locked
        // stage must not share one.
        foreach (var (id, offset, template) in stage.DecorationElements.Concat(locked ? stage.UnlockTargets : []))
            _elements.Add(id, Object.Place(template().At(offset.X, offset.Y)));
        // Comes after the decorations are placed, so that they do not cover the button.
        Button.Object.BringToFront();
    }

    public void UpdateLockState(bool locked)
    {
        // Must be read before ShowLock overwrites IsLocked. Opening a point that is already open
        // raises nothing.
        var opens = IsLocked && !locked;
        ShowLock(locked);
        if (opens)
            Guard.Raise(Unlocked);
    }

    public SceneObject? GetElement(string id) => _elements.GetValueOrDefault(id);

    /// <summary>
    /// The first call attaches a canvas if the object has none; later calls reuse it.
    /// </summary>
    public void UpdateSortingOrder(int order) => (Object.Get<Canvas>() ?? Object.Attach(new Canvas())).SortingOrder = order;

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, OnClick);

    private void OnClick() => Guard.Raise(Selected, this);

    private void ShowLock(bool locked)
    {
        IsLocked = locked;
        Image.Picture = locked ? LockedSprite : UnlockedSprite;
        LevelText.Object.Active = !locked;
    }
}
