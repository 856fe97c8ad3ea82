using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Tutorial.Presentation;

/// <summary>How a step shows its target, and what it says about it.</summary>
/// <param name="TextKey">The key of the text; empty for no box.</param>
public sealed record Spotlight(string TextKey)
{
    public const float UsualRadius = 1.25f;

    /// <summary>The hole's diameter, in widths of the target.</summary>
    public float RadiusMultiplier { get; init; } = UsualRadius;

    /// <summary>From the target to the box, which gives way if that would put it over the target.</summary>
    public Vector2 InfoTextOffset { get; init; } = new(0, -400);

    /// <summary>From the target to the fingertip and the middle of the hole.</summary>
    public Vector2 ClickOffset { get; init; }

    public bool IndicateClick { get; init; } = true;

    public string Text => TextKey == "" ? "" : LocalizationController.GetText(TextKey);
}
