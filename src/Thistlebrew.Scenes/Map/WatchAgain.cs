/*
 * Makes the map's replay switch and the buttons a replay needs on the story's page. AddTo places
 * the back and next buttons in two layouts there, gives them to one WatchingStoryFlowController,
 * and returns the tick box with its hint for the map. The box decides what a tapped stage does by
 * enabling either that controller or the wizard's teleport.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Story;

namespace Thistlebrew.Scenes.Map;

/// <summary>The switch that makes a tapped stage replay instead of calling the wizard, and the buttons of a replay.</summary>
public static class WatchAgain
{
    /// <summary>Puts the replay's buttons on the story's page, and returns the switch for the map's.</summary>
    public static SceneObject AddTo(StoryScreen story, ChapterContainer chapters, WizardElement wizard)
    {
        var back = Captioned("ReplayBack", "icons/arrow-left", "MapReplayBack", Tone.Magic, 230).At(Anchor.BottomLeft, 140, 270)
            .With(new CarouselPageOpenerButtonBehaviour { Carousel = story.Carousel, PageIndex = StoryPages.Map });
        var next = Captioned("ReplayNext", "icons/next", "MapReplayNext", Tone.Go, 400);
        // The next button has its own layout, apart from the back button's, so the controller can
        // show it separately once a story is complete.
        var completeLayout = Springing(new SceneObject("ReplayComplete").At(Anchor.Bottom, 0, 270).Holding(next));

        // A replayed upgrade blocks the input, and the player may not want to sit through all five.
        var replayLayout = Panels.Layer("Replay", Layers.OverInputBlocker).Inactive().Holding(back).Attach(new Entity());
        // Starts disabled to agree with the box, whose handler runs only on a change.
        var replay = new WatchingStoryFlowController
        {
            Carousel = story.Carousel,
            Story = story.Story.View,
            Chapters = chapters,
            PlayLayout = story.Story.PlayLayout,
            ReplayLayout = replayLayout,
            StoryCompleteLayout = completeLayout,
            NextStoryButton = next,
            Enabled = false,
        };
        // These go on the story's page because the replay plays there, while the switch returned
        // below belongs to the map.
        story.Story.Holding(completeLayout, replayLayout).With(replay);

        var hint = Springing(Hint());
        var box = Switches.TickBox().Named("WatchAgain").Docked(Anchor.Left, 12);
        // The two are always set as opposites here, so that one tap on a stage can't both start a
        // replay and call the wizard.
        box.Changed += on =>
        {
            (replay.Enabled, wizard.TeleportBehaviour.Enabled) = (on, !on);
            // The hint springs in, but goes at once when the box is cleared.
            hint.SetActive(on, animate: on);
        };
        var caption = Labels.Strong("", 32).Wrapping().Localized("MapWatchAgain").Fill(100, 6, 12, 6);
        var plate = Panels.Parchment().Docked(Anchor.BottomRight, -24, 206).Sized(246, 112).Holding(box, caption);
        // Widens the box's touch area to the whole plate, caption included. The box sits 12 in
        // from the plate's left edge, so -12 brings the area back to that edge, and its size has
        // to follow the plate's.
        box.Object.Place(new HitArea().AsObject("WholePlate").Docked(Anchor.Left, -12).Sized(246, 112));
        return new SceneObject("WatchAgainSwitch").Fill().Holding(plate, hint);
    }

    private static SceneObject Hint() => Panels.Plate(Theme.Plum).Named("WatchHint").At(Anchor.Top, 0, -320).Sized(700, 76)
        .Holding(Labels.Outlined("", 34).Localized("MapWatchHint")).Object;

    private static Button Captioned(string name, string icon, string key, Tone tone, float width) => Buttons.Raised(
        tone, width, 116, Panels.Row(12, Pictures.Icon(icon, 64), Labels.Outlined("", 44).Localized(key).Hugging())).Named(name);

    /// <summary>
    /// The same animator goes on the node and into the entity, so that the entity can play it when
    /// shown. The node starts inactive.
    /// </summary>
    private static Entity Springing(SceneObject node)
    {
        var animator = Animators.Pop(node);
        return node.Inactive().With(animator).Attach(new Entity { Animator = animator });
    }
}
