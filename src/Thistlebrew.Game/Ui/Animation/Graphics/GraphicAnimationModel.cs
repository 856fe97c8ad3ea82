using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>The base of the recipes for a graphic.</summary>
public abstract record GraphicAnimationModel : AnimationModel<Graphic>
{
    public override AnimationType AnimationType => AnimationType.Graphic;

    protected override AnimationDefaultParams GenerateDefaultParams(Graphic target) => new GraphicDefaultParams(target.Color);
}

/// <summary>The base of the recipes for the material that draws a graphic. A graphic without one is given a plain one.</summary>
public abstract record RendererAnimationModel : AnimationModel<Graphic>
{
    public override AnimationType AnimationType => AnimationType.Renderer;

    protected override AnimationDefaultParams GenerateDefaultParams(Graphic target) =>
        new RendererDefaultParams(MaterialOf(target).Color);

    protected static Material MaterialOf(Graphic target) => target.Material ??= new();
}

/// <summary>The base of the recipes for an effect that is drawn over a graphic.</summary>
public abstract record EffectAnimationModel : AnimationModel<ShineEffect>
{
    public override AnimationType AnimationType => AnimationType.Effect;
}
