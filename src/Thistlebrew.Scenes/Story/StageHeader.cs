/*
 * Shows the stage's name and how many of its upgrades are done. Build makes the parts and an
 * animator whose fill entry slides the bar, and HandleCreated ties Show to the story view's
 * events. Loading sets the bar at once, while a played step slides it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The shown stage's name, over a tube that fills as it is mended.</summary>
public sealed class StageHeader : Behaviour
{
    private const string FillKey = "Fill";

    private readonly AnimationKey _filling = new(FillKey);

    public required LocalizedTextBehaviour Title { get; init; }
    public required ProgressBar Progress { get; init; }
    public required AnimatorBehaviour Animator { get; init; }

    /// <summary>
    /// Looked up at first use, so the header must stand under the story view by the time
    /// HandleCreated runs.
    /// </summary>
    private StoryBehaviour View => field ??= this.Require<StoryBehaviour>();

    public static StageHeader Build()
    {
        var title = Labels.Outlined("", 50).Localizer().Docked(Anchor.Top).Sized(700, 66);
        var progress = Bars.Sliding(Tone.Rose, 340, 46).Docked(Anchor.Bottom);
        var animator = new AnimatorBehaviour { [FillKey] = [Recipes.ProgressSlide.On(progress.Fill)] };
        return new StageHeader { Title = title, Progress = progress, Animator = animator }.AsObject()
            .Docked(Anchor.Top, 0, -154).Sized(700, 114).Holding(title, progress).With(animator);
    }

    // The view is an ancestor, so these end with it.
    protected override void HandleCreated()
    {
        View.Loading += () => Show(atOnce: true);
        View.StepPlaying += _ => Show(atOnce: false);
    }

    private void Show(bool atOnce)
    {
        // Without a story the header keeps what it showed last.
        if (View.Story is not { } story)
            return;
        Title.SetKey(story.SceneId);
        Progress.Label.Text = $"{View.CurrentIteration}/{story.Upgrades.Length}";
        // The cast comes before the division: 2 of 5 gives 0.4, where whole numbers would give 0
        // until the last step.
        var share = (float)View.CurrentIteration / story.Upgrades.Length;
        _filling.Params = new ProgressAnimationParams { NewValue = share, UpdateDirectly = atOnce };
        Animator.Animate(_filling);
    }
}
