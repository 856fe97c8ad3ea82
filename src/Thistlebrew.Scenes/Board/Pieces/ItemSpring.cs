/*
 * Animates the scale of an item's body in answer to presses, landings and calls from BoardEffects.
 * Each motion goes through Restart, which keeps at most one tween on the body, and the springing
 * ones first set a start scale and then overshoot back to 1.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>Makes an item springy: it squashes when pressed or landing, swells when carried, and pops when made.</summary>
public sealed class ItemSpring : Behaviour, IPointerDown, IPointerUp
{
    private static readonly Vector2 Squashed = new(1.16f, 0.82f);

    private Tween? _motion;

    public required SceneObject Body { get; init; }

    public void HandlePointerDown(PointerEvent pointer) => Restart(Body.ScaleTo(0.9f, 0.06f));

    public void HandlePointerUp(PointerEvent pointer) => SpringFrom(Body.Scale);

    public void Swell() => Restart(Body.ScaleTo(1.22f, 0.12f).Eased(Ease.OutBack));

    public void Squash() => SpringFrom(Squashed);

    public void Pop() => SpringFrom(new(0.35f));

    public void Relax() => SpringFrom(Body.Scale);

    /// <summary>
    /// An item without the jump extension, such as a dusty one, simply has no landing to answer.
    /// </summary>
    protected override void HandleCreated() => this.Get<ItemExtension_JumpToCell>()?.Landed += Squash;

    private void SpringFrom(Vector2 scale)
    {
        Body.Scale = scale;
        Restart(Body.ScaleTo(1, 0.32f).Eased(Ease.OutBack, overshoot: 3.2f));
    }

    private void Restart(Tween motion)
    {
        // Without this the old tween would go on writing the same scale and fight the new one.
        _motion?.Kill();
        _motion = motion;
    }
}
