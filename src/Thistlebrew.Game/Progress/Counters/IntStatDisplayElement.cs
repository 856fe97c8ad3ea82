using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Counters;

/// <summary>Shows an int stat as plain digits.</summary>
public sealed class IntStatDisplayElement : Behaviour
{
    public required Label Text { get; init; }
    public required string StatKey { get; init; }

    /// <summary>Keeps the value that it had when it was enabled.</summary>
    public bool IsStatic { get; init; }

    private IntStat Stat => AppData.Stat<IntStat>(StatKey);

    protected override void HandleEnabled()
    {
        if (!IsStatic)
            Stat.BindWhileEnabled(this, Show);
        Show();
    }

    private void Show() => Text.Text = $"{Stat.Value}";
}
