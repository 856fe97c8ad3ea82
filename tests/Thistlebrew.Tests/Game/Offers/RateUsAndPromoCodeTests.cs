/*
 * Covers two small popups: the question that asks for a rating and the promo code reached from the
 * settings. The rating tests start from a save that has never been asked, raise a story change by
 * hand and watch for the Yes button. The promo code tests tap through the menus and read the
 * result from the device clipboard or from what can still be reached. Restarting the game is what
 * moves the rating tests on to another session.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.PromoCodes;
using Thistlebrew.Game.Offers.RateUs;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Offers;

public sealed class RateUsAndPromoCodeTests
{
    [Fact]
    public void The_question_follows_story_progress_once_in_every_second_session()
    {
        using var game = NeverAsked().Start(SceneNames.Board);
        Assert.False(IsAsked(game));
        Assert.True(ProgressBringsQuestion(game));
        // A refusal silences the question for the rest of this session and the whole of the next,
        // but leaves CanShowRateUs true. The second restart brings it back.
        game.Tap("RateUsNo");
        game.Wait(1);
        Assert.False(ProgressBringsQuestion(game));
        Assert.Contains("rate_us_no", game.Disk.Read(EventJournal.FileName));
        Assert.True(RateUsController.Required.CanShowRateUs);

        game.Restart();
        Assert.False(ProgressBringsQuestion(game));
        game.Restart();
        Assert.True(ProgressBringsQuestion(game));
    }

    [Fact]
    public void A_new_player_is_asked_only_after_the_first_progress_at_the_level_for_it_and_hears_of_it()
    {
        using var game = NeverAsked().AtLevel(RateUsPopup.FirstLevelToAsk - 1).Start(SceneNames.Board);
        Assert.False(ProgressBringsQuestion(game));

        AppData.Instance.PreviousLevelReward = RateUsPopup.FirstLevelToAsk;
        // Reaching the level is not enough by itself. The question waits for the next story
        // change, which the following lines check separately.
        AppData.Stat<IntStat>(StatKeys.Level).Value = RateUsPopup.FirstLevelToAsk;
        Assert.False(IsAsked(game));
        Assert.True(ProgressBringsQuestion(game));
        Assert.True(game.Shows($"Level {RateUsPopup.FirstLevelToAsk} already!"));
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("https://example.org/review", true, false)]
    [InlineData("file:///bin/sh", false, true)]
    public void A_yes_is_remembered_and_opens_the_review_page_if_it_is_a_web_page(string address, bool opens, bool fails)
    {
        using var game = NeverAsked().With("ReviewUrl", address).Start(SceneNames.Board);
        // This call tolerates the error without demanding it, since it is made for all rows and
        // only the file address logs one.
        game.Log.Expect("Review Request error");
        // The result is ignored, but the call is needed: it waits until the Yes button is there to
        // be tapped.
        ProgressBringsQuestion(game);
        game.Tap("RateUsYes");

        Assert.Equal(opens ? [new Uri(address)] : [], game.Device.OpenedUrls);
        Assert.Equal(fails, game.Log.Has("Review Request error"));
        // Yes counts as an answer even when no page could be opened, so a bad address does not
        // make the game ask again.
        Assert.False(RateUsController.Required.CanShowRateUs);
    }

    [Fact]
    public void Each_look_at_the_promo_code_gives_a_new_one_to_copy_and_a_slip_spoils_it()
    {
        using var game = new GameDriver().Start();
        game.Tap("Settings");
        var (first, second) = (CopyCode(), CopyCode());

        Assert.NotEqual(first, second);
        Assert.True(PromoCode.Validate(first) && PromoCode.Validate(second));
        // The predicate must reject every entry. Most are the valid first code with its last five
        // characters cut off or with something added in front or behind, so a check of only part
        // of the code would let one through.
        Assert.DoesNotContain([first[..^5], $"{first}-1", $"{first}0", $"9{first}", "", "a-b-c-d"], PromoCode.Validate);

        // Each look begins without the tick that the copy before it left.
        string CopyCode()
        {
            game.Tap("PromoCode");
            Assert.False(IsTicked());
            game.Tap("CopyCode");
            Assert.True(IsTicked());
            game.Tap("Close");
            return game.Device.Clipboard;
        }

        static bool IsTicked() => SceneTree.Root.Tree().Any(found => found is { Name: "Copied", IsActiveInHierarchy: true });
    }

    [Fact]
    public void The_promo_code_takes_the_place_of_the_settings_and_each_close_goes_back_one_step()
    {
        using var game = new PreparedSave().StartOnBoard();
        game.Tap("Menu");
        game.Tap("PromoCode");
        game.Wait(1);
        Assert.NotNull(game.Reachable("CopyCode"));
        Assert.False(game.Shows("Settings"));
        // A settings popup left active underneath would show a second Close button and make the
        // next tap ambiguous.
        Assert.Single(SceneTree.Root.Tree(), found => found is { Name: "Close", IsActiveInHierarchy: true });

        game.Tap("Close");
        game.Wait(1);
        Assert.True(game.Shows("Settings") && game.Reachable("PromoCode") is not null);
        Assert.Null(game.Reachable("CopyCode"));

        game.Tap("Close");
        game.Wait(1);
        Assert.Null(game.Reachable("Close"));
        Assert.NotNull(game.Reachable("Menu"));
    }

    /// <summary>
    /// The session of the last question is set to -1 and the level to the first one that allows
    /// asking, so only story progress is still needed.
    /// </summary>
    private static PreparedSave NeverAsked() =>
        new PreparedSave().With(StatKeys.PreviousRateUsAskSession, -1).AtLevel(RateUsPopup.FirstLevelToAsk);

    /// <summary>
    /// Announces a change of the story without altering its state, then waits for the question.
    /// </summary>
    private static bool ProgressBringsQuestion(GameDriver game)
    {
        AppData.Instance.StoryStateStat.InvokeChanged();
        return IsAsked(game);
    }

    /// <summary>
    /// Waits up to five seconds for the Yes button, so a false answer means that the question
    /// stayed away for that whole time.
    /// </summary>
    private static bool IsAsked(GameDriver game) => game.TryWaitUntil(() => game.Reachable("RateUsYes") is not null, seconds: 5);
}
