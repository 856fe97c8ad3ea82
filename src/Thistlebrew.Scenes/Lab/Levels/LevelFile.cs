using Thistlebrew.Engine.Assets;
using Thistlebrew.Scenes.Lab.Levels.Pieces;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>A lab puzzle as its file describes it. The format is explained in docs/lab-levels.md.</summary>
public sealed record LevelFile
{
    /// <summary>The first levels are the stages' own, in order; the rest are the lab offers'.</summary>
    public const int StageLevels = 16;
    public const int OfferLevels = 16;

    /// <summary>Text keys.</summary>
    public required string Title { get; init; }
    public required string Hint { get; init; }
    public required string Backdrop { get; init; }

    /// <summary>The real seconds from the start by which the win must be decided for three stars, for two and for one.</summary>
    public required float[] Stars { get; init; }
    public BallRules Balls { get; init; } = new();
    public required LevelPiece[] Pieces { get; init; }
    public required Touch[] Solution { get; init; }
    public required Touch[] Mistake { get; init; }

    public static IEnumerable<int> Numbers => Enumerable.Range(1, StageLevels + OfferLevels);

    public static string NameOf(int number) => $"Level_{number}";

    public static LevelFile Load(int number) => Parse(PathOf(number), ContentFolder.Read(PathOf(number)));

    public static LevelFile Parse(string path, string json)
    {
        var level = ContentFolder.ParseTable<LevelFile>(path, json);
        new LevelChecks(path, level).Run();
        return level;
    }

    public string BackdropAddress() => $"lab/backdrop-{Backdrop}";

    /// <summary>Every piece, those that ride on others included.</summary>
    public IEnumerable<LevelPiece> AllPieces() => Pieces.SelectMany(piece => piece.Riders().Prepend(piece));

    private static string PathOf(int number) => $"levels/{NameOf(number)}.json";
}

/// <summary>What holds for all the balls of a level. Lengths are in the plan's units.</summary>
public sealed record BallRules
{
    public float Size { get; init; } = 48;

    /// <summary>How far each ball's size may stray from <see cref="Size"/>, as a share of it.</summary>
    public float Scatter { get; init; }
    public float BurnSeconds { get; init; } = 0.8f;
    public float BlastReach { get; init; } = 320;

    /// <summary>The speed that an area bomb gives a ball right beside it.</summary>
    public float BlastSpeed { get; init; } = 1300;

    /// <summary>From centre to centre, in a stack in which even the largest do not touch.</summary>
    public float Spacing() => Size * (1 + Scatter) + 2;
}

/// <summary>
/// A tap on a named device at a time; or, with <paramref name="To"/>, a drag of it that lasts <paramref name="Over"/>
/// seconds.
/// </summary>
public sealed record Touch(float Time, string Piece, Vector2? To = null, float Over = 0.3f);
