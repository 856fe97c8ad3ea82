/*
 * Builds the customer counter on the board screen and the controller that runs it. AddTo places
 * the scrolling shelf, adds the lab stand beside it, and hands the shelf's content, the card
 * templates, the layouter and the spawners to one CustomerController. The layouter and the
 * spawners are also attached to the "Customers" object, and both places must get the same
 * instances.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Scenes.Board.Customers.Tables;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>The counter: a row that scrolls sideways, with the import cell first and then the customers.</summary>
public static class CustomerRow
{
    /// <summary>Below the cards, and between the row's ends and its first and last card.</summary>
    public const float Margin = 24;

    // Taller than the strip, so that hats are not cut off when their owners jump.
    private const float Height = 400;

    public static void AddTo(MergeFrame frame, BoardScreen board)
    {
        Characters.Register();
        var shelf = board.CustomerStrip.Place(Shelf(board.Import));
        var layouter = new CustomerAreaLayouterBehaviour { ImportCell = board.Import };
        // Needs the shelf to exist already, because the stand's RowEnds moves and resizes the
        // shelf's window. The result is the spawner for lab visitors, which joins the order
        // spawners below.
        var labOffers = LabOfferStand.AddTo(frame, board, shelf.Object);
        CustomerSpawnerBehaviour[] spawners = [.. OrderSpawners(frame), labOffers];

        frame.Controllers.Holding(new SceneObject("Customers").With(spawners).With(layouter, new CustomerController
        {
            Container = shelf.Content,
            DeliverHierarchyContainer = board.Carried,
            OnePriceTemplate = CustomerCards.OnePrice,
            TwoPriceTemplate = CustomerCards.TwoPrices,
            LevelRequiredTemplate = () => CustomerCards.LevelRequired(frame.BoardVisit),
            IsCharacter = Characters.Exists,
            Layouter = layouter,
            Spawners = spawners,
        }));
        board.StoryButton.With(new MenuButtonDeliverAnimationLockBehaviour { Button = board.StoryButton });
    }

    private static ScrollBehaviour Shelf(INode importCell)
    {
        // The screen's width is only a start: RowEnds narrows the window in each late frame to
        // what the nook, the stand and the rail leave free.
        var shelf = Scrolls.Shelf(Screen.Width, Height, spacing: 22, importCell).Named("Customer row").Docked(Anchor.BottomLeft);
        var row = shelf.Content.Require<Layout>();
        (row.Padding, row.Alignment) = (new(Margin, Margin), Anchor.BottomLeft);
        return shelf;
    }

    private static CustomerSpawnerBehaviour[] OrderSpawners(MergeFrame frame)
    {
        // The first use of CustomerTables.Current loads and checks the content files and keeps the
        // result, so a faulty table throws here at the latest, before the controller is made.
        var (tables, board) = (CustomerTables.Current, BoardTables.Current);
        return
        [
            new CustomerSpawner_Onboarding { InitialStrategy = tables.Onboarding },
            new CustomerSpawner_LevelBased { Levels = tables.Levels },
            new CustomerSpawner_Random
            {
                Settings = tables.Generator,
                Produce = new(board.Items, board.Boxes, CollectionController.GetMaxLevel),
                Chapters = frame.Chapters,
            },
        ];
    }
}
