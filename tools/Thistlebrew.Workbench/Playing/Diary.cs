/*
 * Follows one player over several visits and condenses the playthrough into a Figures record.
 * BeginVisit opens each visit, and Observe is then called again and again: it adds the time since
 * the last look, refreshes the totals from the game's data, and compares them with the previous
 * ones to catch each first. Played time, tutorials and figures carry over from visit to visit,
 * while the last look and last tutorial start afresh.
 */
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing;

/// <summary>Watches a playthrough and keeps its figures.</summary>
internal sealed class Diary(GameDriver game)
{
    private const int LastFeatureLevel = 10;

    private readonly Sightings _sightings = new();
    private readonly HashSet<string> _tutorials = [];
    private string? _lastTutorial;
    private Figures _figures = new();
    private DateTimeOffset? _firstVisit;
    /// <summary>
    /// Null until the board has been seen in this visit; no time counts until then.
    /// </summary>
    private DateTimeOffset? _lastLook;
    private TimeSpan _played;

    public Figures Figures => _figures with { NeverMet = _sightings.Missing };

    public string Standing =>
        $"level {_figures.Level}, stage {Story.Stage}, {_figures.Upgrades} upgrades, {_figures.Deliveries} deliveries, "
        + $"energy {AppData.Instance.Energy}, {TableController.Existing?.Cells.Count(cell => cell.Data.IsFree)} free cells, "
        + $"has {string.Join(", ", Possessions.Select(item => $"{item.Count} {item.Name}"))}; "
        + $"wanted: {string.Join(", ", Orders)}";

    private static IEnumerable<Item> Possessions => AppData.Stat<ListStat<Item>>(StatKeys.Inventory)
        .Concat(AppData.Instance.UpgradeItemStorage).Where(item => item.Count > 0);

    private static IEnumerable<string> Orders => CustomerController.Existing?.Customers
        .Select(view => string.Join('+', view.Data.Orders.Select(order => order.Name))) ?? [];

    /// <summary>To be called after every start of the game, which forgets its listeners.</summary>
    public void BeginVisit()
    {
        _firstVisit ??= game.Time.Now;
        (_lastLook, _lastTutorial) = (null, null);
        // Taking the totals now keeps deliveries in a loaded save from passing for a first one in
        // Observe. Days counts dates, not spans of 24 hours: an evening and the next morning make
        // 2.
        _figures = WithTotals(_figures) with { Days = (game.Time.Now.Date - _firstVisit.Value.Date).Days + 1 };
        _sightings.Listen();
    }

    public void Observe()
    {
        // The subtraction comes before the ??, so without a last look the difference is null and
        // nothing is added.
        _played += game.Time.Now - _lastLook ?? TimeSpan.Zero;
        if (_lastLook is not null || TableController.Existing is { IsInitialized: true })
            _lastLook = game.Time.Now;
        _sightings.Look();
        // Comes before the totals, so that a tutorial just shown is already in their count.
        NoteTutorial();

        var (before, now, seconds) = (_figures, WithTotals(_figures), (int)_played.TotalSeconds);
        // A first is a total that leaves zero between two looks: deliveries going from 0 to 1
        // after 95 seconds of play set 95, and later looks keep it. The empty minutes also stay
        // once set; 90 seconds give 1.5.
        _figures = now with
        {
            FirstDeliverySeconds = before.Deliveries == 0 && now.Deliveries > 0 ? seconds : before.FirstDeliverySeconds,
            FirstUpgradeSeconds = before.Upgrades == 0 && now.Upgrades > 0 ? seconds : before.FirstUpgradeSeconds,
            FirstEmptyMinutes = before.FirstEmptyMinutes ?? (AppData.Instance.Energy <= 0 ? Math.Round(seconds / 60.0, 1) : null),
            LevelTenStage = before.Level < LastFeatureLevel && now.Level >= LastFeatureLevel ? Story.Stage : before.LevelTenStage,
        };
    }

    private Figures WithTotals(Figures figures) => figures with
    {
        Deliveries = AppData.Instance.TotalDeliveryCount,
        Level = AppData.Instance.Level,
        Upgrades = Story.UpgradesBought,
        LabWins = AppData.Instance.PotionLabLevel - 1,
        Tutorials = _tutorials.Count,
        MinutesPlayed = (int)_played.TotalMinutes,
    };

    /// <summary>
    /// The last id stays when the hand disappears, so a hand that comes back for the same tutorial
    /// is no second showing. One that returns after another tutorial, or in a later visit, is a
    /// fault.
    /// </summary>
    private void NoteTutorial()
    {
        if (game.Hand is not { TutorialId: var id } || id == _lastTutorial)
            return;
        _lastTutorial = id;
        if (!_tutorials.Add(id))
            throw new GameFault($"The tutorial {id} is shown a second time");
    }
}
