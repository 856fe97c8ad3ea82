/*
 * Describes a beaker in plan units and builds its tree: glass, a CupView for the liquid,
 * graduation marks, a base and the Cup that does the counting. LevelChecks uses Extent and Problem
 * to refuse a bad beaker before Build runs. One outline shapes the glass body, the walls and the
 * liquid, so they stay in line with each other.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A beaker, labelled with what it wants.</summary>
public sealed record CupPiece : LevelPiece
{
    // Deep enough that a ball which only bounces on the rim is not counted.
    private const float MouthDepth = 56;
    private const float Lip = 14;
    /// <summary>
    /// Serves both as the badges' scale and as their spacing when the column is centred: three
    /// kinds raise it by 2 × 0.85 / 2 = 0.85 world units.
    /// </summary>
    private const float BadgeScale = 0.85f;

    /// <summary>The middle of its rim.</summary>
    public required Vector2 Mouth { get; init; }
    public required Vector2 Size { get; init; }
    public required OrderedDictionary<BallType, int> Wants { get; init; }

    /// <summary>It need not be filled, but takes nothing beyond what it wants.</summary>
    public bool Optional { get; init; }

    /// <summary>
    /// Plan y grows downwards, so the bottom has the larger y.
    /// </summary>
    private Vector2 Bottom => Mouth + new Vector2(0, Size.Y);

    /// <summary>Half the width inside the glass.</summary>
    private float Inside => Size.X / 2 - Fittings.GlassThickness;

    /// <summary>
    /// The top left and bottom right corners are enough to test against the room. The lip, which
    /// sticks out further, is not included.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() => [Mouth - new Vector2(Size.X / 2, 0), Mouth + Size with { X = Size.X / 2 }];

    /// <summary>
    /// From below the rim, the foothold is the middle of the bottom; from level with it or above,
    /// the left end of the rim.
    /// </summary>
    internal override Vector2 Foothold(Vector2 from) => from.Y > Mouth.Y ? Bottom : Mouth - new Vector2(Size.X / 2, 0);

    internal override string? Problem(BallRules rules)
    {
        // Each ball is taken as a square, and the space above the entry line is left out. A [200,
        // 200] beaker with balls of 48 gives 184 × 144 / 2304 = 11.5, so 11.
        var room = (int)((Size.X - Fittings.GlassThickness) * (Size.Y - MouthDepth) / (rules.Size * rules.Size));
        return Unless(Size is { X: >= 160, Y: >= 140 }, "the size is at least [160, 140]")
            ?? Unless(Wants.Values.All(count => count > 0), "counts must be above 0")
            ?? Unless(Wants.Values.Sum() <= room, $"the cup has room for only {room} balls");
    }

    /// <summary>
    /// The cup comes first because the view and the mistake mark both need it. Its trigger and
    /// badges are only referred to by Referee, and Holding puts them into the tree. The view's
    /// outline is measured from the middle of the bottom, where the liquid has its pivot.
    /// </summary>
    internal override SceneObject Build(BallRules rules)
    {
        var outline = Outline();
        var cup = Referee().AsObject();
        var view = new CupView { Cup = cup, Inside = [.. outline.Select(point => Plan.ToWorld(point) - Plan.ToWorld(Bottom))] };
        cup.With(new AudioSource(), new MistakeMark { Cup = cup }).Holding(cup.EntryTrigger, cup.RequirementsIndicatorManager!);
        return Plan.Group(
            "Beaker",
            Fittings.GlassBody(outline),
            view.AsObject().Measuring(Size).On((Mouth + Bottom) / 2),
            Graduations(),
            Fittings.Bar(
                Optional ? Finish.Iron : Finish.Brass, 20, Bottom + new Vector2(-Inside, 10), Bottom + new Vector2(Inside, 10)),
            Fittings.Glass(outline),
            cup);
    }

    private Cup Referee() => new()
    {
        EntryTrigger = Sensors.Line(Mouth + new Vector2(-Inside, MouthDepth), Mouth + new Vector2(Inside, MouthDepth)),
        FillRequirements = [.. Wants.Select(want => new CupRequirements(want.Key, want.Value))],
        Optional = Optional,
        DropSoundSet = new() { Clips = [Sounds.BallDrop], RandomizePitch = true, MinPitch = 0.9f, MaxPitch = 1.25f },
        RequirementsIndicatorManager = Badges(),
        IndicatorScale = BadgeScale,
    };

    /// <summary>
    /// Only the left half is written out, from the lip down to just short of the middle, with
    /// rounded corners; it is then mirrored about Mouth.
    /// </summary>
    private Vector2[] Outline()
    {
        var half = Size.X / 2;
        var side = Polylines.Rounded([new(-half - Lip, 0), new(-half, 26), new(-half, Size.Y), new(-1, Size.Y)], 50);
        return Polylines.Symmetric(side, Mouth);
    }

    /// <summary>
    /// Marks stand 44 units apart from the bottom up, with the even ones longer: a height of 200
    /// gives three, at 44, 88 and 132. The least height that Problem allows, 140, gives two, so the
    /// count cannot go negative.
    /// </summary>
    private SceneObject Graduations() => Plan.Group("Graduations", Enumerable.Range(1, (int)(Size.Y / 44) - 1).Select(step =>
    {
        var end = Bottom + new Vector2(Size.X / 2 - 20, -step * 44);
        return Fittings.Thread(Color.White with { A = 0.5f }, 4, end, end - new Vector2(step % 2 == 0 ? 34 : 18, 0));
    }));

    // The column is centred on the beaker like a label on a jar.
    private RequirementsIndicatorManager Badges() => new RequirementsIndicatorManager { RequirementsIndicatorTemplate = Badge }
        .AsObject("Badges").AtDepth(LabDepths.Knobs)
        .On((Mouth + Bottom) / 2 - new Vector2(0, (Wants.Count - 1) * BadgeScale / Plan.Unit / 2));

    /// <summary>
    /// The manager gets this method as its template. The count and the result picture share nearly
    /// the same place, which is why MistakeMark.OnBadge hides the count before it pins its cross
    /// there.
    /// </summary>
    private RequirementsIndicator Badge()
    {
        var badge = new RequirementsIndicator
        {
            IconRender = Pictures.Blank(0.76f).At(-0.46f, 0.01f),
            CountText = Fittings.Lettering("", 48, 104).At(0.34f, 0),
            ResultRenderer = Pictures.Blank(0.66f).At(0.36f, 0),
            CompleteIcon = Picture.At("icons/check"),
            FailIcon = Picture.At("lab/wrong"),
        };
        var plaque = Fittings.Plaque(new(186, 92));
        plaque.Shade = Optional ? Tone.Muted.Shade() : Theme.Paper;
        return badge.AsObject("Badge").Holding(plaque, badge.IconRender, badge.CountText, badge.ResultRenderer);
    }
}
