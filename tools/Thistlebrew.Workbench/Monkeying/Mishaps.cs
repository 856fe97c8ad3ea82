using Thistlebrew.Engine;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Monkeying.Checks;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>What goes wrong around the game: with its process, its disk, its clock and its services.</summary>
internal sealed class Mishaps
{
    // A commit of every file takes about so many writes and renames.
    private const int ChangesInACommit = 12;

    private static readonly TimeSpan YearsAhead = TimeSpan.FromDays(2 * 365);

    private readonly GameDriver _game;
    private readonly MemoryDisk _disk;
    private readonly SaveWatch _saves;
    private readonly Random _random;
    private readonly Trail _trail;
    private readonly Tally _tally;
    private float _failureRate;

    public Mishaps(GameDriver game, MemoryDisk disk, SaveWatch saves, Random random, Trail trail, Tally tally)
    {
        (_game, _disk, _saves, _random, _trail, _tally) = (game, disk, saves, random, trail, tally);
        new FailingServices(_ => random.Happens(_failureRate)).InstallIn(game);
    }

    private (float Weight, string Name, Action Cause)[] Kinds => field ??=
    [
        (4, "pause", Pause),
        (1, "lost focus", LoseFocus),
        (1, "quit", Quit),
        (1, "kill", Kill),
        (1, "kill in mid-commit", KillInMidCommit),
        (1, "full disk", () => _disk.ChangesLeft = _random.Next(ChangesInACommit)),
        (1, "clock forward", () => _game.Time.Now += Leap()),
        (1, "clock back", () => _game.Time.Now -= Leap()),
        (2, "failing services", () => _failureRate = _random.OneOf(0.2f, 0.5f, 1)),
        (1, "offline", () => _game.Device.IsOnline = false),
        (3, "all mended", MendEverything),
    ];

    public void CauseOne()
    {
        var (_, name, cause) = _random.ByWeight(Kinds, kind => kind.Weight);
        _trail.Add($"MISHAP: {name}");
        _tally.Note("mishaps", name);
        cause();
    }

    public void MendEverything() => (_disk.ChangesLeft, _failureRate, _game.Device.IsOnline) = (null, 0, true);

    public void Quit()
    {
        Pointer.Cancel();
        _saves.ExpectQuit();
        _game.Restart(Absence());
    }

    /// <summary>
    /// A player tries a date two years on in the settings, unlocks a crate meanwhile, puts the date back, and comes back an
    /// hour later, when any crate has long opened. False when there is no locked crate in reach.
    /// </summary>
    public bool TryADate()
    {
        if (LockedCrate() is null)
            return false;
        _trail.Add("MISHAP: a date two years on");
        _tally.Note("mishaps", "date tried");
        var hand = new Hand(_game);
        PauseFor(YearsAhead);
        hand.PressFor(LockedCrate(), "Unlock");
        PauseFor(-YearsAhead);
        hand.Rest();
        PauseFor(TimeSpan.FromHours(1));
        hand.Rest();
        return true;
    }

    private static ItemEntity? LockedCrate() =>
        Glance.AtTheBoard()?.Items.Find(item => item.Get<ItemExtension_Crate>() is { Cooldown.OnCooldown: false });

    private TimeSpan Leap() => TimeSpan.FromMinutes(_random.OneOf(0.5, 10, 300, 3000, 600_000));

    private TimeSpan Absence() => _random.OneOf(0, 0, 1, -1) * Leap();

    private void Pause() => PauseFor(Absence());

    private void PauseFor(TimeSpan away)
    {
        SetPaused(true);
        _game.Time.Now += away;
        SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        _saves.Record();
    }

    private void LoseFocus()
    {
        App.SetFocused(false);
        _saves.Record();
        _game.Step(3);
        App.SetFocused(true);
        _saves.Record();
    }

    private void Kill()
    {
        _tally.Kills++;
        _game.KillAndRestart(Absence());
    }

    // Minimising commits at once; to a dead process the disk takes no more changes.
    private void KillInMidCommit()
    {
        var refusals = _disk.Refusals;
        _saves.Record();
        _disk.ChangesLeft = _random.Next(ChangesInACommit) / _random.OneOf(1, 4);
        SetPaused(true);
        _tally.KillsInMidCommit += _disk.Refusals > refusals ? 1 : 0;
        _disk.ChangesLeft = null;
        Kill();
    }
}
