/*
 * Breaks off saving at each possible point and checks that settings and data files still belong to
 * one and the same moment. SaveMoment writes a numbered moment into both and commits it, and
 * MemoryDisk.ChangesLeft limits how many further changes the disk accepts, with null for no limit.
 * The tests then restart, with or without a kill, and read back which moment survived.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Engine.Storage;

public sealed class CommitTests
{
    private const string DataFile = "Collection.dat";

    // A commit of two files takes nine changes of the disk, and counts from the second on.
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_kill_at_any_step_of_a_commit_leaves_one_whole_moment(int stepsDone)
    {
        using var game = TestGame.EngineOnly();
        var disk = (MemoryDisk)game.Disk;
        SaveMoment(game, 1);
        SaveMoment(game, 2);
        disk.ChangesLeft = stepsDone;
        SaveMoment(game, 3);
        App.Kill();
        // The limit is still in force during this start, so loading must find the right moment
        // even though the disk takes no more changes.
        game.Start();
        disk.ChangesLeft = null;

        // With 0 or 1 changes done the old moment 2 stands; from 2 on the new moment 3 must be
        // finished from what is already on disk.
        var moment = stepsDone < 2 ? 2 : 3;
        Assert.Equal((moment, $"{moment}"), (SettingsStore.GetInt("Coins"), SettingsStore.GetString("Board")));
        Assert.True(DataFiles.Exists(DataFile));
        Assert.Equal($"moment {moment}", ReadDataFile());

        // A further save and restart shows that remains of the broken commit are not applied later
        // over newer settings.
        SettingsStore.SetInt("Coins", 4);
        game.Restart();
        Assert.Equal((4, $"moment {moment}"), (SettingsStore.GetInt("Coins"), ReadDataFile()));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_commit_that_met_a_full_disk_is_made_once_there_is_room(int stepsDone)
    {
        using var game = TestGame.EngineOnly();
        var disk = (MemoryDisk)game.Disk;
        SaveMoment(game, 1);
        disk.ChangesLeft = stepsDone;
        SaveMoment(game, 2);
        game.Wait(3);
        Assert.Equal(stepsDone < 9, game.Log.Has("Saving failed"));
        disk.ChangesLeft = null;
        // No new Save is called: the engine has to repeat the failed commit by itself. The kill
        // afterwards gives it no chance to save on quitting.
        game.Wait(2);
        game.KillAndRestart();
        Assert.Equal((2, "moment 2"), (SettingsStore.GetInt("Coins"), ReadDataFile()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2, \"Boa")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"Board\": \"\\ud800\"}")]
    public void Damaged_settings_are_kept_aside_and_the_last_good_copy_is_loaded(string damaged)
    {
        using var game = TestGame.EngineOnly();
        SaveMoment(game, 1);
        SaveMoment(game, 2);
        game.Disk.Write(SettingsStore.FileName, damaged);
        game.KillAndRestart();
        // The good copy is one commit behind, hence 1 and not 2.
        Assert.Equal(1, SettingsStore.GetInt("Coins"));
        // A second restart checks that the recovered settings last and that the damaged text is
        // still kept for inspection.
        game.Restart();
        Assert.Equal(1, SettingsStore.GetInt("Coins"));
        Assert.Equal(damaged, game.Disk.Read("settings.json.damaged"));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_last_good_copy()
    {
        using var game = TestGame.EngineOnly();
        SaveMoment(game, 1);
        SaveMoment(game, 2);
        // Two moments were saved first, so an older copy of the file exists that a careless
        // recovery could bring back.
        DataFiles.Delete(DataFile);
        game.Restart();
        Assert.False(DataFiles.Exists(DataFile));
        Assert.Null(ReadDataFile());
    }

    [Fact]
    public void What_is_written_while_quitting_reaches_a_real_folder()
    {
        var folder = Directory.CreateTempSubdirectory("thistlebrew");
        using (var game = new GameDriver
        {
            Disk = new FolderDisk(folder.FullName),
            Boot = (host, _) => App.Start(host with { Worker = new BackgroundWorker() }),
        }.Start())
        {
            App.Quitting += () => SettingsStore.SetString("Farewell", "à \"bientôt\"");
            game.Restart();
            Assert.Equal("à \"bientôt\"", SettingsStore.GetString("Farewell"));
        }
        // The using block has ended the game by now, so nothing writes into the folder any more.
        folder.Delete(recursive: true);
    }

    private static string? ReadDataFile() => DataFiles.Read(DataFile, text => text);

    private static void SaveMoment(GameDriver game, int moment)
    {
        SettingsStore.SetInt("Coins", moment);
        SettingsStore.SetString("Board", $"{moment}");
        DataFiles.Write(DataFile, $"moment {moment}");
        SettingsStore.Save();
        // Save asks for the commit and the frame that follows lets it happen, so callers may kill
        // the game directly afterwards.
        game.Step();
    }
}
