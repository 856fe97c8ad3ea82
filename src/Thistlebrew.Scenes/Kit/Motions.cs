using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Activation;
using Thistlebrew.Game.Ui.Animation.Idle;

namespace Thistlebrew.Scenes.Kit;

/// <summary>
/// Brings a node to life in one call. A row or a column holds its children in place: move something inside those.
/// </summary>
public static class Motions
{
    extension<T>(T node) where T : INode
    {
        /// <summary>Plays recipes on the node whenever it is shown.</summary>
        public T Playing(params AnimationModel[] recipes)
        {
            var animator = new AnimatorBehaviour { [AnimationKey.Activation] = [.. recipes.Select(recipe => recipe.On(node))] };
            return node.With(animator, new ActivationAnimation_Animator { Animator = animator });
        }

        public T PoppingIn(float delay = 0) => node.Playing(Recipes.PopIn.After(delay));
        public T FadingIn() => node.Playing(Recipes.FadeIn);
        public T Breathing() => node.Playing(Recipes.Breathe);
        public T Pulsing() => node.Playing(Recipes.Pulse);
        public T Glimmering() => node.Playing(Recipes.Glimmer);
        public T Wiggling() => node.Playing(Recipes.Wiggle);
        public T Spinning(float secondsPerTurn = 18) => node.Playing(Recipes.Spin.Lasting(secondsPerTurn));

        public T Bobbing(float height = 14, float seconds = 1.3f) =>
            node.Playing(Recipes.Bob.Lasting(seconds) with { AnchoredPos = new(0, height) });

        /// <summary>Plays a recipe on the node only while an entity is shown and has finished appearing.</summary>
        public T IdlingWith(Entity entity, AnimationModel recipe)
        {
            var animator = new AnimatorBehaviour { [AnimationKey.Idle] = [recipe.On(node)] };
            return node.With(animator, new EntityIdleAnimationBehaviour { Animator = animator, Element = entity });
        }

        /// <summary>Strays off and glides back, again and again, never further than <paramref name="reach"/>.</summary>
        public T Wandering(float reach) => node.With(new Wanderer { Stray = Recipes.Stray(reach) });

        /// <summary>Sweeps a highlight over the node's own graphic now and then.</summary>
        public T Shining(float restSeconds = 2.5f) =>
            node.With(new ShineEffect { RepeatAfter = restSeconds }).Playing(Recipes.Shine);
    }

    /// <summary>Has a button that is waiting for its tap begin to breathe, and hold still once it has had it.</summary>
    public static Button Beckoning(this Button button, float delay = 0.6f)
    {
        var animator = new AnimatorBehaviour { [AnimationKey.Idle] = [Recipes.Breathe.On(button)] };
        return button.With(animator, new ButtonIdleAnimationBehaviour { Animator = animator, Button = button, Delay = delay });
    }

    /// <summary>
    /// Plays a recipe once, now: <c>counter.Play(Recipes.Bump)</c>. It cuts short the one before, so nothing drifts.
    /// </summary>
    public static void Play(this INode node, AnimationModel recipe, Action? onComplete = null, AnimationParams? param = null) =>
        (node.Object.Get<OneOff>() ?? node.Object.Attach(new OneOff())).Start(recipe.On(node), onComplete, param);

    /// <summary>Takes its object out and home again, for as long as it is enabled.</summary>
    private sealed class Wanderer : Behaviour
    {
        private TransformChangeAnimationParams? _home;

        public required AnimationModel Stray { get; init; }

        protected override void HandleEnabled()
        {
            _home ??= new() { TargetPosition = Object.Position };
            Object.Position = _home.TargetPosition;
            GoOut();
        }

        private void GoOut() => Object.Play(Stray, GoBack);

        private void GoBack() => Object.Play(Recipes.GlideTo, GoOut, _home);
    }

    private sealed class OneOff : Behaviour
    {
        private AnimationHandler? _playing;

        public void Start(AnimationHandler handler, Action? onComplete, AnimationParams? param)
        {
            Stop();
            _playing = handler;
            handler.Initialize();
            handler.Animate(null, () =>
            {
                _playing = null;
                onComplete?.Invoke();
            }, param);
        }

        protected override void HandleDisabled() => Stop();

        private void Stop()
        {
            _playing?.StopAnimation();
            _playing = null;
        }
    }
}
