/*
 * Places a backdrop in a scene without the rest of the game, lets one step lay it out, and checks
 * that it spans the screen's width, keeps its picture's proportions in its height and sits
 * centred.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Tests.Scenes.Kit;

public sealed class PictureTests
{
    [Theory]
    [InlineData("backdrops/title", 1920)]
    [InlineData("illustrations/level-up", 742.5f)]
    public void A_backdrop_covers_the_screen_s_width_in_its_own_shape(string address, float height)
    {
        using var game = TestGame.RootsOnly();
        var backdrop = SceneTree.Scene.Place(Pictures.Backdrop(address));
        game.Step();
        Assert.Equal(new Vector2(Screen.Width, height), backdrop.Object.Size);
        Assert.Equal(Screen.Center, backdrop.Object.WorldRect.Center);
    }
}
