/*
 * Connects the counter to the int stat under CurrencyStatKey. Enabling writes the current value at
 * once and then binds CountToValue to the stat, so that later changes are counted.
 */
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Counters;

/// <summary>The counter of an int stat.</summary>
public sealed class CurrencyElementBehaviour : CounterBehaviour
{
    public required Label Text { get; init; }
    public required string CurrencyStatKey { get; init; }

    protected override int Value => Stat.Value;

    private IntStat Stat => AppData.Stat<IntStat>(CurrencyStatKey);

    protected override void Write(string text) => Text.Text = text;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Stat.BindWhileEnabled(this, CountToValue);
    }
}
