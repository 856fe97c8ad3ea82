using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Mixing;
using Thistlebrew.Game.Lab.Speed;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Levels.Looks;
using Thistlebrew.Scenes.Lab.Levels.Pieces;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>A puzzle as both lab scenes stand it up: with the effect that celebrates its win, and the hint hand.</summary>
public sealed record LabBench(SceneObject Object, LabLevel Level, PotionMixingEffectController Mixing) : Piece(Object)
{
    public static LabBench Build(LevelFile file)
    {
        var level = LevelBuilder.Build(file);
        var mixing = MixingEffect.For(level);
        var puzzle = new SceneObject("Puzzle").Fill().Holding(level.With(mixing));

        // The hand says where to touch but not when, which beside a turning part is advice to lose.
        if (!file.AllPieces().OfType<SpinnerPiece>().Any())
            puzzle.Holding(HintHand(level));
        return new(puzzle, level, mixing);
    }

    /// <summary>What surrounds a puzzle: its wall, the lab's music and the lab's speed.</summary>
    public static SceneObject Room(LevelFile file)
    {
        var wall = Pictures.Blank(0).Named("Wall").AtDepth(LabDepths.Backdrop);
        return new SceneObject("Room").Fill().Holding(wall).With(
            new BackGroundController { BGImage = wall, Sprite = Picture.At(file.BackdropAddress()) },
            new LevelMusicBehaviour { Music = Sounds.LabLoop },
            new TimeScaleController(),
            new GameSpeedConfigBehaviour());
    }

    // The hand gives away the first move of the first puzzle that begins with a tap, and of the first that begins with a slide.
    private static SceneObject HintHand(LabLevel level)
    {
        var firstMove = level.File.Solution[0];
        var knob = level.Handle(firstMove.Piece);
        var goal = new SceneObject("Goal");
        if (firstMove.To is { } to)
            goal.At(Anchor.TopLeft, to.X, -to.Y);
        var hand = Pictures.Icon("tutorial/hand", 200).Named("HintHand").Pivoted(new(0.27f, 0.83f))
            .At(Anchor.BottomRight, -160, 240);
        return Panels.Layer("Hint", Layers.Feedback).Holding(goal, hand.Inactive()).With(new TutorialController
        {
            TutorialName = firstMove.To is null ? "LabTapHint" : "LabSlideHint",
            HandImage = hand,
            OpenIcon = Picture.At("tutorial/hand").Prepared(),
            CloseIcon = Picture.At("tutorial/hand-pressed").Prepared(),
            StartPosition = knob,
            EndPosition = firstMove.To is null ? knob : goal,
        });
    }
}
