using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.Rewards;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>The info bar's second way to pop a bubble, to the left of the first.</summary>
internal static class AdPopOffer
{
    public static void AddTo(SceneObject bar, BubblesTable table)
    {
        var button = InfoBar.Action("AdPop", Tone.Magic, "AdWatch", Pictures.Icon("icons/ad", 46));
        button.Object.AnchoredPosition -= new Vector2(button.Object.Size.X + 10, 0);
        var text = InfoBar.Text().Localized("AdPopText").Fill(88, 4, 2 * InfoBar.ActionRoom - 14, 4);
        var offer = bar.Place(InfoBar.Offer(text, button));

        // Two buttons leave no room for the bubble's description, so a shorter text stands in.
        var description = bar.Require<DescriptionExtension_ObjectDisplay>().DescriptionText;
        offer.ActiveStateChanged += (_, shown) => description.Object.Opacity = shown ? 0 : 1;

        var ad = new RewardedVideoButtonBehaviour { Button = button, Source = "BubblePop" };
        var pop = new AdPopButtonBehaviour { AdButton = ad };
        bar.With(ad, pop, new AdPopButtonTriggerBehaviour
        {
            Entity = offer,
            AdPopButton = pop,
            PopCosts = table.PopCosts,
            CanPopWithAdCostRange = table.AdPopCostRange,
        });
    }
}
