using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>
/// Gives a level up for lost as soon as the balls still in play can no longer fill its cups, for instance when a drain
/// has taken the ones that a cup needs, so that a lost level never stands waiting for the player to retry.
/// </summary>
public sealed class SupplyWatch : Behaviour
{
    private readonly HashSet<Ball> _counted = [];
    private readonly Dictionary<BallType, int> _loose = [];
    private int _lastInPlay = -1;

    /// <summary>Raised once, with a cup that can no longer be filled and a kind that it still lacks.</summary>
    public event Action<Cup, BallType>? RanShort;

    public required CupManager CupManager { get; init; }
    public required IReadOnlyList<Ball> Balls { get; init; }

    /// <summary>Whether bright balls can be burnt into the dark kinds.</summary>
    public bool CanBurn { get; init; }

    protected override void HandleFrame()
    {
        _counted.Clear();
        foreach (var cup in CupManager.Cups)
            _counted.UnionWith(cup.Balls);
        var inPlay = Balls.Count(IsInPlay);
        if (inPlay == _lastInPlay)
            return;
        _lastInPlay = inPlay;
        if (Shortfall() is not { } lack)
            return;
        Enabled = false;
        CupManager.Forfeit();
        Guard.Raise(RanShort, lack.Cup, lack.Kind);
    }

    // Generous on purpose: a copier may become any kind and a bright ball may be burnt dark, so that no level is given up
    // that could still be won.
    private (Cup Cup, BallType Kind)? Shortfall()
    {
        _loose.Clear();
        foreach (var ball in Balls.Where(IsInPlay))
            _loose[ball.BallType] = _loose.GetValueOrDefault(ball.BallType) + 1;
        var wildcards = _loose.GetValueOrDefault(BallType.ColorCopier);
        foreach (var (cup, kind, lacking) in Needs().OrderBy(need => need.Kind.Burnt() == need.Kind))
        {
            var missing = lacking - Take(kind, lacking);
            if (CanBurn && missing > 0)
                missing -= Enum.GetValues<BallType>().Where(bright => bright != kind && bright.Burnt() == kind)
                    .Sum(bright => Take(bright, missing));
            wildcards -= missing;
            if (wildcards < 0)
                return (cup, kind);
        }
        return null;
    }

    // A burst ball is switched off at once, though it is destroyed only at the end of the frame.
    private bool IsInPlay(Ball ball) => ball.Object is { Active: true, IsDestroyed: false } && !_counted.Contains(ball);

    private IEnumerable<(Cup Cup, BallType Kind, int Lacking)> Needs() =>
        from cup in CupManager.Cups
        where !cup.Optional
        from want in cup.FillRequirements.GroupBy(requirement => requirement.BallType)
        let lacking = want.Sum(requirement => requirement.Amount) - cup.Balls.Count(ball => ball.Equal(want.Key))
        where lacking > 0
        select (cup, want.Key, lacking);

    private int Take(BallType kind, int most)
    {
        var taken = Math.Min(most, _loose.GetValueOrDefault(kind));
        _loose[kind] = _loose.GetValueOrDefault(kind) - taken;
        return taken;
    }
}
