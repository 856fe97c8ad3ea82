/*
 * Builds the dragon as a puppet inside a DragonElement and describes its three states. Sitting and
 * hovering are cycles, while the lap runs once and then goes over to hovering. Each state is a
 * function of phase that poses the wings, tail and head, and the lap and hover also move the
 * puppet. They share the trail emitter: the lap starts it and hovering stops it.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>How the dragon looks as it sits in its hollow, flies its lap and hovers beside the wizard.</summary>
public static class Dragon
{
    public const float LapSeconds = 3;

    private const string Sit = "Sit";

    private static readonly Vector2 Lap = new(340, 330);

    public static DragonElement Build()
    {
        var puppet = Puppet.Build("dragon", 0.8f);

        // A green dragon is easily lost in a green wood.
        puppet.Object.Place(Sparkles.Glow(300)).Object.SiblingIndex = 0;
        var trail = new ParticleEmitter { Style = Sparkles.Trail, LeavesTrail = true, PlaysOnEnable = false };
        var dragon = new DragonElement
        {
            Animator = Animator(puppet, trail),
            FollowBehaviour = new() { FollowOffset = new(-150, 215), Enabled = false },
            SnappingBehaviour = new() { Enabled = false },
            FacingBehaviour = new() { InverseFacing = true, FacingUpdateThreshold = 12, Enabled = false },
        };
        return dragon.AsObject("Dragon").Holding(puppet.Holding(trail.AsObject("Trail").Sized(40)))
            .With(dragon.Animator, dragon.FollowBehaviour, dragon.SnappingBehaviour, dragon.FacingBehaviour);
    }

    private static StateAnimator Animator(Puppet puppet, ParticleEmitter trail) => new()
    {
        State = Sit,
        States = new Dictionary<string, AnimatorState>
        {
            [Sit] = puppet.Cycle(2.2f, phase => Pose(puppet, wings: 5 * MathF.Sin(phase), sway: MathF.Sin(phase))),
            [DragonElement.FlyAroundMap] = puppet.Once(LapSeconds, phase => FlyLap(puppet, trail, phase), DragonElement.Hover),
            [DragonElement.Hover] = puppet.Cycle(1.8f, phase =>
            {
                trail.Stop();
                Pose(puppet, wings: 30 * MathF.Sin(4 * phase), sway: MathF.Sin(phase));
                Place(puppet, new(0, 14 * MathF.Sin(phase) + 4 * MathF.Sin(4 * phase)), facing: 1);
            }),
        },
    };

    // A figure of eight that sets off from the perch and ends there.
    private static void FlyLap(Puppet puppet, ParticleEmitter trail, float phase)
    {
        // FlyLap runs again for each new phase, so the trail is started only when it is not
        // playing yet.
        if (!trail.IsPlaying)
            trail.Play();
        // Eases the lap: it moves at 0.4 of an even pace at phase 0 and at 1.6 halfway. Phase π
        // gives along = π and an offset of (680, 0), the far end; 0 and 2π both give (0, 0), the
        // perch.
        var along = phase - 0.6f * MathF.Sin(phase);
        // The sine is 0 at the start, which would squash the dragon flat, so it faces 1 until
        // along reaches 1. Around the far end it turns through 0 within a narrow band: at π + 0.1
        // the facing is about -0.5.
        var facing = along < 1 ? 1 : Math.Clamp(5 * MathF.Sin(along), -1, 1);
        Pose(puppet, wings: 34 * MathF.Sin(11 * phase), sway: MathF.Sin(4 * phase));
        Place(puppet, Lap * new Vector2(1 - MathF.Cos(along), MathF.Sin(2 * along)), facing);
    }

    /// <summary>
    /// Moves the puppet within the dragon, not the dragon object that the follow and snapping
    /// behaviours sit on. A facing of -1 mirrors both the picture and its tilt.
    /// </summary>
    private static void Place(Puppet puppet, Vector2 offset, float facing) =>
        (puppet.Object.AnchoredPosition, puppet.Object.Scale, puppet.Object.Rotation) = (offset, new(facing, 1), -10 * facing);

    private static void Pose(Puppet puppet, float wings, float sway)
    {
        (puppet["wing-front"].Rotation, puppet["wing-back"].Rotation) = (wings, 0.7f * wings - 8);
        (puppet["tail"].Rotation, puppet["head"].Rotation) = (10 * sway, -4 * sway);
    }
}
