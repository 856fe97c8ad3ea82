/*
 * Takes the story cursor from AppData once, at creation, then opens the gate that
 * DoAfterInitialize actions wait for, and lastly raises Initialized.
 */
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>Says when the story cursor can be read, and remembers where it stood then.</summary>
public sealed class StoryController : SingletonBehaviour<StoryController>
{
    private readonly ReadyGate _ready = new();

    public static event Action? Initialized;

    /// <summary>
    /// Null until creation; a later assignment to AppData's StoryState does not replace it.
    /// </summary>
    public StoryState? CurrentStory { get; private set; }
    public bool IsInitialized => _ready.IsOpen;

    public void DoAfterInitialize(Action action) => _ready.DoAfterOpen(action);

    protected override void HandleCreated()
    {
        // Stored before the gate opens, so that waiting actions and Initialized handlers can read
        // it.
        CurrentStory = AppData.Instance.StoryState;
        _ready.Open();
        Initialized?.Invoke();
    }
}
