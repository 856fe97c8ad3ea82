using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>So many balls of one kind.</summary>
public readonly record struct CupRequirements(BallType BallType, int Amount);

/// <summary>Asks for exact numbers of balls, and fails on a wrong one or one too many.</summary>
public sealed class Cup : Behaviour
{
    private const float StreamGapSeconds = 0.25f;
    private const int StreamBallsPerHaptic = 3;

    private readonly List<Ball> _balls = [];
    private readonly OrderedDictionary<BallType, int> _requirements = [];
    private double _lastBallEntryTime = double.NegativeInfinity;
    private int _streamCount;
    private int _completedIngredientCount;

    public event Action<Cup>? Completed;
    public event Action<Cup>? Failed;

    /// <summary>Raised for each new ball, wanted or not.</summary>
    public event Action<Ball>? BallAdded;

    public required BallTrigger EntryTrigger { get; init; }

    /// <summary>A kind may be listed more than once; its amounts add up.</summary>
    public IReadOnlyList<CupRequirements> FillRequirements { get; init; } = [];

    /// <summary>An optional cup counts as complete from the start, but can still fail.</summary>
    public bool Optional { get; init; }

    /// <summary>Played on the audio source of the cup's object.</summary>
    public SoundSet? DropSoundSet { get; init; }
    public RequirementsIndicatorManager? RequirementsIndicatorManager { get; init; }
    public float IndicatorScale { get; init; } = 1.25f;

    /// <summary>Every ball that has entered, in order.</summary>
    public IReadOnlyList<Ball> Balls => _balls;

    public int GetBallCount() => _balls.Count;
    public int GetTotalBallRequirementCount() => FillRequirements.Sum(requirement => requirement.Amount);

    public List<BallType> GetIngredientTypes() =>
        [.. FillRequirements.Where(requirement => requirement.Amount > 0).Select(requirement => requirement.BallType)];

    public void Boil() => _balls.ForEach(ball => ball.BubblingBehaviour?.Enabled = true);

    public void AddBall(Ball ball)
    {
        if (_balls.Contains(ball))
            return;
        _balls.Add(ball);
        BallAdded?.Invoke(ball);
        Judge(ball.BallType);
        DropSoundSet?.Play(this.Require<AudioSource>());
        Vibrate();
    }

    protected override void HandleStart()
    {
        EntryTrigger.OnTriggered += AddBall;
        UndoOnDestroy(() => EntryTrigger.OnTriggered -= AddBall);
        foreach (var (type, amount) in FillRequirements.Where(requirement => requirement.Amount > 0))
            _requirements[type] = _requirements.GetValueOrDefault(type) + amount;
        ShowRequirements();
        if (_requirements.Count == 0)
            Run(CompleteNextFrame());
        if (Optional)
            Completed?.Invoke(this);
    }

    private void ShowRequirements()
    {
        if (RequirementsIndicatorManager is not { } badges)
            return;
        badges.SetRequirements(_requirements);
        badges.Object.SetParent(Object.Parent ?? Object);
        badges.Object.Scale = new(IndicatorScale);
    }

    private IEnumerator<Wait> CompleteNextFrame()
    {
        yield return Wait.NextFrame;
        Completed?.Invoke(this);
    }

    private void Judge(BallType type)
    {
        var count = _balls.Count(ball => ball.Equal(type));
        var wanted = _requirements.GetValueOrDefault(type);
        if (count > wanted)
            Failed?.Invoke(this);
        else if (count == wanted && ++_completedIngredientCount == _requirements.Count)
            Completed?.Invoke(this);
        RequirementsIndicatorManager?.UpdateCounts(type);
    }

    // A lone ball is always felt; of a stream, only every third.
    private void Vibrate()
    {
        var isLone = Clock.RealTime - _lastBallEntryTime > StreamGapSeconds;
        _lastBallEntryTime = Clock.RealTime;
        if (isLone || ++_streamCount % StreamBallsPerHaptic == 0)
            VibrationController.Instance.PlaySelectionHaptic();
    }
}
