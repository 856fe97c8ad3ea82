/*
 * Answers the story view's step and completion events with sounds and particles. A step sounds at
 * once, but its bursts wait for StoryItems.WindUpSeconds, the delay the step's own animations use,
 * so they fall together with the change in the scene.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The sounds and sparkles that greet an upgrade and a finished stage.</summary>
public sealed class StoryFanfare : Behaviour
{
    /// <summary>
    /// Counted from the end of the 0.8 second wind-up, so the glitter is told to stop 2.1 seconds
    /// after the step begins.
    /// </summary>
    private const float GlitterSeconds = 1.3f;

    private StoryBehaviour View => field ??= this.Require<StoryBehaviour>();

    private static ParticleStyle Shockwave =>
        Sparkles.Ring with { Size = (300, 300), EndScale = 3.4f, Lifetime = (0.5f, 0.5f), Colors = [Color.Hex(0xfff4c2, 0.6f)] };

    private static ParticleStyle Starburst =>
        Sparkles.Merge with { Burst = 36, Speed = (700, 1900), Size = (50, 110), Lifetime = (0.7f, 1.2f) };

    // The view is on this object, so these end with it.
    protected override void HandleCreated()
    {
        View.StepPlaying += OnStepPlaying;
        View.Completing += OnCompleting;
    }

    private void OnStepPlaying(StoryUpgradeDefinition step)
    {
        Sounds.Spawn.Play(View.CurrentIteration);
        this.DoAfterTime(StoryItems.WindUpSeconds, () =>
        {
            // The handle's position is an offset from the screen's top left corner, so the corner
            // is added to get the burst's point.
            var point = Screen.FromTopLeft(0, 0) + step.UpgradeHandleAnchoredPosition;
            Sounds.Upgrade.Play();
            Shockwave.BurstAt(point);
            Starburst.BurstAt(point);
            Sparkles.Leaves.BurstAt(point);
            foreach (var id in step.UpgradeDefinition.Items.Keys)
                View.GetStoryItem(id, Glitter);
        });
    }

    private void Glitter(StoryItemEntity item)
    {
        var style = Sparkles.Twinkle with { Rate = 26, Size = (40, 90), Lifetime = (0.6f, 1.1f) };
        var stars = new ParticleEmitter { Style = style, DestroysObjectWhenDone = true }.AsObject("Glitter").Fill(30);
        item.Rect.Place(stars);
        // Only the emission is stopped here; the emitter then removes its own object through
        // DestroysObjectWhenDone.
        this.DoAfterTime(GlitterSeconds, stars.Stop);
    }

    private void OnCompleting()
    {
        Sounds.Win.Play();
        Sparkles.Confetti.BurstAt(new Vector2(180, 700));
        // On a screen 1080 wide the bursts stand at 180 and 900.
        Sparkles.Confetti.BurstAt(new Vector2(Screen.Width - 180, 700));
    }
}
