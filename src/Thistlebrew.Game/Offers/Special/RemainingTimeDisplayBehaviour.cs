using System.Globalization;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Counts down the special offer's time, and has the rotation move on when that is up.</summary>
public sealed class RemainingTimeDisplayBehaviour : Behaviour
{
    private double _nextUpdate;

    public required Label Text { get; init; }
    public string TotalDurationConfigKey { get; init; } = ConfigKeys.SpecialOfferDuration;
    public string StartingDateStatKey { get; init; } = StatKeys.ActiveOfferStartingDate;

    private TimeSpan Remaining => Config.GetTimeSpanConfig(TotalDurationConfigKey)
        - AppData.Stat<DateStat>(StartingDateStatKey).TimeSince(TimeController.UtcNow);

    protected override void HandleCreated() => Text.Text = "--:--:--";

    protected override void HandleEnabled() => _nextUpdate = 0;

    protected override void HandleLateFrame()
    {
        if (Clock.Time < _nextUpdate || SpecialOfferController.Existing is not { IsReady: true } controller)
            return;
        _nextUpdate = Clock.Time + 1;
        if (Remaining <= TimeSpan.Zero)
            controller.UpdateState();
        // Days are not shown. A tick less makes a full one read 23:59:59 and not 00:00:00.
        var remaining = Remaining;
        var shown = remaining == TimeSpan.FromDays(1) ? remaining - TimeSpan.FromTicks(1) : remaining;
        Text.Text = shown.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
