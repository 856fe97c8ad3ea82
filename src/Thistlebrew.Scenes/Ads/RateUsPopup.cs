/*
 * Builds the popup with its two answers and sets up what can open it. The popup goes into the
 * frame's popup layer, while the controller, the trigger and the level gate share one object among
 * the frame's controllers. Control passes along a chain: the gate targets the trigger, and the
 * trigger holds the popup's view.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.RateUs;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>The question whether the player likes the game.</summary>
public static class RateUsPopup
{
    public const string Id = "RateUsPopup";

    // Half a minute into the game, nobody knows yet whether they like it.
    public const int FirstLevelToAsk = 6;

    public static void AddTo(MergeFrame frame)
    {
        var (no, yes) = (Answer("RateUsNo", Tone.Wood), Answer("RateUsYes", Tone.Go));
        var popup = Popups.Frame(new(Id, "RateUsTitle", 290) { Illustration = "illustrations/rate-us" }).Containing(
            Labels.Body(size: 38).Localized("RateUsText").Docked(Anchor.Top).Sized(740, 150)
                .With(new LocalizedTextExtension_StatInjector { StatKey = StatKeys.Level }),
            Panels.Row(24, no, yes).Sized(116).Docked(Anchor.Bottom));
        popup.Illustration?.Breathing();
        frame.PopupLayer.Holding(popup.With(new DoYouLikePopupBehaviour { Entity = popup.View, YesButton = yes, NoButton = no }));
        var trigger = new RateUsTriggerBehaviour { RateUsPopup = popup.View, Delay = 3 };
        // The gate is given the trigger and not the popup, so the level (6 or more is the intent
        // of the constant) decides about asking, and a popup already on screen is left alone.
        var gate = new IntStatBasedComponentStateBehaviour
        {
            StatKey = StatKeys.Level,
            RequiredNumber = FirstLevelToAsk,
            Target = trigger,
        };
        frame.Controllers.Holding(new RateUsController().AsObject().With(gate, trigger));
    }

    /// <summary>
    /// The key serves both as the text to look up and as the object's name, so changing it changes
    /// both.
    /// </summary>
    private static Button Answer(string key, Tone tone) => Buttons.Text(Labels.Outlined().Localized(key), tone, 310).Named(key);
}
