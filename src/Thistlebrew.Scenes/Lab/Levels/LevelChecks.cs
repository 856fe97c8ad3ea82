/*
 * Checks a parsed level and stops at the first rule it breaks, by way of ContentException with the
 * file's path, the entry and the reason. LevelFile.Parse calls Run before it returns the level.
 * The order matters: pieces are checked for null and for their own problems first, since the
 * checks of touches and supply read them without looking again.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Scenes.Lab.Levels.Pieces;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>Refuses a level file that cannot be played, with its name and the reason.</summary>
internal sealed class LevelChecks(string path, LevelFile level)
{
    private const int MostBalls = 120;

    public void Run()
    {
        Require(Picture.Find(level.BackdropAddress()) is not null, "backdrop", $"there is no picture {level.BackdropAddress()}");
        // Exactly three times are needed, shortest first, as three stars ask for the quickest win:
        // [10, 20, 40] passes, while [3, 20, 40] fails because the first must be above 3.
        Require(
            level.Stars is [> 3 and var three, var two, var one] && three < two && two < one,
            "stars",
            "three rising times above 3 s are needed");
        Require(level.Balls is { Size: >= 30 and <= 80, Scatter: >= 0 and <= 0.3f }, "balls",
            "size is 30 to 80 and scatter 0 to 0.3");
        Require(
            level.Balls is { BurnSeconds: > 0, BlastReach: > 0, BlastSpeed: > 0 }, "balls", "times and blasts must be above 0");
        foreach (var (index, piece) in level.Pieces.Index())
            CheckPiece(piece, $"pieces[{index}]");
        CheckTouches();
        CheckSupply();
    }

    /// <summary>
    /// Calls itself for the riders, so the entry grows into a path such as pieces[2].carries[0].
    /// </summary>
    private void CheckPiece(LevelPiece? piece, string entry)
    {
        ContentException.ThrowUnless(piece is not null, path, entry, "the piece is missing");
        if (piece.Problem(level.Balls) is { } problem)
            Require(false, entry, problem);
        foreach (var point in piece.Extent())
            Require(Plan.Room.Contains(point), entry, $"[{point.X:0}, {point.Y:0}] is outside x 0 to 1080, y 260 to 1840");
        foreach (var (index, rider) in piece.Riders().Index())
        {
            // A null rider passes this test and is refused by the call below, with the better
            // reason that it is missing.
            Require(rider is not { CanRide: false }, $"{entry}.carries[{index}]", "this piece cannot be carried");
            CheckPiece(rider, $"{entry}.carries[{index}]");
        }
    }

    private void CheckTouches()
    {
        var devices = level.Pieces.OfType<DevicePiece>().ToLookup(device => device.Name);
        foreach (var named in devices)
            Require(named.Count() == 1, named.Key, "two devices have this name");
        foreach (var (entry, touches) in new[] { ("solution", level.Solution), ("mistake", level.Mistake) })
        {
            Require(touches.Length > 0, entry, "at least one touch is needed");
            // Each touch is paired with the next. Equal times are allowed, and a single touch
            // makes no pairs and passes.
            Require(
                touches.Zip(touches.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time),
                entry,
                "touches go in order of time");
            foreach (var touch in touches)
            {
                Require(devices.Contains(touch.Piece), entry, $"there is no device named {touch.Piece}");
                // First is sure to find a device, because the line above has already thrown for an
                // unknown name.
                var isSlider = devices[touch.Piece].First() is SliderPiece;
                Require(
                    isSlider == touch.To.HasValue, entry, $"{touch.Piece}: sliders, and only they, are dragged \"to\" a point");
            }
        }
    }

    // Bright balls to spare can be burnt dark, and copiers can make up for any kind of which there is one to copy.
    private void CheckSupply()
    {
        // Both lookups give an empty group for a kind they lack, so the counts and sums below come
        // to 0 instead of failing.
        var pieces = level.AllPieces().ToList();
        var given = pieces.SelectMany(piece => piece.Supply()).ToLookup(type => type);
        var wanted = pieces.OfType<CupPiece>().Where(cup => !cup.Optional).SelectMany(cup => cup.Wants)
            .ToLookup(want => want.Key, want => want.Value);
        Require(given.Sum(kind => kind.Count()) <= MostBalls, "pieces", $"there are more than {MostBalls} balls");
        Require(wanted.Count > 0, "pieces", "no cup asks for anything");
        var hasBurner = pieces.Exists(piece => piece is BurnerPiece);
        var copiers = given[BallType.ColorCopier].Count();
        foreach (var kind in wanted.Select(want => want.Key))
        {
            var sources = given.Where(source => source.Key == kind || (hasBurner && source.Key.Burnt() == kind)).ToList();
            // The kind's own balls all count, but a bright kind that burns into it gives only what
            // its own cups leave over. With 1 dark ball, 5 bright ones and cups that want 2
            // bright, spare is 1 + 3 = 4.
            var spare = sources.Sum(source => Math.Max(0, source.Count() - (source.Key == kind ? 0 : wanted[source.Key].Sum())));
            var most = spare + (sources.Count > 0 ? copiers : 0);
            Require(wanted[kind].Sum() <= most, "cups",
                $"they ask for {wanted[kind].Sum()} {kind}, but the level can give only {most}");
            // Copiers are shared by all kinds, so each shortfall uses some up for the kinds that
            // follow. If 5 are wanted, 3 are spare and there are 4 copiers, 2 copiers remain.
            copiers -= Math.Max(0, wanted[kind].Sum() - spare);
        }
    }

    private void Require(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, path, entry, whatIsWrong);
}
