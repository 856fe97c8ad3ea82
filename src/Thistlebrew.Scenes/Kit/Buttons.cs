using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation.Activation;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Buttons that dip and click. Give each a name: the workbench finds it by that.</summary>
public static class Buttons
{
    private const float Depth = 9;

    public static Button Text(Label label, Tone tone, float width = 380, float height = 116) =>
        Raised(tone, width, height, label.Fill(16, 6, 16, 6));

    public static Button Icon(string address, Tone tone, float side = 96) =>
        Raised(tone, side, side, Pictures.Icon(address, side * 0.66f));

    /// <summary>A chunky button with anything on its face.</summary>
    public static Button Raised(Tone tone, float width, float height, params IEnumerable<INode> content)
    {
        var radius = Math.Min(height * 0.32f, 44);
        var shine = Panels.Flat(Color.White with { A = 0.45f }, 4).Docked(Anchor.Top, 0, -12).Sized(width - 2 * radius, 7);
        var face = Panels.Plate(tone.Shade(), radius).Fill(0, 0, 0, Depth).Holding(shine).Holding(content);
        return Bare(width, height)
            .Holding(Panels.Flat(Theme.Ink, radius).Fill(0, Depth, 0, 0), face)
            .With(new ButtonDip { Face = face, Tone = tone, Depth = Depth - 2 });
    }

    /// <summary>Has a button hide an entity, with its animation.</summary>
    public static Button Closing(this Button button, Entity entity) =>
        button.With(new CloseButton_Animator { Button = button, Entity = entity });

    /// <summary>A button with no plate: whatever it holds is what is tapped.</summary>
    public static Button Bare(float width, float height)
    {
        var shortfall = Math.Max(0, Theme.SmallestTapTarget - Math.Min(width, height));
        var button = new Button().AsObject().Sized(width, height).With(new HitArea { Margin = shortfall / 2 });
        button.Clicked += () => Sounds.Click.Play();
        return button;
    }
}
