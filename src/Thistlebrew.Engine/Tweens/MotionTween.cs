using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>A change that has read its start: how to show a progress, and how far it goes for speed-based timing.</summary>
internal readonly record struct Motion(Action<float> Show, float Distance = 1);

/// <summary>A tween of one motion.</summary>
internal sealed class MotionTween(INode? target, float duration, Func<Motion> begin) : Tween(target, duration)
{
    private Motion _motion;

    private protected override void Begin()
    {
        _motion = begin();
        if (IsSpeedBased && Duration > 0)
            Duration = _motion.Distance / Duration;
    }

    private protected override void Apply(float progress, int laps) => _motion.Show(progress + laps);
}
