using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Scenes.Lab.Levels;

namespace Thistlebrew.Workbench.Levels;

/// <summary>
/// What a physics step of the busiest level costs with all its behaviours, over the bare library's for the same bodies.
/// </summary>
public static class LabStepBench
{
    private const int Rounds = 12;
    private const int StepsPerRound = 20;

    /// <summary>Each is the fastest round's milliseconds a step.</summary>
    public static (double Full, double Bare) Measure()
    {
        using var game = Attempt.EmptyGame();
        var file = LevelFile.Numbers.Select(LevelFile.Load).MaxBy(level => LevelBuilder.Build(level).Balls.Count)!;
        var world = Attempt.InPlainScene(game, file).WaitUntil(2).Level.Require<PhysicsWorld>();
        var oneStep = Clock.FixedStep / Clock.Scale;
        var (full, bare) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            var copy = new World(world.Library.Gravity);
            foreach (var body in world.Library.BodyList)
                body.DeepClone(copy).SleepingAllowed = false;
            bare = Math.Min(bare, Time(() => copy.Step(Clock.FixedStep)));
            full = Math.Min(full, Time(() => App.Frame(oneStep)));
        }
        return (full, bare);
    }

    // The first step of a copy has all its contacts to find, so it is not timed.
    private static double Time(Action step)
    {
        step();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < StepsPerRound; i++)
            step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsPerRound;
    }
}
