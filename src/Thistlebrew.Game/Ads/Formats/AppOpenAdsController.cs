using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Ads.Formats;

/// <summary>The ad at the start of the game and on a return to it. A notice goes before it.</summary>
public sealed class AppOpenAdsController : AdTypeControllerBase<AppOpenAdsController>
{
    public required SceneObject InformationPopup { get; init; }
    public float InformationPopupDuration { get; init; } = 1.5f;

    protected override AdFormat AdType => AdFormat.AppOpen;

    /// <summary>While the notice is up, the loaded ad is already spoken for.</summary>
    public override bool IsReady() => !InformationPopup.Active && base.IsReady();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        AdLog.Write("AppOpen Controller Initialized");
    }

    protected override void ShowInternal()
    {
        InformationPopup.Active = true;
        this.DoAfterTime(InformationPopupDuration, () =>
        {
            InformationPopup.Active = false;
            base.ShowInternal();
        });
    }
}
