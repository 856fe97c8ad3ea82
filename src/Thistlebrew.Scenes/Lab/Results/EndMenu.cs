/*
 * Builds the end menu of a stage level, hidden at first. Both outcomes are made at once as two
 * looks on one card, beside a shared title, picture and row of buttons, and EndGameMenu receives
 * the references to them. When the menu raises Landed, Fanfare plays the sound of the outcome; the
 * offer popups use that method as well.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Buttons;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Lives;

namespace Thistlebrew.Scenes.Lab.Results;

/// <summary>The menu that drops in when a stage level is won or lost.</summary>
internal static class EndMenu
{
    private const float ButtonHeight = 136;

    public static EndGameMenu Build()
    {
        var (title, stars, picture) = (Popups.Title(), StarRow.Build(), Verdict());
        var coins = Counters.Amount("icons/lab-coin", size: 68);
        var coinGain = coins.Object.Attach(new CoinGainElementBehaviour { CoinText = coins.Label, CoinGainClip = Sounds.Coin });
        var winLook = Look("LabWon", Ribbon(saturation: 1), stars.At(Anchor.Top, 0, -760), coins.At(Anchor.Top, 0, -930));
        var failLook = Look(
            "LabLost",
            Ribbon(saturation: 0.25f),
            Labels.Body(size: 38).Localized("LabLostLife").At(Anchor.Top, 0, -760).Sized(660, 150),
            LabCounters.Lives().Scaled(1.15f).At(Anchor.Top, 0, -915));

        var home = Buttons.Icon("icons/home", Tone.Gold, ButtonHeight).Named("Home");
        // Made before its button because NeedingALife takes it; the menu receives this behaviour
        // and not the button.
        var replay = new ReplayButtonBehaviour();
        var next = LabButtons.Labelled("icons/next", "LabNext", Tone.Go, 340, ButtonHeight).Named("Next");
        var again = Buttons.Icon("icons/replay", Tone.Teal, ButtonHeight).Named("Replay").NeedingALife(replay);
        var buttons = Panels.Row(24, home, again, next);
        var card = Panels.Framed().Sized(900, 1250)
            .Holding(picture, winLook, failLook, buttons.At(Anchor.Bottom, 0, 150), title.At(Anchor.Top, 0, 34));
        // Only the canvas starts inactive. The menu is attached to the layer that holds it, so
        // hiding the canvas does not switch off the menu itself.
        var canvas = new SceneObject("EndMenu").Fill().Holding(Panels.Flat(Theme.Dim).Fill().Solid().FadingIn(), card).Inactive();

        var menu = new EndGameMenu
        {
            NextLevelButton = next,
            ReplayButton = replay,
            HomeButton = home,
            UIParentCanvas = canvas,
            InnerMenu = card.Object,
            LevelText = title,
            StarController = stars,
            PlayerSuccessIndicator = picture,
            CoinGainElement = coinGain,
            WinLook = winLook,
            FailLook = failLook,
        };
        menu.Landed += win => Fanfare(win, picture);
        return Panels.Layer("Results", Layers.Popup).Holding(canvas.WithPicturesPrepared()).Attach(menu);
    }

    /// <summary>
    /// The confetti bursts at the given node on a win; a loss has the sound alone.
    /// </summary>
    public static void Fanfare(bool win, INode picture)
    {
        (win ? Sounds.Win : Sounds.Fail).Play();
        if (win)
            Sparkles.Confetti.BurstAt(picture);
    }

    /// <summary>
    /// Each look gets its own ribbon, because saturation is set on the image: 1 keeps the full
    /// colour for a win, 0.25 leaves it nearly grey for a loss.
    /// </summary>
    private static Image Ribbon(float saturation)
    {
        var ribbon = Pictures.Show("kit/ribbon").At(Anchor.Top, 0, 6);
        ribbon.Saturation = saturation;
        return ribbon;
    }

    /// <summary>
    /// Both looks fill the card and put their heading at the same spot, so they would overlap if
    /// shown together.
    /// </summary>
    private static SceneObject Look(string verdictKey, params INode[] parts) => new SceneObject(verdictKey).Fill()
        .Holding(Labels.Strong(size: 54).Localized(verdictKey).At(Anchor.Top, 0, -600).Sized(740, 76)).Holding(parts);

    private static PlayerSuccessIndicatorController Verdict()
    {
        var (lost, won) = (Picture.At("illustrations/lab-fail").Prepared(), Picture.At("illustrations/lab-win").Prepared());
        var image = Pictures.Show(won.Address).At(Anchor.Top, 0, -340);
        // Index 0 holds the lost picture, while 1, 2 and 3 repeat the won one, so the order must
        // stay.
        return image.Object.Attach(new PlayerSuccessIndicatorController
        {
            EndStateSprites = [lost, won, won, won],
            SuccessImage = image,
            ShowUpClip = Sounds.Pop,
        });
    }
}
