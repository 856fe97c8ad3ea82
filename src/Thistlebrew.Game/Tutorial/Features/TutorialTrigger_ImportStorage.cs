/*
 * Starts the tutorial once the import storage holds an item, whether it did so already or is
 * filled later.
 */
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Waits for the first item in the import storage.</summary>
public sealed class TutorialTrigger_ImportStorage : TutorialTrigger_FlowAction
{
    private static ListStat<BoardItem> Storage => AppData.Instance.ImportStorage;

    public override void RunLogics()
    {
        Storage.BindWhileEnabled(this, Check);
        // Covers a storage that was filled before this trigger ran.
        Check();
    }

    private void Check()
    {
        if (Storage.Count == 0)
            return;

        // Comes off before the start, so that further changes cannot start the tutorial again.
        Storage.Changed -= Check;
        StartTutorial();
    }
}
