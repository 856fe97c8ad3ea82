using Thistlebrew.Engine.Device;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Monkeying.Checks;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>One seed's start, actions and mishaps, every frame checked, and then the sensible player's delivery.</summary>
public sealed class MonkeyRun
{
    private const float LookChance = 0.01f;
    private const float HandOverChance = 0.002f;

    private readonly Random _random;
    private readonly float _mishapChance;
    private readonly Tally _tally;
    private readonly Actions _actions;
    private readonly Mishaps _mishaps;
    private readonly SaveWatch _saves;
    private readonly RewardWatch _rewards = new();
    private readonly WaitWatch _waits;

    /// <param name="seed">Decides everything that happens.</param>
    /// <param name="tally">Where to count what was done.</param>
    /// <param name="save">What to start from, in place of the seed's own choice.</param>
    public MonkeyRun(int seed, Tally tally, MemoryDisk? save = null)
    {
        (_random, _tally) = (new(seed), tally);
        _mishapChance = _random.OneOf(0.004f, 0.02f, 0.05f);
        var disk = save ?? Starts.Save(_random, tally);
        Game = new() { Seed = seed, Disk = disk, Options = Starts.Options(_random), Boot = Boot };
        Trail = new(Game);
        _saves = new(Game, disk);
        _actions = new(Game, _random, Trail, tally);
        _mishaps = new(Game, disk, _saves, _random, Trail, tally);
        _waits = new(Game);
        Game.Stepped += CheckFrame;
    }

    /// <summary>Raised at every start of the game, before its first frame.</summary>
    public event Action? Booted;

    public GameDriver Game { get; }
    public Trail Trail { get; }

    private bool IsDelicateMoment => Game.IsInTutorial || Game.ShowsAd || FlowActionQueueController.Existing is { IsIdle: false };

    // A flow may hang without blocking the board, and would then keep every later popup from the player.
    private static bool NothingWaits => FlowActionQueueController.Existing is { IsIdle: true }
        && AppData.Instance.PreviousLevelReward == AppData.Instance.Level && !Purse.HasDeposits;

    /// <summary>Null when all went well, or else what did not and how to repeat it; the game is left as it stands.</summary>
    public string? Play(int actions)
    {
        var done = 0;
        try
        {
            for (Game.Start(); done < actions; done++)
                TakeTurn();
            HandOver();

            // Last of all, so that the run before it goes as its seed has always played it.
            if (_mishaps.TryADate())
                LookAtTheViews();
            _mishaps.Quit();
            Game.Quit();
            return null;
        }
        catch (Exception failure)
        {
            return $"FAILED after {done} actions: {(failure is GameFault ? failure.Message : failure)}\n"
                + $"  Repeat it with: monkey --seed {Game.Seed} --runs 1 --actions {actions}";
        }
    }

    private void Boot(Host host, GameOptions options)
    {
        Startup.Begin(host, options);
        Booted?.Invoke();
        _saves.CheckWhatWasLoaded();
        _rewards.Begin();
        _waits.Begin();
        _tally.Listen();
    }

    private void TakeTurn()
    {
        _actions.DoOne();
        _tally.Actions++;
        _tally.Look(Game);
        if (_random.Happens(_mishapChance * (IsDelicateMoment ? 2 : 1)))
            _mishaps.CauseOne();
        if (_random.Happens(LookChance))
            LookAtTheViews();
        if (_random.Happens(HandOverChance))
            HandOver();
    }

    private void CheckFrame()
    {
        RecordChecks.Run();
        _rewards.Check(_saves.RecordFrame());
        _waits.Look();
    }

    private void LookAtTheViews()
    {
        Trail.Add("let everything come to rest");
        ViewChecks.Run(Game);
    }

    // With no restart first, since that would sweep away whatever hangs.
    private void HandOver()
    {
        _mishaps.MendEverything();
        LookAtTheViews();
        Game.FrameSeconds = 1 / 60f;
        var player = new SensiblePlayer(Game);
        player.Hand.Acted += action => Trail.Add($"sensibly {action}");
        player.MakeDelivery();
        if (!player.PlayUntil(() => NothingWaits))
            throw new GameFault($"A flow hangs, or a reward never lands.{Situation.Describe()}");
        LookAtTheViews();
        _tally.Note("checks", "closing delivery");
    }
}
