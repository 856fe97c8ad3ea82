/*
 * Checks what the analytics loggers write to the journal on disk, which holds one JSON object per
 * line with a service, an event and its parameters. The tests log through the static
 * AnalyticsLogger while a game runs, then read the journal back through Events, filtered by
 * service.
 */
using System.Text.Json.Nodes;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_from_before_the_service_is_ready_come_first_and_in_order()
    {
        using var game = new GameDriver
        {
            Boot = (host, options) =>
            {
                // The two events are logged right after the start has begun, before a frame has
                // run, so they have to be held until the service can take them.
                Startup.Begin(host, options);
                AnalyticsLogger.LogOffer("Bubble", "Pop");
                AnalyticsLogger.LogDoYouLikeResult(yes: true);
            },
        }.Start();
        AnalyticsLogger.LogStoryProgress(1, 2, 3);
        AnalyticsLogger.LogInterstitialLoaded("", "unit");
        AnalyticsLogger.LogAdRevenue(new("network", "unit", "REWARDED", 0.25));

        var sent = Events(game, "analytics");
        Assert.Equal(["""Offer {"Bubble":"Pop"}""", "rate_us_yes {}"], sent[..2]);
        Assert.Equal("""StoryProgression {"Chapter":1,"Scene":2,"Step":3}""", sent[2]);
        Assert.EndsWith("""REWARDED","value":0.25,"currency":"USD"}""", sent[3]);
        // Ad revenue goes to two services, and the entry must read the same in both.
        Assert.Contains(sent[3], Events(game, "social"));
        Assert.Contains("unknown", Assert.Single(Events(game, "ads")));
    }

    [Fact]
    public void The_journal_stays_bounded_and_outlives_a_full_disk()
    {
        var disk = new MemoryDisk();
        using var game = new GameDriver { Disk = disk }.Start();
        // A hundred names of 10,000 characters make a million in all. A filled earlier file shows
        // that the journal has rolled over, and each of the two has to keep within the limit.
        for (var i = 0; i < 100; i++)
            AnalyticsLogger.LogTutorialStart(new string('x', 10_000));
        Assert.InRange(disk.LengthOf(EventJournal.FileName), 1, EventJournal.MostBytes);
        Assert.InRange(disk.LengthOf(EventJournal.EarlierFileName), 1, EventJournal.MostBytes);

        // With no changes left the disk refuses writes, and null lifts the limit again. The two
        // lost events must give one log line between them, and the third must be written as usual.
        disk.ChangesLeft = 0;
        AnalyticsLogger.LogOrderDelivered(1);
        AnalyticsLogger.LogOrderDelivered(2);
        disk.ChangesLeft = null;
        AnalyticsLogger.LogOrderDelivered(3);
        game.Step();
        Assert.Single(game.Log.Lines, line => line.Contains("Events are dropped"));
        Assert.Equal("""OrderDelivered {"TotalDelivery":3}""", Events(game, "analytics")[^1]);
    }

    /// <summary>
    /// Reads only the current journal file and keeps its order, so the last element is the newest
    /// event of that service. The earlier file is left out.
    /// </summary>
    private static string[] Events(GameDriver game, string service) =>
    [
        .. game.Disk.Read(EventJournal.FileName)!.TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == service)
            .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}"),
    ];
}
