/*
 * Checks the small helpers that the rest of the game leans on: number and countdown texts, date
 * sums, weighted picks, keyed routines, the ready gate and the object pool. The formatting and
 * date tests are tables of inputs chosen at the edges, and only the number format needs a device
 * culture. The tests for routines, gate and pool start a game first.
 */
using System.Globalization;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Pools;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Tests.Game.Core.Utilities;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 is 999.999 thousand and shows as 1000.0K
    /// rather than 1.0M. Negative numbers are left whole, as -5000 shows.
    /// </summary>
    [Theory]
    [InlineData(999, "en-US", "999")]
    [InlineData(-5000, "en-US", "-5000")]
    [InlineData(1500, "de-DE", "1,5K")]
    [InlineData(999999, "en-US", "1000.0K")]
    [InlineData(int.MaxValue, "en-US", "2.1B")]
    public void Large_numbers_are_shortened(int number, string culture, string text)
    {
        // FormatNumber takes no culture, so the decimal comma in 1,5K can come only from the
        // current one set here.
        using var device = new DeviceCulture(culture);
        Assert.Equal(text, number.FormatNumber());
    }

    /// <summary>
    /// Negative time shows as zero, fractions are cut off (3599.9 stays at 59:59), and hours run on
    /// past a day: 90000 / 3600 = 25.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(90000, "25:00:00")]
    public void Countdowns_show_hours_only_when_there_are_any(float seconds, string text) =>
        Assert.Equal(text, seconds.ToCountdown());

    /// <summary>
    /// A null end means that plain AddSeconds is right. Two days after 9999-12-30 is one tick past
    /// the last date, where AddSeconds would throw; the clamped sum stops at the maximum. NaN
    /// leaves the date as it was.
    /// </summary>
    [Theory]
    [InlineData("9999-12-30", 2 * 86_400.0, "9999-12-31T23:59:59.9999999")]
    [InlineData("0001-01-01T00:00:01", -86_400.0, "0001-01-01")]
    [InlineData("9999-12-31T23:59:59.9999999", 0.0, "9999-12-31T23:59:59.9999999")]
    [InlineData("2027-03-01T08:00:00", double.NegativeInfinity, "0001-01-01")]
    [InlineData("2027-03-01T08:00:00", double.NaN, "2027-03-01T08:00:00")]
    [InlineData("2027-03-01T08:00:00", 109.73, null)]
    [InlineData("2027-03-01T08:00:00", -3.5e9, null)]
    public void A_date_sum_stops_at_the_ends_of_the_calendar_and_is_the_usual_one_within(
        string date, double seconds, string? end)
    {
        var start = DateTime.Parse(date, CultureInfo.InvariantCulture);
        var expected = end is null ? start.AddSeconds(seconds) : DateTime.Parse(end, CultureInfo.InvariantCulture);
        Assert.Equal(expected, start.AddSecondsClamped(seconds));
        // From nearly any start, adding the ticks of TimeSpan.MaxValue overflows a long, so the
        // clamp has to act before the sum is made.
        Assert.Equal((DateTime.MinValue, DateTime.MaxValue), (start.AddClamped(TimeSpan.MinValue), start.AddClamped(TimeSpan.MaxValue)));
    }

    [Fact]
    public void A_stored_picker_keeps_its_odds_and_a_lopsided_one_is_refused()
    {
        var picker = Json.TryRead<StringWeightedRandom>("""{"Items":["a","b","c"],"Weights":[3,0,1]}""", Json.Files)!;
        var dice = new Random(1);
        var picks = Enumerable.Range(0, 4000).Select(_ => picker.GetRandom(dice)).ToList();
        // Weight 3 of 4 gives about 3000 of 4000 picks, and the fixed seed makes the count the
        // same on each run with the same runtime.
        Assert.InRange(picks.Count(pick => pick == "a"), 2900, 3100);
        Assert.DoesNotContain("b", picks);
        Assert.Equal("""{"Items":["a","b","c"],"Weights":[3,0,1]}""", Json.Write(picker, Json.Files));
        // Lists of unequal length, or no lists, make the read return null, so callers must be
        // ready for no picker.
        Assert.Null(Json.TryRead<StringWeightedRandom>("""{"Items":["a"],"Weights":[]}""", Json.Files));
        Assert.Null(Json.TryRead<StringWeightedRandom>("{}", Json.Files));
    }

    [Fact]
    public void A_taken_key_refuses_a_routine_and_an_override_leaves_the_earlier_one_running()
    {
        using var game = TestGame.RootsOnly();
        List<string> ran = [];
        CoroutineController.DoAfterTime(1, () => ran.Add("first"), "key");
        CoroutineController.DoAfterTime(1, () => ran.Add("refused"), "key");
        // The override takes over the key but does not stop "first", which from then on cannot be
        // reached through it. StopCoroutine therefore ends only this third routine.
        CoroutineController.DoAfterTime(1, () => ran.Add("stopped"), "key", overrideIfExists: true);
        Assert.True(CoroutineController.StopCoroutine("key"));
        game.Wait(2);
        Assert.Equal(["first"], ran);
    }

    [Fact]
    public void A_gate_runs_its_waiting_actions_once_but_not_those_whose_owner_has_gone()
    {
        using var game = TestGame.EngineOnly();
        var (gate, owner) = (new ReadyGate(), SceneTree.Scene.Place(new Entity().AsObject()));
        List<string> ran = [];
        gate.DoAfterOpen(() => ran.Add("early"));
        gate.DoAfterOpen(owner, () => ran.Add("orphan"));
        // The owner has to go before the gate opens; otherwise "orphan" would run. The second Open
        // must not repeat "early", and "late" runs at once because the gate is already open.
        owner.Object.DestroyNow();
        gate.Open();
        gate.Open();
        gate.DoAfterOpen(() => ran.Add("late"));
        Assert.Equal(["early", "late"], ran);
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_out_once()
    {
        using var game = TestGame.RootsOnly();
        var pool = PoolController.Required.CreateScenelingPool(new("Spark", () => new SceneObject()));
        var copy = pool.GetObject();
        PoolController.Required.ReturnScenelingToPool(copy);
        // If the second return put the copy in the pool again, two later callers would share one
        // object; the NotSame check below would catch that.
        PoolController.Required.ReturnScenelingToPool(copy);
        Assert.Same(copy, pool.GetObject());
        Assert.NotSame(copy, pool.GetObject());
    }
}
