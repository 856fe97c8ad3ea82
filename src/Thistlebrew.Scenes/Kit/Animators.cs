using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Ready animators for things that come and go. Put one on the entity's object and give it to the entity.</summary>
public static class Animators
{
    /// <summary>The panel springs, while the whole popup with its dimmed backdrop fades.</summary>
    public static AnimatorBehaviour Popup(INode whole, INode panel) => InAndOut(
        [Recipes.SpringIn.On(panel), Recipes.FadeIn.On(whole)],
        [Recipes.SpringOut.On(panel), Recipes.FadeOut.On(whole)]);

    /// <summary>Grows from nothing and shrinks away, for badges, bubbles and buttons.</summary>
    public static AnimatorBehaviour Pop(INode node) => InAndOut([Recipes.PopIn.On(node)], [Recipes.PopOut.On(node)]);

    public static AnimatorBehaviour Fade(INode node) => InAndOut([Recipes.FadeIn.On(node)], [Recipes.FadeOut.On(node)]);

    public static AnimatorBehaviour InAndOut(AnimationHandler[] coming, AnimationHandler[] going) =>
        new() { [AnimationKey.Activation] = coming, [AnimationKey.Deactivation] = going, RestsWhenDisabled = true };
}
