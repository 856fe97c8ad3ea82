using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Draws items from boxes, and is the one way in which any new item is thrown onto the board.</summary>
public sealed class SpawnerBoxController : SingletonBehaviour<SpawnerBoxController>
{
    /// <summary>An item has been given its cell and has begun its jump; the box is null when none produced it.</summary>
    public static event Action<SpawnerBoxElement?, ItemEntity>? Spawned;

    public static event Action? StashItemReplacing;

    /// <summary>An item from the stash has landed.</summary>
    public static event Action<ItemEntity>? StashItemReplaced;

    public required NeededMaterials NeededMaterials { get; init; }

    /// <summary>Made one after another when a box is tapped with no energy left, until one is taken.</summary>
    public OfferTriggerBehaviour[] EnergyOffers { get; set; } = [];

    /// <summary>Shown before the first of those offers.</summary>
    public TutorialTriggererBehaviour? OutOfEnergyTutorial { get; set; }

    private static TableController Table => TableController.Required;
    private static IEnumerable<CellElement> FreeCells => Table.Cells.Where(cell => cell.Data.IsFree);

    /// <summary>The nearest free cell; of equally near ones, the first.</summary>
    public CellElement? GetCellForItem(Vector2 sourcePosition) => FreeCells.MinBy(cell => Distance(cell, sourcePosition));

    public CellElement? GetFurthestCellForItem(Vector2 sourcePosition) => FreeCells.MaxBy(cell => Distance(cell, sourcePosition));

    /// <summary>One tap on a box; false when there is no room or no energy.</summary>
    public bool Spawn(SpawnerBoxElement box)
    {
        if (FindRoomBeside(box) is not { } cell)
            return false;

        if (box.Definition.ConsumesEnergy)
        {
            if (AppData.Instance.Energy <= 0)
            {
                FeedbackTextTriggerBehaviour.Required.SpawnOutOfEnergy(box);
                DisplayEnergyOffers().Forget();
                return false;
            }

            AppData.Instance.Energy--;
        }

        SpawnOnCell(box, cell);
        return true;
    }

    public async Task DisplayEnergyOffers()
    {
        if (OutOfEnergyTutorial is not { } tutorial || !await tutorial.HasTutorial())
        {
            MakeEnergyOffers();
            return;
        }

        // However often the box is tapped meanwhile, the offers follow once.
        tutorial.Completed -= OnOutOfEnergyTutorialComplete;
        tutorial.Completed += OnOutOfEnergyTutorialComplete;
        tutorial.SetEnable(true);
    }

    /// <summary>Draws an item from the box into a cell, for no energy.</summary>
    public void SpawnOnCell(SpawnerBoxElement box, CellElement cell)
    {
        if (box.Definition.ItemSpawn.RowOf(box.Item.Level).Pick(1f.Rand()) is not { } drawn)
            return;
        var item = box.Item.Type == ItemsMetadata.Toolbox
            ? Table.ItemsMetadata.Create(NeededMaterials.Types().GetRandomElement(), drawn.Level)
            : new BoardItem(drawn);
        SpawnAndPlace(box.Item.Cell.Position, cell, item, box);
    }

    /// <summary>All that a box of a level can give just now. A toolbox's rates only say which levels it holds.</summary>
    public List<BoardItem> OutcomesOf(string boxType, int level)
    {
        var listed = Table.BoxDefinitions.Boxes[boxType].GetItems(level);
        return boxType != ItemsMetadata.Toolbox
            ? listed
            : [.. from type in NeededMaterials.Types().Distinct()
                  from model in listed
                  select Table.ItemsMetadata.Create(type, model.Level)];
    }

    /// <summary>Throws an item into a cell, which is taken at once. The action runs when it lands.</summary>
    public void SpawnAndPlace(
        Vector2 sourcePosition, CellElement targetCell, BoardItem item, SpawnerBoxElement? spawnerBox = null,
        Action<ItemEntity>? onItemSpawn = null)
    {
        var placed = ItemFactoryController.Required.SpawnItem(item, Table.ItemContainer, view =>
        {
            view.Object.Position = sourcePosition;
            targetCell.SetItem(view);
            view.Require<ItemExtension_JumpToCell>().JumpToCell(targetCell, onItemSpawn);
            Spawned?.Invoke(spawnerBox, view);
            Table.SaveState();
            VibrationController.Instance.PlaySelectionHaptic();
        });
        if (!placed)
            Log.Warning($"{item.Name} cannot be put on the board");
    }

    public void ReplaceStashElement(Vector2 spawnPosition, CellElement cell, BoardItem itemData)
    {
        Guard.Raise(StashItemReplacing);
        SpawnAndPlace(spawnPosition, cell, itemData, onItemSpawn: view => Guard.Raise(StashItemReplaced, view));
    }

    /// <summary>For debugging: has a box give a chosen item, for no energy.</summary>
    public void Editor_SpawnItem(SpawnerBoxElement box, BoardItem item)
    {
        if (FindRoomBeside(box) is { } cell)
            SpawnAndPlace(box.Item.Cell.Position, cell, item, box);
    }

    /// <summary>For debugging: puts any item on the board, from the first box if there is one.</summary>
    public void Editor_SpawnItem(string type, int level)
    {
        var item = Table.ItemsMetadata.Create(type, level);
        if (Table.GetItems<SpawnerBoxElement>() is [var box, ..])
            Editor_SpawnItem(box, item);
        else if (GetCellForItem(Vector2.Zero) is { } cell)
            SpawnAndPlace(Vector2.Zero, cell, item);
    }

    private CellElement? FindRoomBeside(SpawnerBoxElement box)
    {
        var cell = GetCellForItem(box.Item.Cell.Position);
        if (cell is null)
            FeedbackTextTriggerBehaviour.Required.SpawnBoardFull(box);
        return cell;
    }

    private void OnOutOfEnergyTutorialComplete()
    {
        OutOfEnergyTutorial?.Completed -= OnOutOfEnergyTutorialComplete;
        MakeEnergyOffers();
    }

    private void MakeEnergyOffers() => BatchOfferController.Required.EnqueueOffersAndRollout(EnergyOffers);

    // Whole units, so that rounding in the cells' positions never decides a tie.
    private static float Distance(CellElement cell, Vector2 point) => MathF.Round(Vector2.Distance(cell.Position, point));
}
