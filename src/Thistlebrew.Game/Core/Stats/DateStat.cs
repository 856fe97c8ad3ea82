using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved date, to the second.</summary>
public sealed class DateStat : StatVariable<DateTime>
{
    public DateStat(string key, DateTime date) : base(key, date) => Held = ReadText(StoredDate.TryRead) ?? AsStored(date);

    /// <summary>The date, for a wait that counts from it. One later than now is saved as now (see <see cref="StoredDate.NotAfter"/>).</summary>
    public DateTime NotAfter(DateTime now)
    {
        if (Value > now)
            Value = now;
        return Value;
    }

    /// <summary>How long ago the date was, taken as now if it lies ahead.</summary>
    public TimeSpan TimeSince(DateTime now) => now - NotAfter(now);

    public override string ToString() => StoredDate.WriteGeneral(Value);

    protected override DateTime AsStored(DateTime value) => new(value.Ticks - value.Ticks % TimeSpan.TicksPerSecond);
    protected override void Write() => SettingsStore.SetString(Key, ToString());
}
