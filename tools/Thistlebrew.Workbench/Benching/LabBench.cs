using nkast.Aether.Physics2D.Dynamics;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Benching;

/// <summary>What a physics step of the busiest level costs in its real scene, over the bare library's.</summary>
internal static class LabBench
{
    private const int Attempts = 3;
    private const int FramesBetweenSamples = 8;
    private const int StepsInSample = 4;

    /// <summary>The number of the level with the most balls.</summary>
    private static int BusiestLevel()
    {
        using var game = LabPlay.StartAtLevel(1);
        return LevelFile.Numbers.MaxBy(number => LevelBuilder.Build(LevelFile.Load(number)).Balls.Count);
    }

    public static double Step()
    {
        var (number, times) = (BusiestLevel(), new Comparison());
        for (var seed = 0; seed < Attempts; seed++)
        {
            using var game = LabPlay.StartAtLevel(number, seed);
            var attempt = game.BeginAttempt();
            var world = attempt.Level.Require<PhysicsWorld>().Library;
            var frames = 0;
            game.FrameSeconds = Clock.FixedStep / Clock.Scale;
            attempt.Stepped += () =>
            {
                // Sleeping balls cost the library nothing, so only steps in which most of them move say anything.
                if (++frames % FramesBetweenSamples == 0
                    && 2 * world.BodyList.Count(body => body.Awake) > attempt.Level.Balls.Count)
                    Sample(game, world, times);
            };
            attempt.Play(attempt.Level.File.Solution).Finish();
        }
        Console.WriteLine($"  {LevelFile.NameOf(number)}, a frame's update with one step: {times}");
        return times.Ratio;
    }

    private static void Sample(GameDriver game, World world, Comparison times)
    {
        var copy = new World(world.Gravity);
        foreach (var body in world.BodyList)
            body.DeepClone(copy).Awake = body.Awake;

        // The copy's first step has all its contacts to find, so the first of each is not timed.
        copy.Step(Clock.FixedStep);
        var bare = Enumerable.Range(0, StepsInSample).Sum(_ => Comparison.Milliseconds(() => copy.Step(Clock.FixedStep)));
        game.Step();
        times.Add(Comparison.Milliseconds(() => game.Step(StepsInSample)) / StepsInSample, bare / StepsInSample);
    }
}
