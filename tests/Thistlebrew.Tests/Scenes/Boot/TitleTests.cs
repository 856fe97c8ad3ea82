/*
 * Hovers over two points of the title and reads the wand's material to see that it follows the
 * pointer and lights up to white.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Effects;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Boot;

public sealed class TitleTests
{
    [Fact]
    public void The_wand_lights_up_and_follows_the_pointer_over_the_title()
    {
        using var game = new GameDriver().Start();
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
        var wand = SceneTree.Root.Tree().First(found => found.Name == "Wand").Require<Shape>().Material!;

        foreach (var point in (Vector2[])[new(200, 640), new(900, 1500)])
        {
            game.Hover(point);
            // The material receives the pointer as a fraction of the screen, so the middle would
            // be 0.5, 0.5.
            Assert.Equal(new Vector4(point / Screen.Size, 0, 0), wand.GetVector(MouseShaderBinder.Property));
        }
        game.Wait(2);
        Assert.Equal(Color.White, wand.Color);
    }
}
