/*
 * Fills the counter with two, five or eight customers and scrolls the row both ways, checking at
 * every step that no shown face overlaps a side button. Overlaps are gathered while the game runs
 * and asserted once at the end.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Workbench.Driving;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Tests.Scenes.Board;

public sealed class CounterLayoutTests
{
    private static readonly string[] Folk = ["Fox", "Witch", "Frog", "Bard", "Gnome", "Owl", "Badger", "Knight"];

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(8, true)]
    public void No_face_at_the_counter_comes_under_a_side_button_wherever_the_row_is_scrolled(int count, bool labVisitor)
    {
        // Orders run through one, two and three items in turn, so the customers differ in what
        // they ask for.
        var customers = Folk.Take(count).Select((name, i) => Ordering(name, 20 + i, [.. Enumerable.Repeat("Herb_3", 1 + i % 3)]));
        var save = new PreparedSave().Regular().WithCustomers([.. customers]);
        using var game = (labVisitor ? save.WithLabOffer(seconds: 600) : save).StartOnBoard();
        game.Wait(1.5f);
        SceneObject[] buttons = [Shown(game, "SpecialOffer"), Shown(game, "Collection"), Shown(game, "OpenDailyGift")];

        List<string> faults = [];
        // Hooked up before the sweeps, so that frames in mid-scroll count too. Anything without a
        // shown rectangle is passed over.
        game.Stepped += () => faults.AddRange(
            from customer in SceneTree.FindAll<CustomerElementBase>()
            from button in buttons
            where customer.CharacterContainer.ShownRect() is { } face && button.ShownRect() is { } hit && face.Overlaps(hit)
            select $"{customer.CustomerBase?.CharacterId} under {button.Name}");

        var row = CustomerController.Required.Customers[0].Require<ScrollBehaviour>().Object.WorldRect;
        // Three sweeps of 420 to the left, then three back.
        foreach (var sweep in new[] { -1, -1, -1, 1, 1, 1 })
        {
            game.Drag(row.Center, row.Center + new Vector2(sweep * 420, 0), seconds: 0.3f);
            game.Wait(1);
        }
        // The same overlap recurs over many frames; Distinct keeps the failure message short.
        Assert.Empty(faults.Distinct());
    }

    private static SceneObject Shown(GameDriver game, string name) =>
        game.Reachable(name) ?? throw new GameFault($"The side button {name} is not shown");
}
