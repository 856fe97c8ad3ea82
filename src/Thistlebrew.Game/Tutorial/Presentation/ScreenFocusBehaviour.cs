/*
 * Drives a material that is given the centre and radius of the hole. The Set overloads work these
 * out from their targets and end in Focus, which writes them, sets or animates the colour, narrows
 * the hole if asked, and then shows the object. Running animations are kept in _tweens, and are
 * killed when a new one is asked for or the component is disabled.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Tutorial.Presentation;

/// <summary>Darkens the screen but for a round hole. It is hidden by deactivating its object.</summary>
public sealed class ScreenFocusBehaviour : Behaviour
{
    /// <summary>The middle of the hole, with y measured down from the top edge.</summary>
    public const string FocalPoint = "_FocalPoint";

    /// <summary>The radius of the hole, as a share of the screen.</summary>
    public const string Radius = "_Radius";

    private readonly TweenAdjustor _tweens = new();

    public required Material Material { get; init; }
    public required Color StartingColor { get; init; }
    public required Color EndColor { get; init; }
    public required TweenTiming Darkening { get; init; }
    public required TweenTiming Narrowing { get; init; }

    public void Focus(Vector2 position, float radius, bool darkeningAnimation, bool narrowAnimation)
    {
        // Positions count y upwards, so it is turned over here: on a screen 2000 high, a y of 1500
        // becomes 500.
        Material.Set(FocalPoint, new Vector4(position.X, Screen.Height - position.Y, 0, 0));
        Material.Set(Radius, radius);
        if (darkeningAnimation || narrowAnimation)
            _tweens.Kill();

        // With neither animation on a running overlay the colour is left alone, so that a
        // darkening under way goes on while the hole follows its target.
        if (darkeningAnimation)
            Darken();
        else if (narrowAnimation || !IsRunning)
            Material.Color = EndColor;

        if (narrowAnimation)
            NarrowTo(radius);
        // Comes last, since IsRunning above must still tell whether the overlay was hidden, and
        // since the hole and colour should be in place before it shows.
        Object.Active = true;
    }

    public void Set(SceneObject target, float radius, bool darkeningAnimation, bool narrowAnimation) =>
        Focus(target.Position, radius, darkeningAnimation, narrowAnimation);

    public void Set(
        SceneObject rect, bool widthBased, float radiusMultiplier, bool darkeningAnimation, bool narrowAnimation, Vector2 offset)
    {
        var share = rect.Size / Screen.Size;
        // A target 200 wide on a screen 1000 wide has a share of 0.2; with a multiplier of 1.25
        // the radius is 0.125.
        var radius = (widthBased ? share.X : share.Y) / 2 * radiusMultiplier;
        Focus(rect.WorldRect.Center + offset, radius, darkeningAnimation, narrowAnimation);
    }

    /// <summary>Focuses on two rectangles or more.</summary>
    public void Set(SceneObject[] rects, bool widthBased, float radiusMultiplier, bool darkeningAnimation, bool narrowAnimation)
    {
        var box = rects[1..].Aggregate(Rect.Around(rects[0].Position, rects[1].Size), (sum, rect) => sum.Union(rect.WorldRect));
        var middle = rects.Aggregate(Vector2.Zero, (sum, rect) => sum + rect.Position) / rects.Length;
        // Half the diagonal, as a share of the screen: a box of 300 by 400 has a diagonal of 500,
        // which on a width of 1000 gives 0.25 before the multiplier.
        var radius = box.Size.Length() / 2 / (widthBased ? Screen.Width : Screen.Height) * radiusMultiplier;
        Focus(middle, radius, darkeningAnimation, narrowAnimation);
    }

    protected override void HandleDisabled()
    {
        // Keeps a running tween from changing the material after the overlay is hidden.
        _tweens.Kill();
        Object.Active = false;
    }

    private void Darken()
    {
        Material.Color = StartingColor;
        _tweens.Add(Tweening.Value(this, () => StartingColor, EndColor, Darkening.Duration, color => Material.Color = color)
            .Timed(Darkening));
    }

    private void NarrowTo(float radius)
    {
        const float wholeScreen = (float)Screen.Height / Screen.Width;
        // Replaces the radius that Focus has just written, and the tween leads back to it. On a
        // screen 1000 wide and 2000 high it starts at 2.
        Material.Set(Radius, wholeScreen);
        _tweens.Add(Tweening.Value(this, wholeScreen, radius, Narrowing.Duration, now => Material.Set(Radius, now))
            .Timed(Narrowing));
    }
}
