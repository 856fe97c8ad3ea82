/*
 * Follows the progress tube in the story's stage header through one upgrade, from its hidden end
 * at 0/5 to the first share.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Story;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Story;

public sealed class StageHeaderTests
{
    [Fact]
    public void The_stage_s_tube_slides_on_by_one_share_for_each_upgrade_and_shows_its_end_only_once_there_is_progress()
    {
        using var game = new PreparedSave().Wealthy().StartOnStory();
        var bar = SceneTree.FindAll<StageHeader>().Single().Progress;
        var (fill, cap) = (bar.Fill.Object, bar.Object.Tree().Single(found => found.Name == "Cap"));
        Assert.Equal(("0/5", -fill.Size.X), (bar.Label.Text, fill.AnchoredPosition.X));
        Assert.False(cap.Active);

        game.BuyUpgrade();
        // The label changes before the tube has finished sliding, so the place is read now and
        // again a second later. The fill goes from minus its full width to minus four fifths: at a
        // width of 500, from -500 to -400.
        game.WaitUntil(() => bar.Label.Text == "1/5");
        var before = fill.AnchoredPosition.X;
        game.Wait(1);
        Assert.True(fill.AnchoredPosition.X > before);
        Assert.Equal(-fill.Size.X * 4 / 5, fill.AnchoredPosition.X, 0.5f);
        Assert.True(cap.Active);
    }
}
