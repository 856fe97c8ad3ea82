/*
 * Checks two debugging aids: gizmos drawn under a key and the key combination that crashes on
 * purpose. Gizmo tests count the running graphics below GizmosHelper, and the crash test counts
 * log lines after a fixed number of frames.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Debugging;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Core.Debugging;

public sealed class DebugToolTests
{
    [Fact]
    public void A_key_drawn_again_replaces_its_gizmo_and_clearing_a_type_leaves_the_others()
    {
        using var game = new GameDriver { Debug = true }.Start();
        // Draws under the same two keys twice, at x 100 and then 200. One graphic for the text and
        // five for the path make 6; twice as many would remain if the second round did not replace
        // the first.
        for (var x = 100; x <= 200; x += 100)
        {
            GizmosHelper.DrawText(new("note", new(x, 50), Color.White, $"At {x}"));
            GizmosHelper.DrawPath(new("my_path", Color.White, [new(x, 0), new(x, 100), new(x, 200)]));
        }
        Assert.Equal(6, Drawn().Count);
        Assert.All(Drawn(), gizmo => Assert.Equal(200, gizmo.Object.Position.X));

        GizmosHelper.Clear(GizmoType.Path);
        Assert.Equal("Text_note", Assert.Single(Drawn()).Object.Name);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_crash_key_throws_every_61_frames_and_only_in_a_debug_run(bool debug, int crashes)
    {
        const string Message = "test exception please ignore";
        using var game = new GameDriver { Debug = debug }.Start();
        game.Log.Expect(Message);
        Keyboard.Press("Left Ctrl");
        Keyboard.Press("K");
        // 122 frames are twice 61, so keys held down throughout must throw exactly twice.
        game.Step(122);
        Assert.Equal(crashes, game.Log.Lines.Count(line => line.Contains(Message)));
    }

    /// <summary>
    /// Graphics that exist but are not running do not count as drawn.
    /// </summary>
    private static List<Graphic> Drawn() => [.. GizmosHelper.Required.AllBelow<Graphic>().Where(graphic => graphic.IsRunning)];
}
