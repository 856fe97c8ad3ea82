/*
 * Shows how many balls of one kind are still wanted, and swaps the number for a result icon once
 * that is settled. Set gives the starting amount; each UpdateAmount then takes one off, restarts
 * the pulse and picks the ending from the new amount. The tweens share one adjustor, so the next
 * ball or the badge's destruction can stop them together.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>A badge that counts down the balls of one kind that a cup still needs.</summary>
public sealed class RequirementsIndicator : Behaviour
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float WobbleSeconds = 0.3f;

    private static readonly Shake Wobble = new(Strength: 10, Vibrato: 8, Randomness: 0);

    private readonly TweenAdjustor _tweens = new();
    private int _amount;

    public required Image IconRender { get; init; }
    public required Label CountText { get; init; }
    public required Image ResultRenderer { get; init; }
    public required Picture CompleteIcon { get; init; }
    public required Picture FailIcon { get; init; }

    public void Set(Picture icon, int count)
    {
        IconRender.Picture = icon;
        SetAmount(count);
    }

    /// <summary>Counts one ball.</summary>
    public void UpdateAmount()
    {
        SetAmount(_amount - 1);
        // A tween killed midway leaves the badge swollen or tilted, so scale and rotation are put
        // back before the next pulse.
        _tweens.Kill();
        (Object.Scale, Object.Rotation) = (Vector2.One, 0);
        var swell = ScaleTo(PulseScale);
        // From X1, one ball gives 0: the badge swells to 1.1, returns, then shows the complete
        // icon. Another gives -1 and takes the failure path.
        if (_amount >= 0)
        {
            swell.Looped(2, LoopType.Yoyo).WhenLoopEnds(_amount == 0 ? () => ShowResult(CompleteIcon) : null);
            return;
        }
        // Hidden at once, because the text already reads X-1 at this point.
        CountText.Object.Active = false;
        swell.Then(ShowFailure);
    }

    protected override void HandleEnabled() => (ResultRenderer.Object.Active, CountText.Object.Active) = (false, true);
    protected override void HandleDestroyed() => _tweens.Kill();

    private void SetAmount(int amount) => (_amount, CountText.Text) = (amount, $"X{amount}");

    private void ShowResult(Picture icon) =>
        (ResultRenderer.Picture, ResultRenderer.Object.Active, CountText.Object.Active) = (icon, true, false);

    private void ShowFailure()
    {
        ShowResult(FailIcon);
        // The failing swell does not loop back, so the badge wobbles at 1.1 and shrinks only
        // afterwards.
        _tweens.Add(Object.Shake(Channel.Rotation, WobbleSeconds, Wobble).Unscaled().Then(() => ScaleTo(1)));
    }

    private Tween ScaleTo(float scale) => _tweens.Add(Object.ScaleTo(scale, PulseSeconds).Eased(Ease.OutCubic).Unscaled());
}
