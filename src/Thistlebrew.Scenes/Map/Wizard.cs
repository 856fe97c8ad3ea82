/*
 * Builds the wizard of the map and ties his looks to what his behaviours report. Walking switches
 * the gait between two looping states, arriving or petting the dragon sets off a cheer, and
 * teleporting shrinks and regrows the figure. Poses are worked out from a phase by Pose and
 * written to the puppet, while teleports scale the figure around it, so the two don't write the
 * same values.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>How the wizard looks as he stands, walks, cheers and teleports.</summary>
public static class Wizard
{
    /// <summary>How far above his place on the map his feet are.</summary>
    public const float FeetHeight = 16;

    /// <summary>
    /// These names are the keys of the animator's states and also what the gait and the cheer ask
    /// for, so both sides use the constants.
    /// </summary>
    private const string Stand = "Stand";
    private const string Walk = "Walk";
    private const string Cheer = "Cheer";

    /// <summary>
    /// A fraction of the puppet's size, just above its bottom edge. As it is the pivot, stretching
    /// in Pose leaves the feet where they are.
    /// </summary>
    private static readonly Vector2 Feet = new(0.48f, 8 / 280f);
    /// <summary>
    /// No width and more than full height, so he narrows to an upright streak as he goes.
    /// </summary>
    private static readonly Vector2 Vanished = new(0, 1.6f);
    private static readonly OrvaneAnimation Cheering = new(Cheer, IsTrigger: true);

    public static WizardElement Build(bool hasDragon)
    {
        var puppet = Puppet.Build("wizard", 0.86f).Pivoted(Feet);
        var shadow = Pictures.Show("map/shadow").Sized(130, 36);
        // The shadow is beside the puppet, not in it, so it stays on the ground when a pose lifts
        // him, yet shrinks with him in a teleport.
        var figure = new SceneObject("Figure").At(0, FeetHeight).Holding(shadow, puppet);
        var wizard = new WizardElement
        {
            SnappingBehaviour = new(),
            WalkingBehaviour = new(),
            TeleportBehaviour = new(),
            PettingDragonBehaviour = new() { DragonElementTemplate = Dragon.Build, IsActive = hasDragon },
        };
        var animator = Animator(puppet);
        var gait = new AnimationManager { AnimatorController = animator };
        // No blending: the legs change over at once when he starts or stops.
        wizard.WalkingBehaviour.StateChanged += walking => gait.Play(walking ? Walk : Stand, transitionSeconds: 0);
        wizard.WalkingBehaviour.Arrived += () => Rejoice(wizard, puppet);
        wizard.PettingDragonBehaviour.Petted += _ => Rejoice(wizard, puppet);
        ShowTeleports(wizard, figure);
        return wizard.AsObject("Wizard").Holding(figure).With(
            animator, wizard.SnappingBehaviour, wizard.WalkingBehaviour, wizard.TeleportBehaviour, wizard.PettingDragonBehaviour,
            gait, new WalkingExtension_Facing { InverseFacing = true });
    }

    /// <summary>
    /// Each state's first number is the length of one turn in seconds. In a walk, at phase 0 the
    /// legs are together and the body is at its highest, 10 up; a quarter turn later the legs are
    /// 27 degrees out and the lift is 0. In a cheer the half phase raises the arms once, to 30 at
    /// mid-turn, while the body hops twice, up to 54, and everything but the stretch is back at 0
    /// before Stand follows.
    /// </summary>
    private static StateAnimator Animator(Puppet puppet) => new()
    {
        State = Stand,
        States = new Dictionary<string, AnimatorState>
        {
            [Stand] = puppet.Cycle(2.6f, phase => Pose(puppet, stride: 0, arms: 3 * MathF.Sin(phase),
                nod: 2.5f * MathF.Sin(phase + 1), lift: 0, stretch: 0.014f * MathF.Sin(2 * phase))),
            [Walk] = puppet.Cycle(0.46f, phase => Pose(puppet, stride: 27 * MathF.Sin(phase), arms: -13 * MathF.Sin(phase),
                nod: 3 * MathF.Sin(2 * phase), lift: 10 * Math.Abs(MathF.Cos(phase)), stretch: 0.02f * MathF.Cos(2 * phase))),
            [Cheer] = puppet.Once(0.9f, next: Stand, pose: phase => Pose(puppet, stride: 14 * Math.Abs(MathF.Sin(phase)),
                arms: 30 * MathF.Sin(phase / 2), nod: 7 * MathF.Sin(phase / 2), lift: 54 * Math.Abs(MathF.Sin(phase)),
                stretch: -0.06f * MathF.Cos(2 * phase))),
        },
    };

    /// <summary>
    /// Sets each moving part on every call, so nothing is left over from the state before. Width
    /// gives what height takes: a stretch of 0.02 makes him 0.98 wide and 1.02 high.
    /// </summary>
    private static void Pose(Puppet puppet, float stride, float arms, float nod, float lift, float stretch)
    {
        (puppet["leg-front"].Rotation, puppet["leg-back"].Rotation) = (stride, -stride);
        (puppet["arm-front"].Rotation, puppet["arm-back"].Rotation) = (arms, -1.8f * arms);
        (puppet["head"].Rotation, puppet["hat"].Rotation) = (nod, 0.7f * nod);
        (puppet.Object.AnchoredPosition, puppet.Object.Scale) = (new(0, lift), new(1 - stretch, 1 + stretch));
    }

    private static void Rejoice(WizardElement wizard, Puppet puppet)
    {
        wizard.Play(Cheering);
        Sparkles.Confetti.BurstAt(puppet);
        Sounds.Delivery.Play();
    }

    private static void ShowTeleports(WizardElement wizard, SceneObject figure)
    {
        var teleport = wizard.TeleportBehaviour;
        var tweens = new TweenAdjustor();
        teleport.Vanishing += () =>
        {
            // An earlier tween still running would fight this one over the scale. The new one
            // lasts exactly the teleport's delay, so he is gone when it is over.
            tweens.Kill();
            tweens.Add(figure.ScaleTo(Vanished, teleport.TeleportDelay)).Eased(Ease.InBack).Unscaled();
            Puff(figure, step: 0);
        };
        teleport.Appeared += () =>
        {
            // Set outright, so that he grows from the streak even if the shrinking was not quite
            // finished.
            figure.Scale = Vanished;
            tweens.Add(figure.ScaleTo(1, 0.3f)).Eased(Ease.OutBack).Unscaled();
            Puff(figure, step: 3);
        };

        // The map may have been closed in mid-teleport.
        wizard.IndexUpdated += () =>
        {
            // Killed before the scale is reset, or a running tween would overwrite it on its next
            // step.
            tweens.Kill();
            figure.Scale = Vector2.One;
        };
    }

    private static void Puff(SceneObject figure, int step)
    {
        // The figure's position is at his feet, so the burst is raised by 100 to come from his
        // body.
        var chest = figure.Position + new Vector2(0, 100);
        (Sparkles.Dust with { Colors = [Color.Hex(0xe6d4ff), Color.Hex(0xb98cff)] }).BurstAt(chest);
        Sparkles.Merge.BurstAt(chest);
        Sounds.Spawn.Play(step);
    }
}
