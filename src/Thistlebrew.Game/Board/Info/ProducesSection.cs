using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The part of the item popup that lists all that a box can give, and marks what takes a better box.</summary>
public sealed class ProducesSection : Behaviour
{
    public required SpawnerBoxDefinitions BoxDefinitions { get; init; }
    public required LocalizedTextBehaviour ProducesText { get; init; }
    public required SceneObject ProducableItemParent { get; init; }
    public required Func<ProducableItemElement> ProducableItemTemplate { get; init; }

    /// <summary>Says how to get a marked item, over the one that was tapped.</summary>
    public required SceneObject HowToGetInfoElement { get; init; }

    public required float HowToGetInfoOffset { get; init; }

    public void Show(BoardItem box)
    {
        var (definition, spawner) = (BoxDefinitions.Boxes[box.Type], SpawnerBoxController.Required);
        ProducableItemParent.DestroyChildren();
        (Object.Active, HowToGetInfoElement.Active) = (true, false);
        ProducesText.SetKey(definition.Type == SpawnerBoxType.Infinite ? "Produces" : "MayContain");

        // The collection never hears of a box that came out of a crate, so the box's own level counts too.
        var reachable = spawner.OutcomesOf(box.Type, Math.Max(CollectionController.GetMaxLevel(box.Type), box.Level));
        foreach (var outcome in spawner.OutcomesOf(box.Type, definition.ItemSpawn.Levels.Count))
        {
            var element = ProducableItemParent.Place(ProducableItemTemplate());
            element.Set(outcome);
            element.SetProducableState(reachable.Contains(outcome));
            element.Selected += OnProducableItemSelected;
        }
    }

    private void OnProducableItemSelected(ProducableItemElement element)
    {
        Log.Info("Producable Item Selected");
        HowToGetInfoElement.Active = true;
        HowToGetInfoElement.Position = HowToGetInfoElement.Position with { Y = element.Object.Position.Y + HowToGetInfoOffset };
    }
}
