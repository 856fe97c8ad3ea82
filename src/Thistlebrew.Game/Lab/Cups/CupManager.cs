using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>
/// The referee: a level is won when every cup is complete, and lost for good when one fails before that is decided.
/// </summary>
public sealed class CupManager : Behaviour
{
    private readonly HashSet<Cup> _completedCups = [];
    private Routine? _completeRoutine;
    private bool _winDecided;
    private bool _hasFailed;

    /// <summary>Raised as the result is decided, for the level's effects.</summary>
    public static event Action? OnBeforeWin;
    public static event Action? OnBeforeFail;

    /// <summary>Raised once the effects have had their time.</summary>
    public event Action? OnWin;
    public event Action? OnFail;

    public required IReadOnlyList<Cup> Cups { get; init; }

    /// <summary>Told whether the level was won: before <see cref="OnWin"/>, but after <see cref="OnFail"/>.</summary>
    public Action<bool>? ResultRelay { get; set; }

    /// <summary>Real seconds from the last cup's completion to the decision, in which a stray ball can still spoil it.</summary>
    public float DecideWinDelay { get; init; } = 1;
    public float WinDelay { get; init; } = 4;
    public float LoseDelay { get; init; } = 1;

    /// <summary>Whether the level has been lost, or its win is beyond spoiling.</summary>
    public bool IsDecided => _hasFailed || _winDecided;

    protected override void HandleCreated()
    {
        foreach (var cup in Cups)
        {
            cup.Completed += OnCupCompleted;
            cup.Failed += OnCupFailed;
        }
    }

    protected override void HandleDestroyed()
    {
        foreach (var cup in Cups)
        {
            cup.Completed -= OnCupCompleted;
            cup.Failed -= OnCupFailed;
        }
    }

    /// <summary>Loses the level as a failed cup does: for when what is left can no longer fill the cups.</summary>
    public void Forfeit() => OnCupFailed(null);

    private void OnCupCompleted(Cup cup)
    {
        if (!_hasFailed && _completedCups.Add(cup) && _completedCups.Count == Cups.Count)
            _completeRoutine = Run(Win());
    }

    private void OnCupFailed(Cup? cup)
    {
        if (_winDecided)
            return;
        _hasFailed = true;
        _completeRoutine?.Stop();
        Run(Fail());
    }

    private IEnumerator<Wait> Win()
    {
        yield return Wait.RealSeconds(DecideWinDelay);
        _winDecided = true;
        Guard.Raise(OnBeforeWin);
        yield return Wait.RealSeconds(WinDelay);
        ResultRelay?.Invoke(true);
        Guard.Raise(OnWin);
    }

    private IEnumerator<Wait> Fail()
    {
        Guard.Raise(OnBeforeFail);
        yield return Wait.RealSeconds(LoseDelay);
        Guard.Raise(OnFail);
        ResultRelay?.Invoke(false);
    }
}
