/*
 * Exercises small helpers of the lab one at a time: colour mixing, level rewards, the object pool,
 * keyboard shortcuts and the camera fitter. The first two are plain calculations that need no
 * running game. The others place their object under the scene root of a running engine and
 * question it directly.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Game.Lab.Mixing;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class LabToolTests
{
    /// <summary>
    /// The recipe answers for Blue and Red in either order, and for Red twice as well. Three balls
    /// match no recipe, so the liquid is the mean: two thirds red is 170, or aa, and one third blue
    /// is 85, or 55.
    /// </summary>
    [Theory]
    [InlineData("#010203ff", "#040506ff", BallType.Blue, BallType.Red)]
    [InlineData("#010203ff", "#040506ff", BallType.Red, BallType.Red)]
    [InlineData("#aa0055ff", "#bb2f75ff", BallType.Red, BallType.Red, BallType.Blue)]
    public void A_mix_is_a_known_recipe_s_or_the_mean_with_paler_bubbles(
        string liquid, string bubbles, params BallType[] ingredients)
    {
        var mixes = new ColorMixResultContainer([new([BallType.Red, BallType.Blue], Color.Hex(0x010203), Color.Hex(0x040506))]);
        var picture = Picture.At("icons/flask");
        Dictionary<BallType, BallPaletteConfiguration> palette =
            new() { [BallType.Red] = new(new(1, 0, 0), picture), [BallType.Blue] = new(new(0, 0, 1), picture) };
        var result = mixes.GetMixResult(ingredients, palette);
        Assert.Equal((liquid, bubbles), ($"{result.Liquid}", $"{result.Bubbles}"));
    }

    [Fact]
    public void Rewards_round_halves_to_even_and_level_off()
    {
        // On the straight curve level 1 gives 50 × 1/4 = 12.5, rounded to 12, and level 3 gives
        // 37.5, rounded to 38. Past level 4 the reward stays at 50.
        var rewards = new LevelRewardsModel(50, 4, new Curve(Vector2.Zero, Vector2.One));
        Assert.Equal([12, 25, 38, 50, 50], Enumerable.Range(1, 5).Select(rewards.GetReward));
        // Of the rewards 12, 25, 38 and 50, the last two reach 30.
        Assert.Equal([3, 4], rewards.GetFillCountLevels(30));
        // The running totals are 12, 37, 75 and 125. The asked 76 meets none of them, and the
        // answer is -1.
        Assert.Equal(-1, rewards.GetLevelUntilAccumulatedCoins(76));
    }

    [Fact]
    public void The_pool_joins_rows_of_one_template_and_keeps_no_extra_copy()
    {
        using var game = TestGame.EngineOnly();
        Func<SceneObject> template = () => new();
        // Two rows of one copy each make a stock of two for the shared template. The third copy is
        // an extra, which reclaiming leaves active because the pool does not hold it.
        var pool = SceneTree.Root.Place(new ObjectPoolManager { ObjectPool = [new(template, 1), new(template, 1)] }.AsObject());
        var copies = Enumerable.Range(0, 3).Select(_ => pool.Spawn(template, isActive: true)!).ToList();
        pool.ReclaimObjects();
        Assert.Equal([false, false, true], copies.Select(copy => copy.Active));
        Assert.Same(copies[0], pool.Spawn(template, isActive: true));
        // Templates are told apart by the delegate itself, and one without a row yields null.
        Assert.Null(pool.Spawn(() => new("Stranger"), isActive: true));
    }

    [Fact]
    public void A_shortcut_needs_exactly_its_modifiers()
    {
        using var game = new GameDriver { Debug = true }.Start();
        List<string> struck = [];
        KeyToEvent[] keys =
        [
            new([Modifier.Control, Modifier.Shift], [MainKey.A, MainKey.B], () => struck.Add("both")),
            new([], [MainKey.A], () => struck.Add("plain")),
        ];
        var shortCuts = SceneTree.Root.Place(new ShortCutManager { ShortCuts = keys }.AsObject());
        game.Step();
        // Control is held on the left and Shift on the right, so either side has to count. A is
        // down too, but the plain shortcut must stay silent while modifiers are held.
        Array.ForEach(["Left Ctrl", "Right Shift", "A", "B"], Keyboard.Press);
        shortCuts.CheckKeyEvents();
        Assert.Equal("^#ab", keys[0].Binding);
        Assert.Equal(["both"], struck);
    }

    [Fact]
    public void The_camera_frames_the_box_of_the_nearest_ratio()
    {
        using var game = TestGame.EngineOnly();
        var camera = new Camera().AsObject();
        var fitter = new OrthographicSizeFitter
        {
            MainCamera = camera,
            RatioColliders = [(0.46f, new SceneObject().Sized(99)), (0.56f, new SceneObject().Sized(10, 4))],
        };
        SceneTree.Root.Place(camera.With(fitter));
        // The box of ratio 0.56 is 10 wide, and half of that divided by a screen ratio of about
        // 0.536 gives 9.33. The width decides here, since the height of 4 would need just 2.
        Assert.Equal(9.33f, camera.HalfHeight, 0.01f);
    }
}
