using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing;

/// <summary>The board as the player sees it before one action.</summary>
internal sealed class Glance
{
    public const string Toolbox = "Toolbox";

    /// <summary>With fewer free cells than this, tidying comes before holding out for more.</summary>
    private const int ElbowRoom = 8;

    private const int CellsToWorkIn = 3;

    private static readonly IntVector[] Surroundings =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    private Glance(TableController table)
    {
        Table = table;
        FreeCells = table.Cells.Count(cell => cell.Data.IsFree);
        Items = ItemsIn(CellState.Active);
        Dusty = ItemsIn(CellState.Revealed);

        List<ItemEntity> ItemsIn(CellState state) =>
        [
            .. table.Cells.Where(cell => cell.Data.State == state).Select(cell => cell.Item).OfType<ItemEntity>()
                .Where(item => item is { Enabled: true, Data.StateType: not ItemState.Bubble }),
        ];
    }

    public TableController Table { get; }
    public int FreeCells { get; }
    public bool IsCrowded => FreeCells < ElbowRoom;
    public bool HasRoomForMore => FreeCells > CellsToWorkIn;

    /// <summary>What can be picked up.</summary>
    public List<ItemEntity> Items { get; }

    public List<ItemEntity> Dusty { get; }
    public WorkPlan Plan => field ??= new(this);

    /// <summary>The boxes that a tap would get something from.</summary>
    public IEnumerable<SpawnerBoxElement> ReadyBoxes => Items
        .Select(item => item.Get<SpawnerBoxElement>()).OfType<SpawnerBoxElement>()
        .Where(box => !box.Charge.OnCooldown && (!box.Definition.ConsumesEnergy || AppData.Instance.Energy > 0));

    /// <summary>Differs once the player has got anywhere.</summary>
    public int Fingerprint => Items.Aggregate(0, (hash, item) => HashCode.Combine(hash, item.Name));

    /// <summary>Null while the board is covered, blocked, or not on the screen.</summary>
    public static Glance? AtTheBoard() =>
        TableController.Existing is { IsInitialized: true } table && !SceneLoader.IsLoading
        && Array.TrueForAll([table.Cells[0], table.Cells[^1]], cell => cell.IsReachable() || cell.Item?.IsReachable() == true)
        && Screen.Whole.Contains(table.Cells[0].Position) && Screen.Whole.Contains(table.Cells[^1].Position)
            ? new(table)
            : null;

    /// <summary>Whether it is of a family that customers order, and not a part, a material or a treasure.</summary>
    public bool IsMerchandise(ItemEntity item) => BoxOf(item)?.Type == SpawnerBoxType.Infinite;

    /// <summary>Whether its box makes more of it by itself.</summary>
    public bool IsSelfMade(ItemEntity item) => BoxOf(item)?.AutoSpawner == true;

    /// <summary>Whether it is a box that fills the cells round it by itself.</summary>
    public static bool IsSelfSpawning(ItemEntity item) => item.Get<SpawnerBoxElement>()?.Definition.AutoSpawner == true;

    /// <summary>Whether one of the boxes that fill the cells round them by themselves would fill its cell again.</summary>
    public bool IsRefilled(ItemEntity item) => Array.Exists(Surroundings, offset =>
        Table.GetNeighbour(item.Cell, offset)?.Item is { } neighbour && IsSelfSpawning(neighbour));

    private SpawnerBoxDefinition? BoxOf(ItemEntity item) =>
        Table.BoxDefinitions.Boxes.GetValueOrDefault(Table.ItemsMetadata[item.Type].ProducedBox);

    public bool CanGrow(BoardItem item) => !Table.ItemsMetadata.IsAtMaxLevel(item) && Table.Rules.MergesWithTwin(item);
}
