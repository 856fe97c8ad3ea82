using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Ui.Flows;

/// <summary>Queues a popup and waits for news of it.</summary>
public abstract class PopupFlowAction(ViewEntity popup) : FlowAction
{
    public ViewEntity Popup { get; } = popup;

    public override void Invoke()
    {
        Listen();
        PopupQueueDisplayController.Required.RegisterPopup(Popup);
    }

    protected abstract void Listen();

    protected void OnNews(string viewId)
    {
        if (viewId != Popup.Id)
            return;
        Abandon();
        InvokeComplete();
    }
}

/// <summary>Queues a popup and waits until it has opened, or has gone before it could.</summary>
public sealed class FlowAction_OpenPopup(ViewEntity popup) : PopupFlowAction(popup)
{
    public override void Abandon()
    {
        ViewEntity.Opened -= OnNews;
        ViewEntity.Closed -= OnNews;
    }

    // A popup that is hidden, or loses its parent, during its opening animation never opens. It has then left the popup
    // queue, and nothing would show it again for this flow.
    protected override void Listen()
    {
        ViewEntity.Opened += OnNews;
        ViewEntity.Closed += OnNews;
    }
}

/// <summary>Queues a popup and waits until it has closed.</summary>
public sealed class FlowAction_PopupAction(ViewEntity popup) : PopupFlowAction(popup)
{
    public override void Abandon() => ViewEntity.Closed -= OnNews;

    protected override void Listen() => ViewEntity.Closed += OnNews;
}
