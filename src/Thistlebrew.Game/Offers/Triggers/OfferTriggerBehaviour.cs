using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Decides whether its offer may be made now, and tells each caller exactly once whether the player took it.</summary>
public class OfferTriggerBehaviour : ComponentBase
{
    private Action<bool>? _onResult;
    private Action? _stopListening;
    private bool _isPending;

    /// <summary>The offer whose outcome is reported.</summary>
    public OfferBaseBehaviour? TargetOffer { get; set; }

    /// <summary>A caller who comes while the offer is still open gets the same answer as the first.</summary>
    public void TryOffer(Action<bool>? onResult = null)
    {
        _onResult += onResult;
        if (_isPending)
            return;
        _isPending = true;
        Attempt();
    }

    public virtual bool CanActivate() => Enabled;

    protected virtual void Attempt()
    {
        if (CanActivate())
            Offer();
        else
            Answer(false);
    }

    protected virtual void Offer() => AwaitOutcome();

    /// <summary>Waits for the offer to be accepted or declined. If its view goes away first, that counts as declined.</summary>
    protected void AwaitOutcome(ViewEntity? view = null)
    {
        if (TargetOffer is not { } offer)
        {
            Answer(false);
            return;
        }
        offer.Accepted += OnAccepted;
        offer.Declined += OnDeclined;
        view?.ActiveStateChanged += OnViewChanged;
        UndoOnAnswer(() =>
        {
            offer.Accepted -= OnAccepted;
            offer.Declined -= OnDeclined;
            view?.ActiveStateChanged -= OnViewChanged;
        });
    }

    /// <summary>Queues the offer's popup, and waits for the outcome.</summary>
    protected void OfferIn(ViewEntity view)
    {
        if (PopupQueueDisplayController.Instance is not { } popups)
        {
            Answer(false);
            return;
        }
        AwaitOutcome(view);
        popups.RegisterPopup(view);
    }

    protected void UndoOnAnswer(Action undo) => _stopListening += undo;

    /// <summary>Wraps an action so that it does nothing once this attempt has been answered.</summary>
    protected Action UntilAnswered(Action action)
    {
        var isCurrent = true;
        UndoOnAnswer(() => isCurrent = false);
        return () =>
        {
            if (isCurrent)
                action();
        };
    }

    protected void Answer(bool accepted)
    {
        var onResult = _onResult;
        _stopListening?.Invoke();
        (_onResult, _stopListening, _isPending) = (null, null, false);
        onResult?.Invoke(accepted);
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        Answer(false);
    }

    private void OnAccepted() => Answer(true);

    private void OnDeclined() => Answer(false);

    private void OnViewChanged(Entity view, bool shown)
    {
        if (!shown)
            Answer(false);
    }
}
