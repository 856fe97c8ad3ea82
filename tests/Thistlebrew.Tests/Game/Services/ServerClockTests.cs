/*
 * Checks when the game believes the Date header of a server's answer and what that does to energy
 * that regenerates over time. Each test writes a save, starts on the board through StartOnBoard,
 * which waits for TimeController first, and then lets game time pass. Energy and
 * TimeController.UtcNow together show which clock was used.
 */
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Energy;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class ServerClockTests
{
    private const string Disbelieved = "cannot be the present";

    private static readonly DateTimeOffset DeviceNow = new FakeTime().Now;

    /// <summary>
    /// Each row holds the server's time, the energy expected after the wait, and whether the time
    /// is believed. By the device's clock 250 + 20 = 270 s have passed, two intervals of 120 s, so
    /// 92. Five minutes ahead makes 570 s, four intervals, so 94. Five minutes behind puts the
    /// start in the future, so it stays at 90.
    /// </summary>
    public static TheoryData<DateTimeOffset, int, bool> ServerClocks => new()
    {
        { new(9999, 12, 31, 23, 59, 50, TimeSpan.Zero), 92, false },
        { new(1970, 1, 1, 0, 0, 1, TimeSpan.Zero), 92, false },
        { new(2025, 12, 31, 23, 59, 59, TimeSpan.Zero), 92, false },
        { DeviceNow.AddYears(101), 92, false },
        { DeviceNow.AddMinutes(5), 94, true },
        { DeviceNow.AddMinutes(-5), 90, true },
    };

    [Theory]
    [MemberData(nameof(ServerClocks))]
    public void A_server_clock_that_cannot_be_true_leaves_the_device_clock_and_the_energy_owed_comes_back(
        DateTimeOffset serverNow, int energy, bool believed)
    {
        // Energy 90, its interval of 120 s begun 250 s ago by the device's clock.
        var save = Save.With(EnergyRegenerationController.StartDateKey, StoredDate.WriteGeneral(DeviceNow.UtcDateTime.AddSeconds(-250)));
        using var server = new LoopbackServer { Body = "{}", Date = serverNow };
        using var game = StartOnBoard(server, save);
        game.Wait(20);

        Assert.Equal(energy, AppData.Instance.Energy);
        var offset = believed ? serverNow - DeviceNow : TimeSpan.Zero;
        Assert.Equal(game.Time.Now.UtcDateTime + offset, TimeController.UtcNow, TimeSpan.FromSeconds(1));
        Assert.Equal(believed ? 0 : 1, game.Log.Lines.Count(line => line.Contains(Disbelieved, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_device_clock_that_then_runs_the_corrected_time_off_the_calendar_stops_the_timers_at_its_end()
    {
        const string OffTheCalendar = "ran off the calendar";
        using var server = new LoopbackServer { Body = "{}", Date = new(2125, 12, 1, 0, 0, 0, TimeSpan.Zero) };
        using var game = StartOnBoard(server, Save, OffTheCalendar);

        // The server's century ahead and the device's years beyond 9900 add up to more than the calendar holds.
        game.Time.Now = new(9950, 1, 1, 0, 0, 0, TimeSpan.Zero);
        game.Wait(130);
        Assert.Equal(DateTime.MaxValue, TimeController.UtcNow);
        Assert.Equal(91, AppData.Instance.Energy);

        // Five minutes would be worth two intervals, but the corrected time stands at its maximum.
        // Use then takes the energy from 91 to 90, which shows that the pause added none.
        game.Pause(TimeSpan.FromMinutes(5));
        game.Use(0);
        Assert.Equal(90, AppData.Instance.Energy);
        Assert.Single(game.Log.Lines, line => line.Contains(OffTheCalendar, StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a new save at each read, so what one test adds cannot reach another. The box lies on
    /// cell 0, the cell that Use(0) acts on.
    /// </summary>
    private static PreparedSave Save => new PreparedSave().With(StatKeys.Energy, 90).WithBoard("HerbBox_3");

    /// <summary>
    /// The clock must be settled before the board is awaited. Await barely moves game time, so the
    /// network delay does not eat into the energy interval.
    /// </summary>
    private static GameDriver StartOnBoard(LoopbackServer server, PreparedSave save, params string[] expectedErrors)
    {
        var game = new GameDriver { Disk = save.ToDisk(), Options = new() { Scene = SceneNames.Board } };
        LoopbackServer.Await(server.StartGame(game, expectedErrors), () => TimeController.IsInitialized);
        return game.WaitForBoard();
    }
}
