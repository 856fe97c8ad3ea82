/*
 * Places one debug layer with drawing helpers and four test tools, each switched by Control and a
 * letter, and an object for interstitial ads beside it. Place does nothing outside a debug run.
 * Switch puts each tool on the layer, turned off, and returns the shortcut that flips it.
 * KeyWatcher then has the shortcut manager check those keys on every frame.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Debugging;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The debug drawer and the tools on the shortcuts. They exist only in a debug run.</summary>
internal static class DebugTools
{
    private const float GizmoUnit = 40;

    public static void Place()
    {
        if (!App.Host.Debug)
            return;
        var layer = Panels.Layer("Debug", Layers.Debug).With(Gizmos());
        var curve = new BezierCurveTest { P0 = new(140, 400), P1 = new(140, 1500), P2 = new(940, 420), P3 = new(940, 1520) };
        KeyToEvent[] shortCuts =
        [
            Switch(MainKey.B, curve, layer),
            Switch(MainKey.E, new TestError(), layer),
            Switch(MainKey.K, new CrashTester(), layer),
            Switch(MainKey.P, new PromoCodeTest(), layer),
        ];
        SceneTree.Root.Place(layer.With(new ShortCutManager { ShortCuts = shortCuts }, new KeyWatcher()));
        SceneTree.Root.Place(AdObjects.InterstitialOnKey());
    }

    /// <summary>
    /// Each template is a function, so a call builds a fresh object. The sphere is a square of side
    /// 80 with a corner radius of 40, which makes it a disc.
    /// </summary>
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

    /// <summary>Puts a tool on the layer, for Control and a letter to switch on and off.</summary>
    private static KeyToEvent Switch(MainKey key, Behaviour tool, SceneObject layer)
    {
        // Turned off before it joins the layer, so that no tool is running when the layer is
        // placed. The first press then turns it on.
        tool.Enabled = false;
        layer.Holding(tool.AsObject());
        return new([Modifier.Control], [key], () => tool.Enabled = !tool.Enabled);
    }

    private sealed class KeyWatcher : Behaviour
    {
        /// <summary>
        /// Looked up on first use and kept. It relies on Place putting the manager and this watcher
        /// on the same object.
        /// </summary>
        private ShortCutManager ShortCuts => field ??= this.Require<ShortCutManager>();

        protected override void HandleFrame() => ShortCuts.CheckKeyEvents();
    }
}
