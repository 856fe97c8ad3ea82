/*
 * Covers the lab as seen from the title screen: the level list, the saved record behind it, stars
 * and coins given to older saves, sound, and the curtain and loading bar between scenes. The tests
 * write a save in the form under test, start the game and tap as a player would. Many restart
 * before checking, so that the values come from storage and not from memory. Levels are counted
 * from 0 in the saved index but from 1 in card and scene names.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class LabMenuTests
{
    [Fact]
    public void The_list_opens_on_the_last_unlocked_level_and_plays_only_open_ones()
    {
        using var game = new PreparedSave().WithLab(unlockedIndex: 1).With(ConfigKeys.ActiveLevelSet, 7).Start();
        Assert.Null(game.Reachable("Map"));
        // With index 1 unlocked the list opens on level 2, and NextLevel shows level 3, which is
        // locked. Neither PlayLevel nor Card3 may then start anything.
        foreach (var button in (string[])["Levels", "CloseLevels", "Levels", "NextLevel", "PlayLevel", "Card3"])
            game.Tap(button);
        // A load started by mistake gets half a second to show itself before the scene is checked.
        game.Wait(0.5f);
        Assert.Equal(SceneNames.Title, SceneLoader.CurrentName);

        game.Tap("PreviousLevel");
        game.Tap("PreviousLevel");
        Assert.Null(game.Reachable("PreviousLevel"));
        game.Tap("PlayLevel");
        game.WaitUntil(() => SceneLoader.CurrentName == SceneNames.LabStage(1));
    }

    /// <summary>
    /// In "1010" the last 1 stands at index 2, which becomes the unlocked level although index 1
    /// holds 0. With no states at all, the stored index 2 must not fall back.
    /// </summary>
    [Theory]
    [InlineData(0, "1010", 2)]
    [InlineData(2, "", 2)]
    public void An_older_save_s_locks_are_taken_over_but_never_undo_a_win(int index, string unlocked, int expected)
    {
        var states = unlocked.Select((flag, i) => new LevelStateDefinition(i, (LevelState)(flag - '0'), false));
        var record = new SaveDataObject { LevelIndex = index, LevelStates = [.. states] };
        using var game = new PreparedSave().With(KeystashSaver.SaveKey, record).Start();
        game.Tap("Levels");
        // Index 2 is Card3, hence the added 1.
        game.Tap($"Card{expected + 1}");
        game.Restart();
        Assert.Equal((expected, true), (SaveManager.Required.GetLevelIndex(), SaveManager.Required.GetLevelMigrationDone()));
    }

    [Fact]
    public void A_save_from_before_stars_gets_them_and_their_coins_once()
    {
        using var game = new PreparedSave().AtStage(2, 3).WithLab(coins: 5).Start();
        // Standing at stage 3 of chapter 2 means that four stages of the first chapter and two of
        // the second are behind: six levels, so 18 stars and the first six rewards on top of the 5
        // coins.
        var expected = 5 + CurrencyManager.Required.LevelRewards.GetLevelRewards().Take(6).Sum();
        CurrencyManager.Required.Add(0);
        // A migration that ran again on this start would raise the coins above the expected sum.
        game.Restart();
        Assert.Equal((18, expected), (StarController.Required.StarCount, CurrencyManager.Required.GetAmount()));
        Assert.Equal(
            ["""{"Counts":[3,3,3,3]}""", """{"Counts":[3,3]}""", ""],
            Enumerable.Range(1, 3).Select(chapter => SettingsStore.GetString(StarController.KeyOf(chapter))));
    }

    [Fact]
    public void The_lab_s_volume_and_the_sound_switch_leave_each_other_alone()
    {
        using var game = new GameDriver().Start();
        SoundManager.Required.SetVolume(0.4f);
        // A volume of 2 is out of range and must leave the earlier 0.4 in force.
        SoundManager.Required.SetVolume(2);
        game.Tap("Settings");
        game.Tap("Sound");
        // The options take effect at the next start, so the restart leads straight into the level.
        game.Options = new() { Scene = SceneNames.LabStage(1) };
        game.Restart();
        // What was heard up to here is dropped, so the list covers just the level played with the
        // sound off.
        game.Device.Heard.Clear();
        game.WinLevel();
        game.Wait(3);
        Assert.Equal((0.4f, true), (Mixer.MasterVolume, Mixer.Muted));
        // Loops may go on running while muted, but at a gain of 0.
        Assert.All(game.Device.Loops.Values, gain => Assert.Equal(0, gain));
        Assert.Empty(game.Device.Heard);
    }

    /// <summary>
    /// The record is refused when it cannot be parsed, when its index is negative and when its list
    /// of states is null.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"LevelIndex":-3}""")]
    [InlineData("""{"LevelStates":null}""")]
    public void A_damaged_record_is_kept_aside_and_the_lab_starts_afresh(string record)
    {
        using var game = new PreparedSave().With(KeystashSaver.SaveKey, record).Start();
        game.Tap("Play");
        game.BeginAttempt();
        Assert.Equal(record, SettingsStore.GetString($"{KeystashSaver.SaveKey}.damaged"));
    }

    [Fact]
    public void The_curtain_is_up_on_the_title_and_down_only_while_a_level_loads()
    {
        using var game = new GameDriver().Start();
        var curtain = SceneTree.Root.Tree().Single(found => found.Name == "Curtain");
        Assert.False(curtain.IsActiveInHierarchy);
        var seen = false;
        // The curtain comes down and goes up again within the wait, so it is sampled on each step
        // and one sighting is remembered.
        game.Stepped += () => seen |= curtain.IsActiveInHierarchy;
        game.Tap("Play");
        game.WaitUntil(() => SceneLoader.CurrentName != SceneNames.Title && !curtain.IsActiveInHierarchy);
        Assert.True(seen);
    }

    [Fact]
    public void Of_two_loads_the_later_wins_and_the_loading_bar_goes()
    {
        using var game = new GameDriver().Start();
        PotionLevelController.Required.LoadSceneAt(2);
        // One step lets the first load get under way before the second request overtakes it.
        game.Step();
        ChapterLevelManager.Required.LoadLevel(new(1, 2));
        // The tap needs LevelMenu within reach, which it would not be under a loading bar left
        // behind.
        game.Tap("LevelMenu");
        Assert.Equal(SceneNames.LabStage(2), SceneLoader.CurrentName);
        Assert.Equal(0, PotionLevelController.Required.CurrentlyLoadedLevelIndex);
    }
}
