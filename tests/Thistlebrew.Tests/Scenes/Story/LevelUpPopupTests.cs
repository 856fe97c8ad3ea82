/*
 * Checks how the level-up popup moves, on boards started from saves with level rewards still
 * unclaimed. The first test follows the claim button's idle animation from the popup's opening to
 * its closing. The second watches the medal at each step through two popups in a row, for its
 * highest point and its resting place.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Ui.Animation.Idle;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Story;

public sealed class LevelUpPopupTests
{
    [Fact]
    public void The_claim_button_begins_to_breathe_only_once_its_popup_has_settled()
    {
        using var game = new PreparedSave().With(StatKeys.Level, 2).StartOnBoard();
        game.WaitUntil(() => SceneTree.FindAll<ViewEntity>().Any(view => view.Id == LevelUpPopupDisplayBehaviour.PopupId));
        var view = SceneTree.FindAll<ViewEntity>().Single(view => view.Id == LevelUpPopupDisplayBehaviour.PopupId);
        var breathing = view.Object.AllBelow<ButtonIdleAnimationBehaviour>().Single();
        // The object becomes active while the popup is still coming in, and the view's own
        // IsActive follows later. The button must be still between the two.
        game.WaitUntil(() => view.Object.Active);
        Assert.False(breathing.Enabled);
        game.WaitUntil(() => view.IsActive);
        Assert.True(breathing.Enabled);
        game.Tap("ClaimLevel");
        game.WaitUntil(() => !view.Object.Active);
        Assert.False(breathing.Enabled);
    }

    [Fact]
    public void Each_new_level_hops_in_over_its_picture_and_lands_on_the_same_place()
    {
        // Level 3 with the last reward claimed at level 1 leaves levels 2 and 3 to be claimed,
        // hence two popups.
        using var game = new PreparedSave().With(StatKeys.Level, 3).With(StatKeys.LastClaimedLevelRewardLvl, 1).StartOnBoard();
        List<Vector2> landings = [];
        for (var popup = 0; popup < 2; popup++)
        {
            game.WaitUntil(() => game.Reachable("ClaimLevel") is not null);
            var medal = SceneTree.Root.Tree().Single(found => found.Name == "Medal" && found.IsActiveInHierarchy);
            var highest = float.MinValue;
            game.Stepped += Watch;
            game.Wait(1);
            game.Stepped -= Watch;
            landings.Add(medal.LocalPosition);
            Assert.True(highest > medal.LocalPosition.Y + 40, $"The medal only rose to {highest}");
            game.Tap("ClaimLevel");
            // Without this wait the next round could find the first popup's button still there and
            // measure the old medal again.
            game.WaitUntil(() => game.Reachable("ClaimLevel") is null);

            // A named function, so that the same handler can be taken off again; it sees this
            // round's own medal and highest point.
            void Watch() => highest = Math.Max(highest, medal.LocalPosition.Y);
        }
        Assert.Equal(landings[0], landings[1]);
    }
}
