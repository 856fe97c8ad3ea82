using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Offers.Daily;

/// <summary>Wakes daily offers that have switched themselves off, when the date changes in a window that stays open.</summary>
public sealed class DailyRenewalBehaviour : Behaviour
{
    private DateTime _today;

    public required ComponentBase[] Offers { get; init; }

    protected override void HandleCreated() => _today = TimeController.UtcShortDate;

    protected override void HandleFrame()
    {
        if (TimeController.UtcShortDate == _today)
            return;
        _today = TimeController.UtcShortDate;
        foreach (var offer in Offers)
            offer.SetEnable(true);
    }
}
