/*
 * Puts together the story page and the StoryBehaviour that runs it. Build follows what needs what:
 * the card takes the handle's entity, the opener takes the card's popup, and the view takes them
 * all. The returned record gives the screen the view, the buying controls as one entity, and the
 * components to switch with the page.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Progress.Story.Prompts;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The story's page: the stage's scene, its name, and the handle and card of the next upgrade.</summary>
/// <param name="PlayLayout">The controls for buying upgrades.</param>
/// <param name="Elements">The parts that work only while the page is open.</param>
public sealed record StoryPage(StoryBehaviour View, Entity PlayLayout, ComponentBase[] Elements) : Piece(View.Object)
{
    public static StoryPage Build(MergeFrame frame, StoryCompletePopup completePopup)
    {
        var background = StoryItems.Item(StoryItemEntity.BackgroundId, picture: null, arrives: false).Fill();
        var items = new SceneObject("Scene").Fill();
        var handle = UpgradeHandle.Build(frame.Chapters);
        var card = UpgradeCard.Build(handle.Entity);
        // Sits on the handle and targets the card's popup. The view and the auto-show behaviour
        // below share this one instance.
        var opener = handle.Object.Attach(new EntityOpenButtonBehaviour { TargetEntity = card.Popup });
        var playLayout = new Entity().AsObject("PlayLayout").Fill().Holding(handle, card);
        var view = new StoryBehaviour
        {
            Background = background,
            StoryElementContainer = items,
            UpgradeBehaviour = card.Upgrade,
            PopupContainer = card.Container,
            OpenPopupBehaviour = opener,
            StoryCompletePopup = completePopup,
            InputBlocker = frame.InputBlocker,
            ExperienceSourcePoint = card.ExperienceIcon,
            ExperienceElement = frame.Hud.Level,
        };
        // Added to the view below and also returned, so that StoryScreen can pass them to the
        // carousel's page. StoryFanfare is left out of the list and so is not switched with the
        // page.
        ComponentBase[] elements =
        [
            new StoryLoadBehaviour { Chapters = frame.Chapters, Story = view },
            handle.Switcher,
            new AutoShowUpgradePopupBehaviour { OpenPopupBehaviour = opener, Switcher = handle.Switcher },
        ];
        // The children are held from back to front, with the buying controls last and so on top.
        view.AsObject("StoryView").Fill().With([new Clip(), new Shape { Shade = Theme.Plum }, .. elements, new StoryFanfare()])
            .Holding(background, items, Sparkles.Fireflies.Emitter(), StoryItems.SparkFlights(), StageHeader.Build(), playLayout);
        // Placed outside the view, whose clip would cut off stars on their way to the level
        // display.
        frame.Controllers.Place(ExperienceFlights());
        return new(view, playLayout, elements);
    }

    private static ExpParticleAnimationBehaviour ExperienceFlights() =>
        new ExpParticleAnimationBehaviour { ParticleTemplate = ExperienceStar }.AsObject().Fill()
            .With(new Canvas { SortingOrder = Layers.Flights });

    /// <summary>
    /// Passed as the particle template, so the sound plays whenever a star is made, not when the
    /// page is built.
    /// </summary>
    private static SceneObject ExperienceStar()
    {
        Sounds.Star.Play();
        return new SceneObject("Experience").Trailing().Holding(Pictures.Icon("icons/experience", 110).Spinning(1.2f))
            .PoppingIn();
    }
}
