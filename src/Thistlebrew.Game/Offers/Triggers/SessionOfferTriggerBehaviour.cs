using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Makes its offer only until the popup has been seen once in this scene, whoever opened it.</summary>
public sealed class SessionOfferTriggerBehaviour : PopupOfferTriggerBehaviour
{
    private bool _displayed;

    public override bool CanActivate() => !_displayed;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ViewEntity.Opened += OnViewOpened;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        ViewEntity.Opened -= OnViewOpened;
    }

    private void OnViewOpened(string viewId) => _displayed |= viewId == View.Id;
}
