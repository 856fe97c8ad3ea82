using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>A framed view of a piece of a chapter's page.</summary>
public sealed record MapWindow(SceneObject Object, Image Picture) : Piece(Object)
{
    // The stages' landmarks are thickest around here, measured up from the page's centre.
    private const float FocusY = 90;

    public static MapWindow Onto(ChapterDefinitionModel chapter, float width, float height)
    {
        var page = Pictures.Show(chapter.MapSprite);
        var scale = width / page.Object.Size.X;
        var view = new SceneObject("View").Fill(11).With(new Clip()).Holding(page.Scaled(scale).At(0, -FocusY * scale));
        var rim = new Shape { Shade = Color.Clear, Radius = 26, OutlineColor = Theme.Ink, OutlineWidth = 14 };
        return new(new SceneObject("Window").Sized(width, height).Holding(view, rim.AsObject("Rim").Fill()), page);
    }
}
