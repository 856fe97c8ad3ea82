using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Speed;

/// <summary>Runs game time at the lab's speed while it is enabled.</summary>
public sealed class TimeScaleController : SingletonBehaviour<TimeScaleController>
{
    private const string Key = "TimeScale";
    private const float DefaultScale = 1.15f;
    private const float FastestScale = 10;

    public float TimeScale
    {
        // A garbled scale would stop the level, or ask for more physics steps than a frame could ever finish.
        get => SettingsStore.GetFloat(Key, DefaultScale) is > 0 and <= FastestScale and var scale ? scale : DefaultScale;
        set
        {
            SettingsStore.SetFloat(Key, value);
            Clock.Scale = value;
        }
    }

    protected override void HandleEnabled() => Apply(TimeScale);

    protected override void HandleDisabled() => Apply(1);

    private static void Apply(float scale)
    {
        Clock.Scale = scale;
        Log.Info($"<color=yellow>TimeScale: {scale}</color>");
    }
}
