/*
 * Each test plays one animation recipe on a single shape and compares where the shape ends with a
 * value worked out by hand. The constructor hangs the shape under a parent that is moved, scaled
 * by 2 and turned by 90 degrees, which makes a mix-up of local and world values show in the
 * result. Start binds a recipe to the shape and sets it going, while Finish also lets a second
 * pass so that the recipe can end. Expected numbers therefore depend on both the parent's
 * placement and the shape's own.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Graphics;
using Thistlebrew.Game.Ui.Animation.Transforms;

namespace Thistlebrew.Tests.Game.Ui.Animation;

public sealed class RecipeTests : StagedTests
{
    private static readonly TweenTiming Brief = new(0.2f);

    /// <summary>
    /// The position (10, 20) is the start of the moves, and the width of 400 is what the sliding
    /// bar's offsets are reckoned from.
    /// </summary>
    private readonly Shape _shape = new Shape().AsObject().At(10, 20).Sized(400, 40);

    // The parent is moved, scaled and turned, so that local and world values differ.
    public RecipeTests() => Stage(new SceneObject().At(100, 0).Scaled(2).Rotated(90).Holding(_shape));

    private SceneObject Box => _shape.Object;

    [Theory]
    [InlineData(ScaleVectorType.To, 0.5f)]
    [InlineData(ScaleVectorType.Relative, 3.5f)]
    [InlineData(ScaleVectorType.DefaultRelative, 1)]
    [InlineData(ScaleVectorType.Multiplier, 1.5f)]
    public void A_scale_is_read_against_the_present_or_the_resting_size(ScaleVectorType type, float expected)
    {
        // The box rests at 2 and the recipe starts it from 3. With a vector of 0.5, Relative gives
        // 3 + 0.5, Multiplier gives 3 × 0.5, and DefaultRelative matches 2 × 0.5, the size before
        // FirstScale was applied.
        Box.Scaled(2);
        Finish(new ScaleAnimationModel { VectorType = type, Vector = new(0.5f), FirstScale = new(3) });
        AssertNear(new(expected), Box.Scale);
    }

    [Fact]
    public void Each_move_ends_in_its_own_frame_of_reference()
    {
        var call = new TransformChangeAnimationParams { TargetPosition = new(640, 1000) };
        // In world space this step becomes a local (5, 0), since the parent's quarter turn swaps
        // the axes and its scale of 2 halves the length. That is why the second case ends at (15,
        // 20) and why the same offset moves the target's local (20, 0) to (25, 0). Path points
        // count from the start and not from the point before, so (5, 5) ends at (15, 25).
        var up = new Vector2(0, 10);
        (TransformTweenModel Recipe, Vector2 End)[] cases =
        [
            (new MoveAnimationModel { VectorType = ScaleVectorType.Relative, Vector = up, LocalMovement = true }, new(10, 30)),
            (new MoveAnimationModel { VectorType = ScaleVectorType.DefaultRelative, Vector = up }, new(15, 20)),
            (new MovePathAnimationModel { Path = [up, new(5, 5)], Relative = true, LocalMovement = true }, new(15, 25)),
            (new MoveToAnimationModel { Offset = up, Delay = (0.1f, 0.2f) }, new(25, 0)),
            (new JumpAnimationModel { Offset = up, JumpPower = 50, LocalMovement = true }, new(10, 30)),
            (new JumpToAnimationModel { JumpPower = 50 }, new(20, 0)),
            (new RectJumpAnimationModel { Offset = up, JumpPower = 50 }, new(10, 30)),
            (new RectTransformMoveAnimationModel { FirstPos = new(1, 1), AnchoredPos = up, Relative = true }, new(1, 11)),
            (new ShakePositionAnimationModel { Strength = 30 }, new(10, 20)),
        ];
        foreach (var (recipe, end) in cases)
        {
            // The cases share one box, so each must begin from the same place whatever the last
            // one left behind.
            Box.At(10, 20);
            Finish(recipe with { Timing = Brief }, call);
            AssertNear(end, Box.LocalPosition);
        }
        Assert.Equal(cases.Length, Calls.Count);
    }

    [Fact]
    public void A_random_move_goes_the_drawn_distance_in_the_allowed_direction()
    {
        var start = Box.Position;
        Finish(new MoveToRandomPointAnimationModel
        {
            MoveToAnimation = new MoveToAnimationModel { Timing = Brief },
            RandomVec = new(new(1, 0), new(9, 0)),
            Range = (40, 40),
        });
        AssertNear(start + new Vector2(40, 0), Box.Position);
    }

    [Fact]
    public void Turns_end_at_local_or_world_angles()
    {
        // The world angle is 115 + 5 = 120, and taking off the parent's 90 leaves a local 30. The
        // pack then measures each entry from that starting angle, going to 70 and then to 20. Its
        // second loop ends at 20 again instead of adding up.
        var call = new TransformChangeAnimationParams { TargetRotation = 115 };
        Finish(new RotateToAnimationModel { Offset = 5, Timing = Brief }, call);
        Assert.Equal(30, Box.Rotation, 2);
        Finish(new RotatePackAnimationModel
        {
            Pack = [40, -10],
            Local = true,
            VectorType = RotateVectorType.Relative,
            IterationDelay = 0.1f,
            Timing = new(0.1f) { Loops = 2 },
        });
        Assert.Equal(20, Box.Rotation, 2);
        Assert.Single(Driver.Log.Lines, "Rotation Animation Completed");
    }

    [Fact]
    public void Two_fades_of_one_graphic_add_up()
    {
        // Each fade takes 0.3 off the alpha. Run side by side they must leave 1 - 0.6 = 0.4, where
        // fades that overwrote each other would end at 0.7.
        var dim = new GraphicFadeAnimationModel { LastColor = Color.White with { A = 0.7f }, Timing = new(0.8f) };
        Start(dim);
        Finish(dim);
        Assert.Equal(0.4f, _shape.Color.A, 0.03f);
    }

    [Fact]
    public void A_progress_fills_to_its_share_and_a_direct_update_reports_nothing()
    {
        // No time passes before the check, so a direct update has to take effect within the call
        // itself.
        Start(new ProgressFillAnimationModel(0.2f), new ProgressAnimationParams { NewValue = 0.5f, UpdateDirectly = true });
        Assert.Equal(0.5f, _shape.FillAmount);
        Assert.Empty(Calls);
        Finish(new ProgressFillAnimationModel(0.2f), new ProgressAnimationParams { NewValue = 0.25f });
        Assert.Equal(0.25f, _shape.FillAmount, 0.001f);
        // One callback in all, so the direct update has not reported late either.
        Assert.Single(Calls);
    }

    [Theory]
    [InlineData(0.25f, -300)]
    [InlineData(1, 0)]
    public void A_progress_slides_its_bar_back_by_the_share_still_missing(float share, float x)
    {
        Finish(new ProgressSlideAnimationModel(0.2f), new ProgressAnimationParams { NewValue = share });
        AssertNear(new(x, 20), Box.AnchoredPosition);
        Assert.Single(Calls);
    }

    /// <summary>
    /// Initialize comes before Animate, as the handler has to be set up for its target first. The
    /// call returns with the animation still running, which lets a test overlap two of them.
    /// </summary>
    private void Start(AnimationModel recipe, AnimationParams? param = null)
    {
        var handler = recipe.On(_shape);
        handler.Initialize();
        handler.Animate(null, Note("done"), param);
    }

    private void Finish(AnimationModel recipe, AnimationParams? param = null)
    {
        Start(recipe, param);
        // One second outlasts the recipes played here, with their delays and loops. A slower
        // recipe would be checked before its end.
        Driver.Wait(1);
    }
}
