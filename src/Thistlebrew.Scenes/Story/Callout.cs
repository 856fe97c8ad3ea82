using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Story;

/// <summary>Keeps a speech bubble on the screen, on the roomier side of its speaker, with its tail pointing there.</summary>
public sealed class Callout : Behaviour
{
    private const float Gap = UpgradeHandle.Side / 2 + 44;
    private const float ScreenMargin = 36;
    private const float TailInset = 90;

    // The counters and the stage's name take more of the top than the tabs take of the bottom.
    private const float TurningHeight = 900;

    public required SceneObject Speaker { get; init; }

    /// <summary>Drawn pointing down, with its root on the bubble's outline.</summary>
    public required SceneObject Tail { get; init; }

    protected override void HandleEnabled() => Place();

    protected override void HandleLateFrame() => Place();

    private void Place()
    {
        var (speaker, width) = (Speaker.LocalPosition, Object.Size.X);
        var above = speaker.Y + Screen.Center.Y < TurningHeight;
        var reach = Screen.Center.X - ScreenMargin - width / 2;
        var left = Math.Clamp(speaker.X, -reach, reach) - width / 2;
        var root = new Vector2(Math.Clamp(speaker.X - left, TailInset, width - TailInset) / width, above ? 0 : 1);
        Object.Pivot = Tail.AnchorMin = Tail.AnchorMax = root;
        Object.LocalPosition = new(left + root.X * width, speaker.Y + (above ? Gap : -Gap));
        Tail.Rotation = above ? 0 : 180;
    }
}
