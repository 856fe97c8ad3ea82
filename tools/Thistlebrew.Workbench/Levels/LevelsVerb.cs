/*
 * Builds the command that plays the chosen levels and turns the outcome into its exit code. One
 * Trial serves the whole run: it proves level after level, adding to its failure counters, and
 * reports them at the end. Every single play gets a game of its own, seeded from the command line,
 * level and run, so plays share nothing but those counters.
 */
using System.CommandLine;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Levels;

/// <summary>
/// Plays every lab level: its solution several times, which must win with three stars; its mistake, which must lose by
/// itself; and with no touch at all, which must not win.
/// </summary>
public static class LevelsVerb
{
    /// <summary>
    /// Seconds by which a touch may come early or late. Each shift applies to the touch's own time,
    /// so shifts do not add up.
    /// </summary>
    private const float MostJitter = 0.1f;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 3, Description = "How often each solution is played." };
        var only = new Option<int[]>("--only")
        {
            AllowMultipleArgumentsPerToken = true,
            Description = "The numbers of the levels to play."
        };
        var why = new Option<bool>("--why") { Description = "Say how every run ended, not only those that went wrong." };
        var film =
            new Option<DirectoryInfo>("--film") { Description = "Save filmstrips of each level's solution and mistake here." };
        var command = new Command("levels", "Prove the lab's levels.") { seed, runs, only, why, film };
        command.SetAction(line =>
        {
            // Without --only, or with no number after it, all levels are played.
            var numbers = line.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. LevelFile.Numbers];
            var trial = new Trial(line.GetValue(seed), line.GetValue(runs), line.GetValue(why), line.GetValue(film));
            foreach (var number in numbers)
                trial.Prove(number);
            return trial.Report(numbers.Length);
        });
        return command;
    }

    private sealed class Trial(int seed, int runs, bool tellsAll, DirectoryInfo? filmFolder)
    {
        private int _solutionsLost;
        private int _mistakesWon;
        private int _mistakesStalled;
        private int _idleWins;
        private int _faults;

        public void Prove(int number)
        {
            try
            {
                Prove(number, LevelFile.Load(number));
            }
            catch (Exception fault) when (fault is ContentException or GameFault)
            {
                _faults++;
                Console.WriteLine($"{LevelFile.NameOf(number)}: {fault.Message}");
            }
        }

        /// <summary>
        /// Playing no levels at all is a failure too, since it proves nothing.
        /// </summary>
        public int Report(int levels) => Verdict.Report(
            levels > 0 && _solutionsLost + _mistakesWon + _mistakesStalled + _idleWins + _faults == 0,
            new
            {
                Levels = levels,
                SolutionsLost = _solutionsLost,
                MistakesWon = _mistakesWon,
                MistakesStalled = _mistakesStalled,
                IdleWins = _idleWins,
                Faults = _faults
            });

        private void Prove(int number, LevelFile level)
        {
            Console.WriteLine(LevelFile.NameOf(number));
            // The list is made at once, so each run is played exactly once, before the losses are
            // counted. Only a won attempt has stars, so WonAt is set for those that pass the
            // filter.
            var times = Enumerable.Range(0, runs).Select(run => Play("solution", level.Solution, run, HasAllStars))
                .Where(HasAllStars).Select(attempt => attempt.WonAt!.Value).ToList();
            // A win with too few stars counts as lost: 3 runs with 2 full wins add 1.
            _solutionsLost += runs - times.Count;

            // A mistake that leaves the level standing still, waiting for a retry, is as wrong as one that wins.
            var mistake = Play("mistake", level.Mistake, 0, attempt => attempt.Loss is not null);
            _mistakesWon += mistake.WonAt is null ? 0 : 1;
            _mistakesStalled += mistake.IsDecided ? 0 : 1;
            // Losing or standing still are both fine here.
            _idleWins += Play("no touch", [], 0, attempt => attempt.WonAt is null).WonAt is null ? 0 : 1;
            if (times.Count > 0)
                Console.WriteLine($"  {times.Count}/{runs} won in {times.Min():0.0}-{times.Max():0.0} s of {level.Stars[0]}");

            bool HasAllStars(Attempt attempt) => attempt.Stars == level.Stars.Length;

            Attempt Play(string what, Touch[] touches, int run, Func<Attempt, bool> isRight)
            {
                // The same options repeat the same plays: seed 1, level 2, run 0 gives 100003 +
                // 2018 + 0 = 102021. Large seeds wrap round instead of throwing.
                var runSeed = unchecked(seed * 100_003 + number * 1009 + run);
                // The complement gives the hand's jitter a different seed from the game's.
                var hand = new Random(~runSeed);
                using var game = LabPlay.StartAtLevel(number, runSeed);
                var attempt = game.BeginAttempt();
                // Only the first solution run and the mistake are filmed. Declared after the game,
                // the film is disposed before it.
                using var film = filmFolder is not null && touches.Length > 0 && run == 0 ? new Filmstrip(attempt) : null;
                attempt.Play(touches, () => hand.Between(-MostJitter, MostJitter)).Finish();
                film?.Save(Path.Combine(filmFolder!.FullName, $"{LevelFile.NameOf(number)}-{what}.png"));
                var right = isRight(attempt);
                // The attempt is described here, while its game is alive, because an undecided one
                // looks up where its balls are. Callers get it after the game is disposed and read
                // only its recorded result.
                if (tellsAll || !right)
                    Console.WriteLine($"  {(right ? "" : "WRONG ")}{what}: {attempt}");
                return attempt;
            }
        }
    }
}
