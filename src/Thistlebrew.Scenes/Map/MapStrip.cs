using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Ui.Fitters;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>The scrolling part of the map: its pages, its stage points and the wizard among them.</summary>
public static class MapStrip
{
    // One more than can be seen at once, so that the next stage always has a page and the next picture is ready in time.
    private const int PageCount = 3;

    public static MapElement Build(WizardElement wizard)
    {
        ChapterElement[] pages = [.. Enumerable.Range(0, PageCount).Select(_ => Page())];
        var scroll = new MapScrollBehaviour().AsObject("Scroller").Fill();
        var behind = new SceneObject("BehindWizard").Fill();
        var front = new SceneObject("FrontWizard").Fill();
        var figures = new SceneObject("Figures").Fill().Holding(wizard);
        var map = new MapElement
        {
            Elements = pages,
            ScrollBehaviour = scroll,
            Wizard = wizard,
            BehindWizard = behind,
            FrontWizard = front,
        };
        return map.AsObject("Map").Fill().With(new HitArea(), new Clip(), new DragNotifierBehaviour { MapScroll = scroll })
            .Holding(pages).Holding(scroll, behind, figures, front);
    }

    /// <summary>A chapter's page with what stands on it and the clouds over what is locked, never placed: it has their pictures made before the map shows them.</summary>
    public static SceneObject Model(ChapterDefinitionModel chapter)
    {
        var locked = Point();
        locked.Image.Picture = locked.LockedSprite;
        return PageImage(Picture.Find(chapter.MapSprite)).Object
            .Holding([
                .. chapter.Decorations.Select(decoration => decoration()), Point(), locked, MapScenery.Flag(),
                MapScenery.Clouds(), MapScenery.CloudBank(),
            ]);
    }

    private static ChapterElement Page()
    {
        var picture = PageImage(picture: null).With(new ScreenFitter());
        return picture.With(StageStars.Build()).Object
            .Attach(new ChapterElement { MapImage = picture, WaypointTemplate = Point, StarsElement = MapScenery.Flag });
    }

    private static Image PageImage(Picture? picture) =>
        new Image { Picture = picture }.AsObject("Page").Sized(Screen.Width, Screen.Height);

    private static StoryMapPointElement Point()
    {
        var number = Labels.Strong("", 54).At(0, 7).Sized(110, 76);
        var medallion = Pictures.Show("map/point-open").Holding(number);
        var button = Buttons.Bare(170, 140).At(0, -26).Holding(medallion);
        var point = new StoryMapPointElement
        {
            Image = medallion,
            Button = button,
            LevelText = number,
            UnlockedSprite = Picture.At("map/point-open"),
            LockedSprite = Picture.At("map/point-locked"),
        };
        button.Clicked += () =>
        {
            button.Play(point.IsLocked ? Recipes.Shudder : Recipes.Squash);
            if (point.IsLocked)
                Sounds.Refuse.Play();
        };
        point.Unlocked += () =>
        {
            button.Play(Recipes.Hop);
            Sparkles.Ring.BurstAt(button);
            Sparkles.Merge.BurstAt(button);
            Sounds.Star.Play();
        };
        return point.AsObject("Point").Holding(button);
    }
}
