namespace Thistlebrew.Game.Ui.Animation;

/// <summary>Values that travel with one call. A recipe reads only the kind that it expects.</summary>
public record AnimationParams;

/// <summary>The pose in which the caller's object rests.</summary>
public record TransformAnimationParams : AnimationParams
{
    public Vector2 DefaultLocalPosition { get; set; }
    public Vector2 DefaultScale { get; set; }
    public float DefaultRotation { get; set; }
}

/// <summary>Where to go, for the recipes that learn their end from the caller.</summary>
public sealed record TransformChangeAnimationParams : TransformAnimationParams
{
    public Vector2 TargetPosition { get; set; }
    public float TargetRotation { get; set; }
}

/// <summary>The share, from 0 to 1, that a progress bar is to show.</summary>
public sealed record ProgressAnimationParams : AnimationParams
{
    public float NewValue { get; set; }

    /// <summary>Shows the value at once. No completion is reported then.</summary>
    public bool UpdateDirectly { get; set; }
}
