/*
 * Builds a jointed figure from its row in a table and turns poses into animator states. Build
 * hangs each piece on the whole figure or on an earlier piece, so that turning one carries those
 * that hang on it. Callers reach the pieces by name through the indexer and set them in a pose
 * callback; Cycle and Once have Turn call it with a phase that runs from 0 to a full circle.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>A figure put together from its pieces, each of which turns about its own joint.</summary>
public sealed record Puppet(SceneObject Object, IReadOnlyDictionary<string, SceneObject> Pieces) : Piece(Object)
{
    private const string File = "data/figures.json";

    /// <summary>
    /// The table is read at the first use and then kept for later figures.
    /// </summary>
    private static Dictionary<string, FigureRow> Figures =>
        field ??= ContentFolder.ReadTable<Dictionary<string, FigureRow>>(File);

    public SceneObject this[string piece] => Pieces[piece];

    public static Puppet Build(string figure, float scale)
    {
        ContentException.ThrowUnless(Figures.TryGetValue(figure, out var row), File, figure, "the figure is missing");
        var whole = new SceneObject(figure).Sized(row.Size.X * scale, row.Size.Y * scale);
        var pieces = new Dictionary<string, SceneObject>();
        foreach (var (name, pivot, on) in row.Pieces)
        {
            // Parents are looked up among the pieces already made, so the table's order matters: a
            // head must come before the hat it carries.
            ContentException.ThrowUnless(on is null || pieces.ContainsKey(on), File, name, $"{on} must come before it");
            // The table measures from the top left with y down, while a pivot is a fraction with y
            // up. In a figure of 200 by 300, a joint at (50, 30) becomes (0.25, 0.9). Each piece
            // fills its parent, so the same fraction holds at any depth.
            var joint = new Vector2(pivot.X / row.Size.X, 1 - pivot.Y / row.Size.Y);
            var parent = on is null ? whole : pieces[on];
            pieces[name] = parent.Place(Pictures.Show($"{figure}/{name}").Pivoted(joint).Fill()).Object;
        }
        return new(whole, pieces);
    }

    /// <summary>A movement that repeats. The pose is given the phase, in radians.</summary>
    public AnimatorState Cycle(float seconds, Action<float> pose) => new(_ => [Turn(seconds, pose).Looped(Tween.Forever)]);

    /// <summary>A movement that goes round once, and is followed by another.</summary>
    public AnimatorState Once(float seconds, Action<float> pose, string next) => new(_ => [Turn(seconds, pose)], next);

    /// <summary>
    /// Linear easing keeps the phase steady, and a whole turn brings sines and cosines of it back
    /// to their start, so a loop has no jump.
    /// </summary>
    private Tween Turn(float seconds, Action<float> pose) =>
        Tweening.Value(Object, 0, MathF.Tau, seconds, pose).Eased(Ease.Linear).Unscaled();

    private sealed record FigureRow(Vector2 Size, PieceRow[] Pieces);

    private sealed record PieceRow(string Name, Vector2 Pivot, string? On = null);
}
