using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Map.Transitions;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>A stage's place on the map, what stands there, and what is played when the wizard leaves it.</summary>
public sealed record StoryMapPointDefinition
{
    /// <summary>Measured from the centre of the chapter's page.</summary>
    public Vector2 Waypoint { get; init; }

    /// <summary>The bends of the road from the stage before, measured from this point.</summary>
    public Vector2[] Approach { get; init; } = [];

    /// <summary>Played once the wizard has walked on from here and the next stage is saved.</summary>
    public StoryMapPointAnimationBaseModel[] StartingAnimations { get; init; } = [];

    /// <summary>Played before the wizard sets off from here.</summary>
    public StoryMapPointAnimationBaseModel[] EndingAnimations { get; init; } = [];

    public StageDecorationElement[] DecorationElements { get; init; } = [];

    /// <summary>Shown only while the stage is locked.</summary>
    public StageDecorationElement[] UnlockTargets { get; init; } = [];
}

/// <summary>Something that stands near a stage point, under an id that is unique at that point.</summary>
public sealed record StageDecorationElement(string Id, Vector2 OffsetVector, Func<SceneObject> ElementTemplate);
