using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Offers;

/// <summary>A panel with one page for each tab. A veil fades in, the pages change under it, and it fades out.</summary>
public sealed class ShopPanel : Behaviour
{
    private int _displayingPageIndex;

    public required SceneObject[] Pages { get; init; }
    public required ToggleGroupBehaviour ToggleGroup { get; init; }
    public required AnimatorBehaviour Animator { get; init; }
    public AnimationKey FadeInAnimationKey { get; init; } = new("FadeIn");
    public AnimationKey FadeOutAnimationKey { get; init; } = new("FadeOut");

    public void ResetState()
    {
        foreach (var page in Pages)
            page.Active = false;
        SwitchPage();
    }

    protected override void HandleEnabled()
    {
        ToggleGroup.ActiveToggleChanged += OnActiveToggleChanged;
        ResetState();
    }

    protected override void HandleDisabled() => ToggleGroup.ActiveToggleChanged -= OnActiveToggleChanged;

    private void OnActiveToggleChanged(ToggleElement tab) => SwitchPage();

    private void SwitchPage() => Animator.Animate(FadeInAnimationKey, () =>
    {
        Pages[_displayingPageIndex].Active = false;
        _displayingPageIndex = ToggleGroup.ActiveToggleIndex;
        Pages[_displayingPageIndex].Active = true;
        Animator.Animate(FadeOutAnimationKey);
    });
}
