using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>Gives an item a new picture, which spreads over the old one from a point while a spark flies.</summary>
public sealed record StoryUpgradeAnimation_Reveal : StoryItemUpgradeAnimationModel
{
    /// <summary>The address of the item's picture afterwards.</summary>
    public required string NewSprite { get; init; }

    /// <summary>Makes a material that follows the <see cref="RevealProperties"/>.</summary>
    public required Func<Material> Material { get; init; }

    /// <summary>The key of the item's animator that drives the blend.</summary>
    public required string RevealAnimationKey { get; init; }

    /// <summary>Where the reveal starts, from the item's top left corner (y up, so never above 0).</summary>
    public Vector2 AnimationSourceAnchorPoint { get; init; }

    /// <summary>The spark's path, from the point where the reveal starts.</summary>
    public Vector2[] ParticleOffsetPoints { get; init; } = [];

    public float ParticleDuration { get; init; }
    public float ParticleDelay { get; init; }
    public float RevealDelay { get; init; }

    public override void Animate(IStoryScene story, Action onComplete) => WhenReady(story, (item, picture) =>
    {
        story.Host.DoAfterTime(ParticleDelay, () => FlyParticle(item.Rect));
        story.Host.DoAfterTime(RevealDelay, () => Reveal(item, picture, onComplete));
    });

    public override void FinalizeImmediately(IStoryScene story, Action onComplete) => WhenReady(story, (item, picture) =>
    {
        (item.Image.Picture, item.Image.Material) = (picture, null);
        onComplete();
    });

    // The picture loads while the item does, so a mended item is never seen shabby for a frame.
    private void WhenReady(IStoryScene story, Action<StoryItemEntity, Picture?> action)
    {
        var load = AssetLoader.LoadPicture(NewSprite);
        story.GetStoryItem(StoryItemId, item => load.WhenDone(picture => action(item, picture)));
    }

    private void FlyParticle(SceneObject item)
    {
        var topLeft = new Vector2(item.LocalRect.Min.X, item.LocalRect.Max.Y);
        var source = item.ToWorld(topLeft + AnimationSourceAnchorPoint);
        UIPathAnimation.Instance?.Animate(source, ParticleOffsetPoints, ParticleDuration);
    }

    private void Reveal(StoryItemEntity item, Picture? picture, Action onComplete)
    {
        var material = Material();
        var source = AnimationSourceAnchorPoint / item.Rect.Size + Vector2.UnitY;
        material.Set(RevealProperties.SourcePoint, new Vector4(source, 0, 0));
        material.Set(RevealProperties.NewPicture, picture);
        material.Set(RevealProperties.Blend, 0);
        item.Image.Material = material;
        item.Play(RevealAnimationKey, () =>
        {
            (item.Image.Picture, item.Image.Material) = (picture, null);
            onComplete();
        });
    }
}

/// <summary>The properties by which a reveal steers its material.</summary>
public static class RevealProperties
{
    /// <summary>In fractions of the item's size, from its bottom left corner.</summary>
    public const string SourcePoint = "_RevealSourcePoint";
    public const string NewPicture = "_SecondaryTex";
    public const string Blend = "_BlendVal";
}
