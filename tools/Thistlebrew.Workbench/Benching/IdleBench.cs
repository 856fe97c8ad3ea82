using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Benching;

/// <summary>What each screen allocates in a frame, update and drawing, while nobody touches it.</summary>
internal static class IdleBench
{
    private const int Frames = 300;

    /// <summary>The bytes of the worst screen. A lab level is never idle: the physics library allocates in each step.</summary>
    public static double Bytes(Easel easel) => new[]
    {
        Measure(easel, "board", BoardBench.StartCrowded()),
        Measure(easel, "title", new PreparedSave().Start()),
        Measure(easel, "story", new PreparedSave().AtStage(2, 1, 3).StartOnStory()),
        Measure(easel, "map", new PreparedSave().AtStage(2, 1).StartOnBoard().OpenMap()),
    }.Max();

    private static double Measure(Easel easel, string screen, GameDriver game)
    {
        using (game)
        {
            var times = easel.CompareFrames(game, Frames / 2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
                easel.PlayFrame(game);
            var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
            Console.WriteLine($"  {screen}: {bytes:0} bytes a frame, which takes {times}");
            return bytes;
        }
    }
}
