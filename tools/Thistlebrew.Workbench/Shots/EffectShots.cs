/*
 * Draws one sheet of kit effects and snaps it once, with everything caught part-way through. Sheet
 * starts a game, builds a page of tiles and then alternates waits with new bursts, so each effect
 * has its own age when the picture is taken. Tile places a named square in the grid, and Burst
 * adds such a square and fires particle styles inside it.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Effects;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>A sheet of the kit's particles, glows and curved text, caught in mid-flight.</summary>
public sealed class EffectShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("effects", Sheet)];

    private static void Sheet(Album album)
    {
        using var game = new GameDriver().Start();
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
        var page = SceneTree.Scene.Place(Panels.Layer("Effects", Layers.Popup))
            .Holding(Panels.Plate(Theme.Plum, 0).Fill(), Prize());
        var comet = Pictures.Icon("icons/star", 80).Trailing()
            .Playing(Recipes.Bob.Lasting(0.55f) with { FirstPos = new(-100, -50), AnchoredPos = new(200, 130) });
        var counter = Pictures.Icon("icons/coin", 96).At(110, 70);
        var rewards = new MovingParticleAnimator { Particle = () => Pictures.Icon("icons/coin", 56), ScatteringRange = (30, 100) }
            .AsObject().At(-30, 10);
        page.Holding(
            Tile("Twinkle", 1, 1, Pictures.Icon("icons/diamond", 170).Twinkling(8)),
            Tile("Trail", 2, 1, comet),
            Tile("Shine", 0, 2, Pictures.Icon("icons/ticket", 200).Shining(restSeconds: 0.6f)),
            Tile("Fireflies", 1, 2, Sparkles.Fireflies.Emitter().Fill(40)),
            Tile("Rewards", 2, 2, counter, rewards));
        // The waits before the snap are 0.9, 0.5 and 0.22, so the looping tiles have run for 1.62,
        // the confetti for 0.72 and the bursts and rewards for 0.22. Changing one wait shifts the
        // age of everything started before it.
        game.Wait(0.9f);
        Sparkles.Confetti.BurstAt(new Vector2(540, 1350));
        game.Wait(0.5f);
        Burst(page, "Merge", 0, 0, Sparkles.Merge, Sparkles.Ring);
        Burst(page, "Dust", 1, 0, Sparkles.Dust);
        Burst(page, "Leaves", 2, 0, Sparkles.Leaves);
        Burst(page, "Ring", 0, 1, Sparkles.Ring);
        rewards.Animate(counter.Object);
        game.Wait(0.22f);
        album.Snap();
    }

    private static SceneObject Prize() => new SceneObject("Prize").At(Anchor.Top, 0, -480).Holding(
        Sparkles.Rays(760),
        Sparkles.Glow(420),
        Pictures.Icon("icons/gift", 260).Wiggling(),
        Labels.Curved("A splendid brew!", 84, radius: 480, width: 1000).At(0, 290));

    private static void Burst(SceneObject page, string name, int column, int row, params ParticleStyle[] styles)
    {
        var tile = page.Place(Tile(name, column, row));
        foreach (var style in styles)
            style.BurstAt(tile);
    }

    /// <summary>
    /// Squares are 330 wide and start 345 apart, which leaves a gap of 15. Column 2, row 1 starts
    /// at x = 30 + 690 = 720 and y = 870 + 345 = 1215, and ends at x = 1050.
    /// </summary>
    private static Shape Tile(string name, int column, int row, params IEnumerable<INode> content) =>
        Panels.Flat(Theme.Dim, Theme.Corner).Covering(30 + column * 345, 870 + row * 345, 330, 330)
            .Holding(content)
            .Holding(Labels.Outlined(name, 34).Docked(Anchor.Bottom, 0, 8).Sized(300, 50));
}
