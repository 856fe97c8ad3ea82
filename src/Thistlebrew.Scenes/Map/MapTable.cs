using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;

namespace Thistlebrew.Scenes.Map;

/// <summary>Reads and checks the map's table, and gives the stages their places, decorations and cards.</summary>
public static class MapTable
{
    private const string File = "data/map.json";
    private const string DragonId = "Dragon";

    private static readonly StoryMapPointAnimation_Delay Breath = new(0.6f);

    public static ChapterContainer AddTo(ChapterContainer story)
    {
        var pages = ContentFolder.ReadTable<Dictionary<string, PageRow>>(File);
        return new([.. story.Chapters.Select(chapter =>
        {
            var id = chapter.TitleAssetId;
            ContentException.ThrowUnless(pages.TryGetValue(id, out var page), File, id, "the chapter has no page");
            ContentException.ThrowUnless(
                page.Stages.Length == chapter.Stories.Length, File, id, $"it needs {chapter.Stories.Length} stages");
            return Placed(chapter, page, next: story.Chapters.ElementAtOrDefault(chapter.ChapterNo));
        })]);
    }

    /// <summary>Whether a cursor has left the dragon's stage behind.</summary>
    public static bool IsPastTheDragon(ChapterContainer chapters, IntVector cursor) => chapters.Stages.Any(stage =>
        cursor.IsBiggerThan(stage)
        && chapters.StoryAt(stage).MapPointDefinition.EndingAnimations.OfType<StoryMapPointAnimation_DragonJoin>().Any());

    private static ChapterDefinitionModel Placed(ChapterDefinitionModel chapter, PageRow page, ChapterDefinitionModel? next)
    {
        var signpost = FromCentre(page.Signpost);
        return chapter with
        {
            Decorations = [() => MapScenery.Signpost().At(signpost.X, signpost.Y), () => MapScenery.Air(page.Weather)],
            Stories = [.. chapter.Stories.Select((story, i) => story with
            {
                MapPointDefinition = Point(story, page.Stages[i], opensChapter: i == 0) with
                {
                    EndingAnimations = [.. Endings(chapter, i, page.Stages[i], next)],
                    StartingAnimations = Startings(page, i),
                },
            })],
        };
    }

    private static StoryMapPointDefinition Point(StoryDefinitionModel story, StageRow row, bool opensChapter)
    {
        StageDecorationElement[] dragon =
            row.Dragon is { } perch ? [new(DragonId, Offset(perch), () => Dragon.Build().Object)] : [];
        StageDecorationElement[] bank =
            opensChapter ? [new("CloudBank", Offset(new(Screen.Width / 2, 1800)), MapScenery.CloudBank)] : [];
        return new()
        {
            Waypoint = FromCentre(row.Point),

            // His feet are above his place, so that he stands behind a medallion; between two they belong on the road.
            Approach = Array.ConvertAll(row.Road, bend => Offset(bend) - new Vector2(0, Wizard.FeetHeight)),
            DecorationElements = [new("Sign", Offset(row.Sign), () => MapScenery.Sign(story.SceneId)), .. dragon],
            UnlockTargets = [new("Clouds", Offset(row.Landmark), MapScenery.Clouds), .. bank],
        };

        Vector2 Offset(Vector2 place) => FromCentre(place) - FromCentre(row.Point);
    }

    // Every card comes before the walk, whose end saves the next stage: a player who quits on a card is shown it again.
    private static IEnumerable<StoryMapPointAnimationBaseModel> Endings(
        ChapterDefinitionModel chapter, int index, StageRow row, ChapterDefinitionModel? next)
    {
        var story = chapter.Stories[index];
        StoryMapPointAnimationBaseModel[] dragon = row.Dragon is null
            ? []
            : [new StoryMapPointAnimation_DragonJoin(DragonId, Dragon.LapSeconds), Breath, Breath, Card(story)];

        // The first chapter has no walk into it, so its card greets the player's first sight of the map.
        var introduced = chapter.ChapterNo == 1 && index == 0 ? chapter : index == chapter.Stories.Length - 1 ? next : null;
        return introduced is null ? dragon : [.. dragon, Breath, Card(introduced.Stories[0])];
    }

    // The lab leaves the way to a stage with a starting animation to the map, so that it skips no chapter's card and no dragon.
    private static StoryMapPointAnimationBaseModel[] Startings(PageRow page, int index) =>
        index == 0 || page.Stages[index - 1].Dragon is not null ? [new StoryMapPointAnimation_Delay(0.1f)] : [];

    private static StoryMapPointAnimation_StoryCard Card(StoryDefinitionModel story) => new(story);

    // The table is measured as the pictures are drawn: from the top left corner, y down.
    private static Vector2 FromCentre(Vector2 point) => new(point.X - Screen.Width / 2, Screen.Height / 2 - point.Y);

    private sealed record PageRow(Weather Weather, Vector2 Signpost, StageRow[] Stages);

    /// <summary>The road is the bends on the way to the point; below the page they lie on the chapter before.</summary>
    private sealed record StageRow(Vector2 Point, Vector2 Landmark, Vector2 Sign, Vector2[] Road, Vector2? Dragon = null);
}
