using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Points at a button until it is clicked.</summary>
public class Tutorial_ButtonClick : GuidedTutorial
{
    public required Button Button { get; init; }
    public required Spotlight Look { get; init; }

    /// <summary>What the step is about, when that is not the button itself.</summary>
    public SceneObject? IndicatingTarget { get; set; }

    // By the end of the frame, a target that has only just appeared has its place.
    protected override void Begin() => this.DoOnEndOfFrame(() =>
    {
        if (!Needs(Button))
            return;

        if (IndicatingTarget is { } subject && !Button.Object.IsUnder(subject))
            Guide.Exhibit(subject);
        Guide.Lift(Button);
        Guide.ShowTap(IndicatingTarget ?? Button.Object, Look, tapped: Button);
        Button.BindWhileEnabled(this, Complete);
    });
}

/// <summary>Shows the joker, until the step's button is clicked.</summary>
public sealed class Tutorial_Joker : Tutorial_ButtonClick
{
    public const string ItemName = "Joker_1";

    protected override void Begin()
    {
        var joker = Table.GetItem(item => item is { StateType: ItemState.Item, Name: ItemName });
        if (!Needs(joker))
            return;

        IndicatingTarget = joker.Cell.Object;
        base.Begin();
    }
}
