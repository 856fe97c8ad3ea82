/*
 * Builds the title screen's lab part around one MainMenuController. The shop, the coin counter and
 * the level list come first, because the controller, the buttons and the counters are wired to
 * them. Play goes through the life gate, while Levels opens the list without asking for a life.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Menu;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Lives;

namespace Thistlebrew.Scenes.Lab.Menu;

/// <summary>The lab's part of the title screen: its counters, Play, the level list and the lives shop.</summary>
public static class LabMenu
{
    public static MainMenuController Build()
    {
        var (shop, coins, close) = (LivesShop.Build(), LabCounters.Coins(), Popups.CloseButton().Named("CloseLevels"));
        // The close button is made outside the list so that its click can be tied to the
        // controller below. The list starts inactive and at scale 0, and the controller opens it.
        var list = LevelList.Build(close).Scaled(0).Inactive();
        var menu = new MainMenuController { CoinText = coins.Label, LevelSelectionUI = list.Object };

        var play = LabButtons.Labelled("icons/play", "LabPlay", Tone.Magic, 290, 124).Named("Play")
            .NeedingALife(MainMenuController.Play);
        var levels = LabButtons.Labelled("icons/list", "LabLevels", Tone.Teal, 320, 124).Named("Levels");
        levels.Clicked += menu.LevelUIOpenAnimation;
        close.Clicked += menu.LevelUICloseAnimation;

        // The lives counter is given the shop, so the shop must be built before this row.
        var counters = Panels.Row(26, LabCounters.Lives(shop), coins, LabCounters.Stars()).Docked(Anchor.TopLeft, 28, -80);
        return menu.AsObject("LabMenu").Fill().Holding(
            Sign(play, levels).At(Anchor.Bottom, 0, 220), list, Panels.Layer("LabCounters", Layers.Hud).Holding(counters), shop);
    }

    private static INode Name() => Labels.Outlined(size: 42).Shaded(Theme.Gold).Localized("LabName").Hugging();

    private static INode Sign(params INode[] buttons) => Panels.Plate(Theme.Wood, 48).Named("LabSign").Sized(720, 250).Holding(
        Panels.Plate(Theme.Plum, 34).Fill(14),
        Panels.Row(10, Pictures.Icon("icons/flask", 60), Name()).At(Anchor.Top, 0, -56),
        Panels.Row(22, buttons).At(Anchor.Bottom, 0, 94));
}
