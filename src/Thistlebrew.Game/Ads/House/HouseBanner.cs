using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Ads.House;

/// <summary>The house banner. It stands in a footer under the screen, so it covers nothing of any scene.</summary>
public sealed class HouseBanner : SingletonBehaviour<HouseBanner>
{
    private Action<AdEvent>? _report;

    /// <summary>The whole strip. A tap turns it over, and another turns it back.</summary>
    public required Button Strip { get; init; }
    public required SceneObject Headline { get; init; }
    public required SceneObject Details { get; init; }

    public bool IsShowing => Strip.Object.Active;

    internal void Open(Action<AdEvent> report)
    {
        if (IsShowing)
            return;
        _report = report;
        SetShown(true);
        report(AdEvent.RevenuePaid);
    }

    internal void Close() => SetShown(false);

    protected override void HandleEnabled() => Strip.BindWhileEnabled(this, OnClick);

    private void SetShown(bool shown)
    {
        Strip.Object.Active = shown;
        Screen.FooterHeight = shown ? Strip.Object.Size.Y : 0;
    }

    private void OnClick()
    {
        var expands = !Details.Active;
        (Headline.Active, Details.Active) = (!expands, expands);
        _report?.Invoke(AdEvent.Clicked);
        _report?.Invoke(expands ? AdEvent.Expanded : AdEvent.Collapsed);
    }
}
