using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Offers.RateUs;

/// <summary>The two answers to the question. Only a yes leads to the review.</summary>
public sealed class DoYouLikePopupBehaviour : Behaviour
{
    public required Entity Entity { get; init; }
    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    protected override void HandleEnabled()
    {
        YesButton.BindWhileEnabled(this, () => Answer(yes: true));
        NoButton.BindWhileEnabled(this, () => Answer(yes: false));
    }

    private void Answer(bool yes)
    {
        if (yes)
            RateUsController.Required.ShowRateUs();
        AnalyticsLogger.LogDoYouLikeResult(yes);
        Entity.SetActive(false);
    }
}
