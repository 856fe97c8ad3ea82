using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>Plays a view's animations by key: <c>new AnimatorBehaviour { ["Activation"] = [recipe.On(panel)] }</c>.</summary>
public sealed class AnimatorBehaviour : ComponentBase
{
    private readonly AnimationDictionary _animations = [];
    private readonly List<AnimationKey> _activeAnimations = [];

    /// <summary>The keys that are playing, in the order in which they started.</summary>
    public IReadOnlyList<AnimationKey> ActiveAnimations => _activeAnimations;

    /// <summary>
    /// On disable, also stops the finished keys, so that a view that shrank away is whole when next shown unanimated.
    /// </summary>
    public bool RestsWhenDisabled { get; init; }

    /// <summary>The handlers that play together under a key text.</summary>
    public AnimationHandler[] this[string key]
    {
        get => _animations.GetValueOrDefault(key)?.Animations ?? [];
        init => _animations[key] = new(value);
    }

    /// <summary>Plays a key, from the start if it is playing. With nothing to play it calls back at once.</summary>
    public void Animate(AnimationKey key, Action? onComplete = null)
    {
        if (!Enabled || !key.HasAnimation || this[key.Key].Length == 0)
        {
            onComplete?.Invoke();
            return;
        }
        EnsureInitialized();
        if (_activeAnimations.Contains(key))
            StopAnimation(key);
        _activeAnimations.Add(key);
        _animations[key.Key].Play(key.Params, () =>
        {
            _activeAnimations.Remove(key);
            onComplete?.Invoke();
        });
    }

    public void Animate(AnimationSequence sequence, Action? onComplete = null)
    {
        PlayFrom(0);

        void PlayFrom(int index)
        {
            if (index == sequence.Keys.Length)
                onComplete?.Invoke();
            else
                Animate(sequence.Keys[index], () => PlayFrom(index + 1));
        }
    }

    /// <summary>Runs the stop actions of a key's handlers. Whoever waits for the key is not called back.</summary>
    public void StopAnimation(AnimationKey key)
    {
        _animations.GetValueOrDefault(key.Key)?.Stop();
        _activeAnimations.Remove(key);
    }

    protected override void Initialize()
    {
        base.Initialize();
        foreach (var container in _animations.Values)
            container.Initialize();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        while (_activeAnimations.Count > 0)
            StopAnimation(_activeAnimations[0]);
        if (!RestsWhenDisabled)
            return;
        foreach (var container in _animations.Values)
            container.Stop();
    }
}
