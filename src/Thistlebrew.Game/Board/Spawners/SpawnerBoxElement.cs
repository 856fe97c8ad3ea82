using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>The tap action of a box: it gives an item, unless it is resting.</summary>
public sealed class SpawnerBoxElement : ItemExtension_DoubleClickActioner
{
    /// <summary>Given by the item factory before the view comes alive.</summary>
    public SpawnerBoxDefinition Definition
    {
        get => field ?? throw new InvalidOperationException($"{this} has no definition.");
        set;
    }

    public SpawnerBoxExtension_Charge Charge => field ??= this.Require<SpawnerBoxExtension_Charge>();

    protected override void DoAction()
    {
        if (Charge.OnCooldown)
            FeedbackTextTriggerBehaviour.Required.SpawnRecharging(this);
        else
            SpawnerBoxController.Required.Spawn(this);
    }
}
