using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Ads.Policy;

/// <summary>Keeps app-open ads away while another ad runs, and for a moment after it.</summary>
internal sealed class AppOpenBlock(Behaviour owner)
{
    private const float LongestAdSeconds = 45;
    private const float ReleaseSeconds = 5;

    private Routine? _nextStep;

    public bool IsHeld { get; private set; }

    public void OnAdStarted()
    {
        Set(true);
        _nextStep?.Stop();

        // An ad that never reports its end must not block for ever.
        _nextStep = owner.DoAfterTime(LongestAdSeconds, OnAdCompleted);
    }

    public void OnAdCompleted()
    {
        _nextStep?.Stop();
        _nextStep = owner.DoAfterTime(ReleaseSeconds, () => Set(false), ignoreTimeScale: false);
    }

    private void Set(bool held)
    {
        IsHeld = held;
        AdLog.WriteTimed($"AdBlock state: {held}");
    }
}
