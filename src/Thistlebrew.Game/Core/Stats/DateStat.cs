using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved date, to the second.</summary>
public sealed class DateStat : StatVariable<DateTime>
{
    public DateStat(string key, DateTime date) : base(key, date) => Held = ReadText(StoredDate.TryRead) ?? AsStored(date);

    public override string ToString() => StoredDate.WriteGeneral(Value);

    protected override DateTime AsStored(DateTime value) => new(value.Ticks - value.Ticks % TimeSpan.TicksPerSecond);
    protected override void Write() => SettingsStore.SetString(Key, ToString());
}
