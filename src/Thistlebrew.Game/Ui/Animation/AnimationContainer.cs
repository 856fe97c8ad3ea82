namespace Thistlebrew.Game.Ui.Animation;

/// <summary>The handlers of one key, which play together.</summary>
public sealed record AnimationContainer(params AnimationHandler[] Animations)
{
    public void Initialize() => Array.ForEach(Animations, handler => handler.Initialize());
    public void Stop() => Array.ForEach(Animations, handler => handler.StopAnimation());

    /// <summary>Calls back once, when as many completions have come in as there are handlers.</summary>
    public void Play(AnimationParams? param, Action onComplete)
    {
        var completed = 0;
        foreach (var handler in Animations)
            handler.Animate(null, Count, param);

        void Count()
        {
            if (++completed == Animations.Length)
                onComplete();
        }
    }
}

/// <summary>An animator's handlers, by key text.</summary>
public sealed class AnimationDictionary : Dictionary<string, AnimationContainer>;
