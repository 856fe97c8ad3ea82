using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Debugging;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The debug drawer and the tools on the function keys. They exist only in a debug run.</summary>
internal static class DebugTools
{
    private const float GizmoUnit = 40;

    public static void Place()
    {
        if (!App.Host.Debug)
            return;
        SceneTree.Root.Place(Panels.Layer("Debug", Layers.Debug).With(Gizmos()).Holding(
            OnKey("F1", new BezierCurveTest { P0 = new(140, 400), P1 = new(140, 1500), P2 = new(940, 420), P3 = new(940, 1520) }),
            OnKey("F2", new TestError()),
            OnKey("F3", new CrashTester()),
            OnKey("F4", new PromoCodeTest())));
        SceneTree.Root.Place(AdObjects.InterstitialOnKey());
    }

    private static GizmosHelper Gizmos() => new()
    {
        DrawGizmo = true,
        LineUnit = GizmoUnit,
        Templates = new Dictionary<GizmoType, Func<SceneObject>>
        {
            [GizmoType.Text] = () => Labels.Outlined().At(Anchor.Center).Sized(600, 60).Object,
            [GizmoType.Sphere] = () => Panels.Flat(Color.White, GizmoUnit).Sized(2 * GizmoUnit).Object,
            [GizmoType.Cube] = () => Panels.Flat(Color.White).Sized(GizmoUnit).Object,
            [GizmoType.Line] = () => new Line().AsObject().Object,
        },
    };

    private static Behaviour OnKey(string key, Behaviour tool)
    {
        tool.Enabled = false;
        return tool.AsObject().With(new DebugKeySwitch { Key = key, Tool = tool });
    }
}
