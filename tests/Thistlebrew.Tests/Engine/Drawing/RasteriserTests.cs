/*
 * Checks that the rasteriser's count rises only for work done on the thread of a running game.
 */
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Tests.Engine.Drawing;

public sealed class RasteriserTests
{
    [Fact]
    public void Only_pictures_rasterised_on_the_game_thread_are_counted_as_holding_up_a_frame()
    {
        var picture = Picture.At("icons/coin");
        using (TestGame.EngineOnly())
        {
            var worker = new Thread(() => Rasteriser.Rasterise(picture, 0.5f).Dispose());
            worker.Start();
            // Joined before the count is read, so the worker's picture is surely finished.
            worker.Join();
            Assert.Equal(0, Rasteriser.MadeOnMainThread);
            Rasteriser.Rasterise(picture, 0.5f).Dispose();
            Assert.Equal(1, Rasteriser.MadeOnMainThread);
        }
        // With the game disposed, the same call on the same thread counts nothing.
        Rasteriser.Rasterise(picture, 0.5f).Dispose();
        Assert.Equal(0, Rasteriser.MadeOnMainThread);
    }
}
