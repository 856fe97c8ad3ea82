using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Strip;

namespace Thistlebrew.Game.Progress.Map.Transitions;

/// <summary>One thing that happens on the map as a stage is left behind.</summary>
public abstract record StoryMapPointAnimationBaseModel
{
    /// <summary>Plays it, and calls <paramref name="onComplete"/> once when it is over.</summary>
    public abstract void Run(MapElement map, WizardElement wizard, StoryMapPointElement stageElement, Action onComplete);
}

/// <summary>A pause.</summary>
public sealed record StoryMapPointAnimation_Delay(float Delay) : StoryMapPointAnimationBaseModel
{
    public override void Run(MapElement map, WizardElement wizard, StoryMapPointElement stageElement, Action onComplete) =>
        map.DoAfterTime(Delay, onComplete);
}

/// <summary>Shows a stage's story card until the player closes it.</summary>
public sealed record StoryMapPointAnimation_StoryCard(StoryDefinitionModel Story) : StoryMapPointAnimationBaseModel
{
    public override void Run(MapElement map, WizardElement wizard, StoryMapPointElement stageElement, Action onComplete) =>
        StoryCardElementBehaviour.Required.Set(Story, onComplete);
}
