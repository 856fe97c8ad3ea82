using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>What the monkey has done and where it has been, which shows how much a clean run is worth.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _counts = new(StringComparer.Ordinal);

    public int Actions { get; set; }
    public int Kills { get; set; }
    public int KillsInMidCommit { get; set; }

    public void Note(string kind, string name)
    {
        if (!_counts.TryGetValue(kind, out var names))
            _counts[kind] = names = new(StringComparer.Ordinal);
        names[name] = names.GetValueOrDefault(name) + 1;
    }

    public void WriteTo(TextWriter output)
    {
        foreach (var (kind, names) in _counts)
            output.WriteLine($"{kind}: {string.Join(", ", names.Select(name => $"{name.Key} {name.Value}"))}");
    }

    /// <summary>To be called at every start of the game, which forgets its listeners.</summary>
    internal void Listen() => ViewEntity.Opened += id => Note("popups opened", id);

    internal void Look(GameDriver game)
    {
        Note("actions by scene", SceneLoader.CurrentName ?? "loading");
        if (game.ShowsAd)
            Note("actions by scene", "an ad");
        if (game.Hand is { } hand)
            Note("actions by tutorial", hand.TutorialId);
    }
}
