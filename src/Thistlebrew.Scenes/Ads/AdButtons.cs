using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ads.Rewards;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>Buttons whose price is watching an ad. Each is named "WatchAd".</summary>
public static class AdButtons
{
    public const string Name = "WatchAd";

    /// <summary>Only the look, for an owner that shows the ad itself.</summary>
    public static Button Face(float width = 380, float height = 116)
    {
        var price = Counters.Price("icons/ad", size: Math.Min(44, width / 6.5f));
        price.Label.Localized("AdWatch");
        return Buttons.Raised(Tone.Teal, width, height, price).Named(Name);
    }

    /// <summary>A button that shows a rewarded ad. <paramref name="source"/> is what analytics calls its place.</summary>
    public static RewardedVideoButtonBehaviour Rewarded(string source, float width = 380, float height = 116) =>
        Face(width, height).Object.Attach(new RewardedVideoButtonBehaviour { Source = source });

    /// <summary>The same button as an offer's way of paying.</summary>
    public static Payment_Rewarded Payment(string source, float width = 380, float height = 116)
    {
        var button = Rewarded(source, width, height);
        var entity = button.Object.Attach(new Entity());
        return button.Object.Attach(new Payment_Rewarded { RewardedButton = button, Entity = entity });
    }
}
