using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>Shows one merge after another, and allows no other move, until a goal is met.</summary>
public abstract class MergeTutorial : GuidedTutorial
{
    internal const string StartedMessage = "Onboarding How To Play Tutorial Started";
    internal const string MergedMessage = "Spawn Two And Merge";

    private int _iteration;

    public required TutorialExtension_MergeIndicator MergeIndicator { get; init; }

    /// <summary>One for each merge; the last serves for any more.</summary>
    public required IReadOnlyList<string> TextKeys { get; init; }

    /// <summary>Completes the step, or calls <see cref="Iterate"/>.</summary>
    protected abstract void Judge(CellElement mergedCell);

    protected override void Begin()
    {
        Log.Info(StartedMessage);
        Table.MergeOnlyMode = true;
        TableController.Merged += OnMerged;
        TableController.Updated += Indicate;
        Indicate();
    }

    protected void Iterate()
    {
        Log.Info("Iterate Merge");
        Indicate();
    }

    protected override void HandleDisabled()
    {
        TableController.Merged -= OnMerged;
        TableController.Updated -= Indicate;
        TableController.Existing?.MergeOnlyMode = false;
        MergeIndicator.StopIndicators(clearSibling: true);
        base.HandleDisabled();
    }

    private void OnMerged(CellElement cell)
    {
        _iteration++;
        MergeIndicator.StopIndicators(clearSibling: true);
        Judge(cell);
    }

    private void Indicate()
    {
        MergeIndicator.StopIndicators(clearSibling: true);
        MergeIndicator.SetTextKey(TextKeys[Math.Min(_iteration, TextKeys.Count - 1)]);
        MergeIndicator.Indicate(rightToLeft: false);
    }
}

/// <summary>The first lesson: merge until there is a box.</summary>
public sealed class Tutorial_MergeUntilBox : MergeTutorial
{
    protected override void Begin()
    {
        Lock(MergeHintBehaviour.Required, LockReasons.HowToPlayTutorial);
        base.Begin();
    }

    protected override void Judge(CellElement mergedCell)
    {
        if (mergedCell.Data.Item?.StateType == ItemState.Box)
            Complete();
        else
            Iterate();
    }
}

/// <summary>The third lesson: merge until a customer's order is on the board.</summary>
public sealed class Tutorial_MergeUntilOrderedItem : MergeTutorial
{
    // The orders are matched against the board only after the merge has been announced.
    protected override void Judge(CellElement mergedCell) => this.DoOnEndOfFrame(() =>
    {
        if (!BoardWaits.SomeoneCanBeServed)
        {
            Iterate();
            return;
        }

        Log.Info(MergedMessage);
        Complete();
    });
}
