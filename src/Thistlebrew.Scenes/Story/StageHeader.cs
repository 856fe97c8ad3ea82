using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The shown stage's name, over a tube that fills as it is mended.</summary>
public sealed class StageHeader : Behaviour
{
    private Tween? _filling;

    public required LocalizedTextBehaviour Title { get; init; }
    public required ProgressBar Progress { get; init; }

    private StoryBehaviour View => field ??= this.Require<StoryBehaviour>();

    public static StageHeader Build()
    {
        var title = Labels.Outlined("", 50).Localizer().Docked(Anchor.Top).Sized(700, 66);
        var progress = Bars.Progress(Tone.Rose, 340, 46).Docked(Anchor.Bottom);
        return new StageHeader { Title = title, Progress = progress }.AsObject().Docked(Anchor.Top, 0, -136).Sized(700, 114)
            .Holding(title, progress);
    }

    // The view is an ancestor, so these end with it.
    protected override void HandleCreated()
    {
        View.Loading += () => Show(seconds: 0);
        View.StepPlaying += _ => Show(seconds: 0.6f);
    }

    private void Show(float seconds)
    {
        if (View.Story is not { } story)
            return;
        Title.SetKey(story.SceneId);
        Progress.Label.Text = $"{View.CurrentIteration}/{story.Upgrades.Length}";
        _filling?.Kill();
        _filling = Progress.Fill.FillTo((float)View.CurrentIteration / story.Upgrades.Length, seconds).Unscaled();
    }
}
