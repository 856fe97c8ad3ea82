/*
 * Supplies the cell factory with one builder for each cell state. The dictionary holds functions,
 * so each call makes a fresh cell with its own pictures. The builders pass through Selectable,
 * which gives the cell its size, touch area and selection behaviour before they add their looks.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The templates of the cells. The bare tiles are part of the tray's picture, so an open cell draws nothing.</summary>
public static class CellViews
{
    public static CellFactoryController Factory() => new()
    {
        CellTypeDictionary = new Dictionary<CellState, Func<CellElement>>
        {
            [CellState.Active] = Open,
            [CellState.Revealed] = () => Selectable(new Cell_Revealed()),
            [CellState.Unreached] = Sand,
            [CellState.LevelLock] = Padlock,
        },
    };

    public static SelectionIndicatorBehaviour Brackets() =>
        Pictures.Show("board/selection").Object.Attach(new SelectionIndicatorBehaviour());

    /// <summary>
    /// The background picture is built disabled and handed to the cell, so an open cell shows just
    /// the tray until the light is enabled.
    /// </summary>
    private static Cell_Active Open()
    {
        var orderLight = Pictures.Blank(BoardGrid.CellSide);
        orderLight.Enabled = false;
        return Selectable(new Cell_Active { Background = orderLight }).Holding(orderLight);
    }

    private static Cell_Unreached Sand()
    {
        var sand = Pictures.Blank(BoardGrid.CellSide);
        // Both dune pictures go to the cell as choices, while the image itself starts blank.
        Picture[] dunes = [Picture.At("board/cell-sand"), Picture.At("board/cell-sand-2")];
        return Selectable(new Cell_Unreached { Image = sand, DustSprites = dunes }).Holding(sand);
    }

    private static Cell_LevelLock Padlock()
    {
        var level = Labels.Outlined(size: 40).At(0, -16).Sized(76, 56);
        // The shake and the button start disabled. The cell holds both, so it can enable them when
        // they are needed.
        var shake = new ShakeAnimation { Enabled = false, Duration = 1.2f, Strength = 7, Speed = 0.04f };
        var button = new Button { Enabled = false };
        return Selectable(new Cell_LevelLock { LevelText = level, ShakeAnimation = shake, Button = button })
            .With(button)
            .Holding(Pictures.Show("board/cell-lock").With(shake).Holding(level));
    }

    /// <summary>
    /// Returns the concrete cell type, so a builder can go on chaining and still return its own
    /// kind. The touch area is needed because an open cell draws nothing that could be pressed.
    /// </summary>
    private static T Selectable<T>(T cell) where T : CellElement => cell.AsObject().Sized(BoardGrid.CellSide)
        .With(new HitArea(), new ObjectSelectionBehaviour { ObjectType = ObjectType.Cell });
}
