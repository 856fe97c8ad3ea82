/*
 * Pops up the picture of a result with a sound and a soft tap. ResetImage has to run before Set,
 * because Set only scales the image up to 1 and needs it shrunk to nothing first; it also kills a
 * pop that is still under way.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Results;

/// <summary>The picture that sums up a result.</summary>
public sealed class PlayerSuccessIndicatorController : Behaviour
{
    private const float ShowUpSeconds = 0.25f;

    private Tween? _showUp;

    /// <summary>The first is the failure's; the rest go by the number of stars.</summary>
    public required IReadOnlyList<Picture> EndStateSprites { get; init; }
    public required Image SuccessImage { get; init; }
    public required Sound ShowUpClip { get; init; }

    public void Set(bool win, int amount)
    {
        // A win with no stars takes entry 1, because entry 0 is the failure's.
        SuccessImage.Picture = EndStateSprites[win ? Math.Max(1, amount) : amount];
        SoundManager.Required.PlaySFX(ShowUpClip);
        VibrationController.Instance.PlaySoftImpact();
        _showUp = SuccessImage.Object.ScaleTo(1, ShowUpSeconds).Eased(Ease.OutBack).Unscaled();
    }

    public void ResetImage()
    {
        _showUp?.Kill();
        SuccessImage.Scaled(0);
    }
}
