/*
 * Checks the start of the outside services: sign-in, server time, remote settings and analytics.
 * FailingServices wraps a driver with a function that is asked at each call whether that call
 * should fail, so a test can break one service for a while or for good. The results are read from
 * the static TimeController and RemoteConfigController.
 */
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Game.Services.Shell;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class CloudTests
{
    [Fact]
    public void With_no_options_every_service_is_up_within_a_few_frames_for_the_same_unnamed_player()
    {
        using var game = new GameDriver().Start();
        game.Step(5);
        Assert.True(RemoteConfigController.HasRemote && TimeController.IsInitialized);
        Assert.Equal(Clock.UtcNow, TimeController.UtcNow);

        var player = OutsideServices.Current.SignIn.PlayerId!;
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.Equal(player, OutsideServices.Current.SignIn.PlayerId);
        // Neither the player's nor the device's identifier may turn up in the log or in the
        // journal of events.
        foreach (var id in new[] { player, Installation.DeviceId })
            Assert.False(game.Log.Has(id) || game.Disk.Read("analytics.jsonl")!.Contains(id));
    }

    [Fact]
    public void The_clock_starts_when_the_connection_returns_even_if_someone_else_notices_first()
    {
        using var game = new GameDriver { Device = { IsOnline = false } }.Start();
        var starts = 0;
        TimeController.DoAfterInitialize(() => starts++);
        game.Wait(5);
        Assert.Equal(0, starts);

        game.Device.IsOnline = true;
        // Reading the property is itself a way to notice that the connection is back. The clock
        // must start even so, and the count below shows that it does so once.
        Assert.True(InternetConnectionController.HasConnection);
        game.Wait(5);
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(ServiceFault.SignIn)]
    [InlineData(ServiceFault.ServerTime)]
    public void A_failing_call_is_tried_again_ever_later_until_it_works(ServiceFault fault)
    {
        List<double> tries = [];
        using var game = new FailingServices(asked =>
        {
            if (asked == fault)
                tries.Add(Clock.RealTime);
            // The current try is already in the list, so the first seven fail and the eighth
            // succeeds. Eight tries give the seven gaps below: doubling from 2 seconds and held at
            // 64. They add up to 190 seconds, just inside the 200 allowed.
            return asked == fault && tries.Count <= 7;
        }).InstallIn(new() { FrameSeconds = 0.25f }).Start();

        game.WaitUntil(() => TimeController.IsInitialized, seconds: 200);
        // The cast drops fractions, since a try can only fall on a frame and so comes up to a
        // little late.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], tries.Zip(tries.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    /// <summary>
    /// The first two faults cost only the server time and the last two only the remote settings.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.CloudStart, false, true)]
    [InlineData(ServiceFault.EmptyServerTime, false, true)]
    [InlineData(ServiceFault.AnalyticsCheck, true, false)]
    [InlineData(ServiceFault.SlowFetch, true, false)]
    public void A_service_that_stays_down_takes_only_its_own_feature_with_it(ServiceFault fault, bool hasTime, bool hasRemote)
    {
        using var game = new FailingServices(asked => asked == fault).InstallIn(new()).Start();
        game.Wait(6);
        // Initialized must hold in every row, even without remote values, so that whatever waits
        // for the settings can go on.
        Assert.True(RemoteConfigController.IsInitialized);
        Assert.Equal((hasTime, hasRemote), (TimeController.IsInitialized, RemoteConfigController.HasRemote));
    }
}
