using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>A state of a <see cref="StateAnimator"/>.</summary>
/// <param name="Play">Starts the state's tweens. They get the seconds in which to blend from the present pose.</param>
/// <param name="Next">The state that follows when the first of those tweens completes.</param>
public sealed record AnimatorState(Func<float, IEnumerable<Tween>> Play, string? Next = null);

/// <summary>Plays one named state of a figure at a time, chosen by name or by trigger.</summary>
public sealed class StateAnimator : Behaviour
{
    private const float DefaultBlendSeconds = 0.15f;

    private readonly Dictionary<string, string?> _statesBeforeFlags = [];
    private List<Tween> _tweens = [];

    public required IReadOnlyDictionary<string, AnimatorState> States { get; init; }

    /// <summary>The state that each trigger leads to. A trigger that is not listed names a state itself.</summary>
    public IReadOnlyDictionary<string, string> Triggers { get; init; } = new Dictionary<string, string>();

    /// <summary>The state being played, or to be played once enabled.</summary>
    public string? State { get; set; }

    public void Trigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>A trigger that is held: lowering the flag goes back to the state in which it was raised.</summary>
    public void SetFlag(string flag, bool raised)
    {
        if (raised && _statesBeforeFlags.TryAdd(flag, State))
            Trigger(flag);
        else if (!raised && _statesBeforeFlags.Remove(flag, out var before) && before is not null)
            Play(before);
    }

    public void Play(string name, float blendSeconds = DefaultBlendSeconds)
    {
        if (!States.TryGetValue(name, out var state))
        {
            Log.Error($"{this} has no state {name}");
            return;
        }
        State = name;
        HandleDisabled();
        if (!IsRunning)
            return;
        _tweens = [.. state.Play(blendSeconds)];
        if (state.Next is { } next)
            _tweens[0].Then(() => Play(next));
    }

    protected override void HandleEnabled()
    {
        if (State is not null)
            Play(State, 0);
    }

    protected override void HandleDisabled() => _tweens.ForEach(tween => tween.Kill());
}
