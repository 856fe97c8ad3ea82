using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Import;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Selling;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Scenes.Board.Customers;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board;

/// <summary>The board's screen: the customers' counter, the tray and the bottom bar. Other features fill its places.</summary>
public sealed class BoardScreen(MergeFrame frame)
{
    private const float BarTop = 1778;
    private const float BarHeight = 124;
    private const float BarButtonWidth = 140;

    public BoardGrid Grid { get; } = BoardGrid.Build();

    /// <summary>Where the customers stand, with the import cell at its left end.</summary>
    public SceneObject CustomerStrip { get; } = new SceneObject("Customers").Covering(0, 150, Screen.Width, 330);

    public ImportCellElement Import { get; } = ImportCell.Build();

    /// <summary>Where the import cell stands when it is shown, and so where won items fly. It moves with the row's start.</summary>
    public SceneObject ImportSpot { get; } =
        new SceneObject("Import spot").Covering(CustomerRow.Margin, 306, ImportCell.Side, ImportCell.Side);

    /// <summary>The place of the stash button, and where materials fly.</summary>
    public SceneObject StashSpot { get; } = new SceneObject("Stash spot").Covering(28, BarTop, BarButtonWidth, BarHeight);

    public SceneObject Info { get; } = InfoBar.Build().Covering(184, BarTop, 712, BarHeight);

    public Button StoryButton { get; } =
        Buttons.Text(Labels.Outlined(size: 36).Localized("StoryButton"), Tone.Rose, BarButtonWidth, BarHeight)
            .Named("Story").Covering(912, BarTop, BarButtonWidth, BarHeight);

    /// <summary>Holds an item that is being carried: by the player, to a customer or to be sold.</summary>
    public SceneObject Carried { get; } = Overlay("Carried", Layers.DraggedItem);

    /// <summary>Holds rewards in flight, over every panel and popup.</summary>
    public SceneObject Flights { get; } = Overlay("Flights", Layers.Flights);

    public static BoardScreen AddTo(MergeFrame frame)
    {
        var board = new BoardScreen(frame);
        board.PlaceViews();
        board.PlaceControllers();
        return board;
    }

    private static SceneObject Overlay(string name, int order)
    {
        var layer = Panels.Layer(name, order);
        layer.IgnoresPointer = true;
        return layer;
    }

    private void PlaceViews()
    {
        var glow = Sparkles.Glow(BoardGrid.CellSide * 1.9f).Inactive();
        var remarks = Overlay("Remarks", Layers.Feedback);
        Grid.Items.Holding(glow);
        StoryButton.With(new StateChangerButtonBehaviour { StateId = RewardFlights.StoryState });
        frame.BoardPanel.Holding(CustomerStrip, frame.SideRail, ImportSpot, Grid, Info, StashSpot, StoryButton, Carried, remarks);
        frame.BoardPanel.With(new BoardEffects { MergeGlow = glow.Object }, Remarks.Trigger(remarks));
        frame.Hud.Diamonds.With(new DiamondShortage());
        frame.Root.Holding(Flights);
    }

    private void PlaceControllers()
    {
        var tables = BoardTables.Current;
        frame.Controllers.Holding(new SceneObject("Board").With(
            Table(tables),
            CellViews.Factory(),
            new TableExtension_MergeParticle { MergeParticle = () => BoardEffects.Burst(Sparkles.Merge) },
            new SelectionController { IndicatorTemplate = CellViews.Brackets, DeliveryContainer = Carried },
            new SpawnerBoxController { NeededMaterials = new(frame.Chapters, tables.Materials.Types) },
            new SpawnerBoxStateController(),
            new MergeHintBehaviour(),
            new ItemSellController { DeliveryPoint = Info, DeliveryContainer = Carried, LevelPrices = tables.Values.SellPrices },
            new ImportCellDisplayElementBehaviour { ImportCell = Import },
            new AudioSource { Sound = Sounds.WorkshopLoop, Loops = true, PlaysOnEnable = true }));

        // Levels are gained in the story, and the padlocks wait to open until the player is back to see it.
        frame.BoardVisit.With(new TableExtension_CellStateController { ExpElement = frame.Hud.Level });
        RewardFlights.AddTo(frame, this);
    }

    private TableController Table(BoardTables tables) => new()
    {
        StartingTable = tables.Layout,
        ItemsMetadata = tables.Items,
        BoxDefinitions = tables.Boxes,
        CellPoints = Grid.CellPoints,
        ItemContainer = Grid.Items,
    };
}
