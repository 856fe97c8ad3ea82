using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Story.Prompts;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The two buttons that share the bottom right corner, and lead from the board to the story and back.</summary>
public static class StoryButtons
{
    public static void LeadToStory(Button button, MergeFrame frame, CarouselBehaviour carousel)
    {
        var alert = Alert();

        // The page is turned before the panel wakes, or the map would start up on the way.
        var menu = new MenuViewController { MenuContainer = carousel.Scroll.Object, Carousel = carousel };
        button.Holding(alert).With(
            menu,
            new MainMenuButtonBehaviour { MenuViewController = menu },
            MergeFrame.OpenerOf(frame.StoryPanel),
            new UpgradeNotificationElementBehaviour { Chapters = frame.Chapters, Notification = alert });
    }

    public static Button ToBoard(MergeFrame frame)
    {
        var caption = Labels.Outlined("", 34).Localized("BoardButton").Docked(Anchor.Bottom, 0, 5).Sized(128, 46);
        var icon = Pictures.Icon("icons/board", 84).At(0, 28);
        var button = Buttons.Raised(Tone.Teal, 140, 124, icon, caption).Named("Board").At(Anchor.BottomRight, -98, 80);
        return button.With(MergeFrame.OpenerOf(frame.BoardVisit));
    }

    private static Entity Alert()
    {
        var mark = Badges.Symbol("icons/hammer", Tone.Go.Shade()).With(new UpgradeNotificationAnimationBehaviour())
            .Scaled(1.15f).Pulsing();
        // Over the button's right half, clear of the info bar beside it.
        var badge = new SceneObject("UpgradeReady").Sized(110).At(Anchor.TopRight, -38, -2).Inactive()
            .Holding(Sparkles.Glow(190), mark).Twinkling(4);
        var animator = Animators.Pop(badge);
        return badge.With(animator, new AvailableUpgradeIndicatorElementBehaviour()).Attach(new Entity { Animator = animator });
    }
}
