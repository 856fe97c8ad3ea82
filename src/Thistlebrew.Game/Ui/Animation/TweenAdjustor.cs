using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>
/// A view's running tweens, to be killed together: <c>_tweens += Object.MoveTo(…)</c>. Each leaves when it ends.
/// </summary>
public sealed class TweenAdjustor
{
    private readonly List<Tween> _tweeners = [];

    public int Count => _tweeners.Count(tween => tween.IsActive);

    public static TweenAdjustor operator +(TweenAdjustor adjustor, Tween tween)
    {
        adjustor += tween;
        return adjustor;
    }

    // Adding in place lets an owner keep its adjustor in a readonly field.
    public void operator +=(Tween tween) => Add(tween);

    /// <summary>Lists a tween and hands it back.</summary>
    public Tween Add(Tween tween)
    {
        _tweeners.RemoveAll(static listed => !listed.IsActive);
        _tweeners.Add(tween);
        return tween;
    }

    /// <summary>Stops every listed tween where it is. None reports completion.</summary>
    public void Kill()
    {
        if (_tweeners.Count == 0)
            return;
        Tween[] doomed = [.. _tweeners];
        _tweeners.Clear();
        foreach (var tween in doomed)
            tween.Kill();
    }
}
