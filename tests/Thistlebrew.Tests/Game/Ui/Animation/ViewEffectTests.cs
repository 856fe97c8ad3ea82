/*
 * These tests cover effects attached to whole views: fading, opening and closing, breathing,
 * idling, shaking and popping up. Most interrupt an effect or start it again midway, then check
 * that the view returns to its resting look and that only the right callbacks came. Time moves
 * only through the driver, so each wait marks a precise moment within an effect.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Activation;
using Thistlebrew.Game.Ui.Animation.Idle;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;
using BreathingButton = Thistlebrew.Game.Ui.Animation.Breathing.ButtonIdleAnimationBehaviour;

namespace Thistlebrew.Tests.Game.Ui.Animation;

public sealed class ViewEffectTests : StagedTests
{
    [Fact]
    public void A_shadow_fades_out_before_its_graphic_and_a_killed_fade_reports_nothing()
    {
        var shadow = new ShadowEffect();
        var graphic = Stage(new Shape().AsObject().With(shadow));
        var tweens = new TweenAdjustor();
        var fader = new FadeAdjustor(graphic, tweens);
        fader.FadeOut(1, Ease.Linear, Note("out"));
        Driver.Wait(0.7f);
        // After 0.7 of a one-second linear fade the graphic still has 0.3 of its alpha, while the
        // shadow is already gone.
        Assert.Equal(Color.Clear, shadow.Color);
        Assert.Equal(0.3f, graphic.Color.A, 0.03f);
        tweens.Kill();
        // The fade in starts from the half-faded state that the kill left behind. It must bring
        // the shadow back to its own alpha of 0.3 and not to the graphic's 1.
        fader.FadeIn(1, Ease.Linear, Note("in"));
        Driver.Wait(1.5f);
        Assert.Equal((1, 0.3f), (graphic.Color.A, shadow.Color.A));
        Assert.Equal(["in"], Calls);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void A_closing_card_lets_its_neighbour_close_up_and_can_be_reopened_midway()
    {
        var card = new ActivationRectAnimationBehaviour().AsObject().Sized(200);
        var neighbour = new SceneObject().Sized(200);
        Stage(Panels.Row(0, card, neighbour));
        Driver.Wait(0.5f);
        card.Close(Note("cut short"));
        Driver.Wait(0.27f);
        // The neighbour is caught on its way, which shows that the closing card gives up its room
        // gradually.
        Assert.InRange(neighbour.LocalPosition.X, 30, 90);
        card.Open(Note("open"));
        Driver.Wait(0.5f);
        Assert.True(card.Object.Active);
        AssertNear(new(200), card.Object.Size);
        // The callback reads the card's state at the moment it is called, so "gone" requires the
        // card to be inactive before the caller hears of it.
        card.Close(() => Calls.Add(card.Object.Active ? "still there" : "gone"));
        Driver.Wait(0.5f);
        Assert.Equal(["open", "gone"], Calls);
    }

    [Fact]
    public void A_button_breathes_until_tapped_and_never_while_its_idle_is_off()
    {
        var button = Buttons.Bare(200, 200);
        var idle = Stage(button).Object.Attach(new BreathingButton { Button = button });
        // Turned off before any time passes, so the first wait shows a button that has never
        // breathed. The second wait is equally long, which makes the two results comparable.
        idle.Enabled = false;
        Driver.Wait(1.2f);
        Assert.Equal(Vector2.One, button.Object.Scale);
        idle.Enabled = true;
        Driver.Wait(1.2f);
        Assert.True(button.Object.Scale.X > 1.1f);
        Driver.Tap(button);
        Driver.Wait(0.2f);
        Assert.Equal(Vector2.One, button.Object.Scale);
    }

    [Fact]
    public void An_entity_idles_a_while_after_it_has_appeared_and_stops_when_hidden()
    {
        var figure = new SceneObject();
        var entity = figure.Attach(new Entity { Animator = figure.Attach(Animators.Pop(figure)) });
        var animator = new AnimatorBehaviour { [AnimationKey.Idle] = [Recipes.Bob.On(figure)] };
        Stage(new SceneObject().Holding(figure).With(
            animator, new EntityIdleAnimationBehaviour { Animator = animator, Element = entity, Delay = 2 }));
        // Already past the delay of 2, yet nothing plays, because the delay counts from the end of
        // the entity's appearance and not from its staging.
        Driver.Wait(2.1f);
        Assert.Empty(animator.ActiveAnimations);
        Driver.Wait(0.5f);
        Assert.Single(animator.ActiveAnimations);
        entity.SetActive(false);
        // Longer than the delay, so an idle that wrongly started again on the hidden entity would
        // be seen.
        Driver.Wait(3);
        Assert.Empty(animator.ActiveAnimations);
        Assert.Equal(Vector2.Zero, figure.AnchoredPosition);
    }

    [Fact]
    public void A_shake_lasts_its_time_within_its_strength_and_calls_back_once()
    {
        var shake = Stage(new ShakeAnimation { Enabled = false, Duration = 1, Strength = 8 }.AsObject());
        shake.Animate(Note("done"));
        Driver.Wait(0.9f);
        Assert.Empty(Calls);
        // The lower bound proves that the object is really off its place, and the upper one is the
        // strength.
        Assert.InRange(shake.Object.LocalPosition.Length(), 0.001f, 8);
        Driver.Wait(0.3f);
        // This second shake is given no callback, and the one from the first must not be called
        // again.
        shake.Shake();
        Driver.Wait(2);
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void A_popup_that_sprang_away_is_whole_when_shown_again_without_animation()
    {
        var panel = new SceneObject();
        var whole = new SceneObject().Holding(panel);
        var popup = Stage(whole.Attach(new Entity { Animator = whole.Attach(Animators.Popup(whole, panel)) }));
        Driver.Wait(0.1f);
        popup.SetActive(false);
        // The leaving animation has to run to its end first, since that is what leaves the opacity
        // and the card's scale changed. Showing without animation then has to restore both.
        Driver.WaitUntil(() => !popup.ActiveSelf);
        popup.SetActive(true, animate: false);
        Driver.Wait(0.5f);
        Assert.Equal((1, Vector2.One), (whole.Opacity, panel.Scale));
    }

    [Fact]
    public void Hasty_bumps_and_refusals_leave_a_thing_where_it_was()
    {
        var counter = Stage(new SceneObject().At(30, 40).Scaled(2));
        // Each recipe starts four steps after the last, before that one has settled, and some
        // follow themselves. One that took the present value for the resting one would leave the
        // counter displaced. The scale of 2 also exposes a reset to 1.
        AnimationModel[] hasty = [Recipes.Bump, Recipes.Bump, Recipes.Refuse, Recipes.Refuse, Recipes.Hop, Recipes.Rattle];
        foreach (var recipe in hasty)
        {
            counter.Play(recipe);
            Driver.Step(4);
        }
        Driver.Wait(1);
        Assert.Equal((new Vector2(30, 40), new Vector2(2), 0), (counter.AnchoredPosition, counter.Scale, counter.Rotation));
    }
}
