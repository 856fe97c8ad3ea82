using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Ads.House;

/// <summary>Where full-screen house ads appear, one at a time and each in its turn.</summary>
public sealed class HouseAdScreen : SingletonBehaviour<HouseAdScreen>
{
    private HouseAdCard? _card;
    private int _shownCount;

    /// <summary>Builds the card for a format and the number of ads that went before it.</summary>
    public required Func<AdFormat, int, HouseAdCard> Template { get; init; }

    public bool IsShowing => _card.IsAlive();

    internal void Open(AdFormat format, Action<AdEvent> report)
    {
        _card = Template(format, _shownCount++);
        _card.Happened += report;
        Object.Place(_card);
    }
}
