using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Feedback;

namespace Thistlebrew.Game.Tutorial.Presentation;

/// <summary>A box that grows to fit what a tutorial has to say, and stays on the screen.</summary>
public sealed class InfoBoxElement : Behaviour
{
    public required Label Text { get; init; }
    public required float MinHeight { get; init; }

    /// <summary>How much taller than its text the box is.</summary>
    public required float Padding { get; init; }

    public void Set(string context, Vector2 center, Vector2 offset = default)
    {
        (Object.Active, Text.Text) = (true, context);
        Object.Size = Object.Size with { Y = Math.Max(MinHeight, Text.TextSize.Y + Padding) };
        MoveTo(center + offset);
    }

    public void Set(string context, SceneObject baseTransform, Vector2 offset) => Set(context, baseTransform.Position, offset);

    /// <summary>Steps out of an area, to whichever side of it has more room.</summary>
    public void KeepClearOf(Rect area)
    {
        if (!Object.WorldRect.Overlaps(area))
            return;

        var half = Object.Size.Y / 2;
        MoveTo(Object.Position with { Y = area.Center.Y > Screen.Center.Y ? area.Min.Y - half : area.Max.Y + half });
    }

    public void Deactivate() => Object.Active = false;

    private void MoveTo(Vector2 center)
    {
        Object.Position = center;
        FeedbackTextTriggerBehaviour.Required.ClampPosition(Object);
    }
}
