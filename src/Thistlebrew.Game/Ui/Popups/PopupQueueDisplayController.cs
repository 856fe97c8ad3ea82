using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Ui.Popups;

/// <summary>Shows the scene's popups one at a time, in the order in which they were registered.</summary>
public sealed class PopupQueueDisplayController : SingletonComponent<PopupQueueDisplayController>
{
    private readonly Queue<ViewEntity> _popups = [];
    private string? _activePopup;

    /// <summary>Raised when the shown popup has left the queue, before the next one is shown.</summary>
    public static event Action? CountUpdated;

    /// <summary>How many popups are queued, the shown one included.</summary>
    public int QueueCount => _popups.Count;

    /// <summary>
    /// Calls <paramref name="then"/> once, as soon as no popup is queued: at once if none is. The owner's
    /// <paramref name="releaseWith"/> (its undo on disable or on destroy) says how long it may wait.
    /// </summary>
    public static void DoWhenEmpty(Action then, Action<Action> releaseWith)
    {
        CountUpdated += Check;
        releaseWith(() => CountUpdated -= Check);
        Check();

        void Check()
        {
            if (Required.QueueCount > 0)
                return;
            CountUpdated -= Check;
            then();
        }
    }

    public void RegisterPopup(ViewEntity popup)
    {
        if (_popups.Contains(popup))
            return;
        Log.Info($"{popup.Id} enqueued");
        _popups.Enqueue(popup);
        ShowNext();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ViewEntity.Closed += OnViewClosed;

        // The shown popup may have closed while nobody was listening.
        if (_activePopup is not null && !_popups.Peek().Object.IsActiveInHierarchy)
            OnViewClosed(_activePopup);
        ShowNext();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        ViewEntity.Closed -= OnViewClosed;
    }

    private void OnViewClosed(string id)
    {
        if (id != _activePopup || !Object.IsActiveInHierarchy)
            return;
        _activePopup = null;
        DropHead();
        ShowNext();
    }

    private void DropHead()
    {
        Log.Info($"{_popups.Dequeue().Id} dequeued");
        Guard.Raise(CountUpdated);
    }

    private void ShowNext()
    {
        while (IsRunning && _activePopup is null && _popups.TryPeek(out var popup))
        {
            if (popup.IsDestroyed)
            {
                DropHead();
                continue;
            }
            _activePopup = popup.Id;
            popup.SetActive(true);
            Log.Info($"Show Popup: {popup.Id}");
        }
    }
}
