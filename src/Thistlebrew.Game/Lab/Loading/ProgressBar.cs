/*
 * Ties one bar to the loaders' events through FollowLoads, so that it appears before a load, fills
 * with the reported progress and hides afterwards.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Loading;

/// <summary>Shows a filling bar while either loader is at work.</summary>
public sealed class ProgressBar : SingletonBehaviour<ProgressBar>
{
    public required SceneObject ProgressBarParent { get; init; }
    public required Graphic ProgressBarImage { get; init; }

    public void Show() => ProgressBarParent.Active = true;

    public void Hide() => ProgressBarParent.Active = false;

    public void SetProgress(float progress) => ProgressBarImage.FillAmount = progress;

    /// <summary>
    /// FollowLoads hears only loaders that already exist, so they must be created before this bar.
    /// </summary>
    protected override void HandleCreated() => this.FollowLoads(Show, SetProgress, Hide);
}
