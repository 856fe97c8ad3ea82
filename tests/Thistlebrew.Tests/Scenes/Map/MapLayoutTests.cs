/*
 * Opens the map from prepared saves and checks where the signs with stage names are seen. One test
 * drags the map about and looks at each step for a name beneath the level button. The other opens
 * each chapter from the list and expects its names whole on the screen.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Map;

public sealed class MapLayoutTests
{
    /// <summary>
    /// Four chapters of four stages without the very first, (1, 1), which leaves 15 cases.
    /// </summary>
    public static TheoryData<int, int> Stages => [.. Enumerable.Range(1, 4).SelectMany(
        chapter => Enumerable.Range(1, 4).Select(stage => (chapter, stage))).Skip(1)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_stage_name_is_seen_under_the_level_button_wherever_the_map_stands(int chapter, int stage)
    {
        using var game = new PreparedSave().AtStage(chapter, stage).WithPurse(5, 50).Start(SceneNames.Board).OpenMap();
        var play = game.Reachable("Play") ?? throw new GameFault("The level button is not shown");
        List<string> faults = [];
        // Looks at every step, so that an overlap which lasts only for a moment of a drag is
        // caught too. The same sign may be added many times, hence the Distinct at the end.
        game.Stepped += () => faults.AddRange(
            from sign in SceneTree.Root.Tree().Where(found => found.Name == "Sign")
            where sign.ShownRect() is { } name && play.ShownRect() is { } button && name.Overlaps(button)
            select sign.AllBelow<Label>().First().Text);

        game.Wait(1);
        // Each drag starts again from the map's middle. Added up, the drags ask for offsets of
        // 260, 520, 260, 0 and -260, so both sides of the starting place are seen.
        foreach (var sweep in new[] { 1, 1, -1, -1, -1 })
        {
            var middle = MapElement.Required.Object.WorldRect.Center;
            game.Drag(middle, middle + new Vector2(0, sweep * 260), seconds: 0.4f);
            game.Wait(0.6f);
        }
        Assert.Empty(faults.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_chapter_opened_from_the_list_shows_every_name_on_its_page(int chapter)
    {
        using var game = new PreparedSave().AtStage(4, 4).WithPurse(5, 50).Start(SceneNames.Board).OpenMap();
        game.Tap("Chapters");
        game.Tap($"Chapter {chapter}");
        game.Wait(1);
        var inView = SceneTree.Root.Tree().Where(found => found.Name == "Sign" && found.IsActiveInHierarchy
            && Screen.Area.Contains(found.WorldRect.Min) && Screen.Area.Contains(found.WorldRect.Max)).ToList();
        // One sign for each of the chapter's four stages. Without this count, the check below
        // would pass on an empty list.
        Assert.Equal(4, inView.Count);
        Assert.All(inView, sign => Assert.NotNull(sign.ShownRect()));
    }
}
