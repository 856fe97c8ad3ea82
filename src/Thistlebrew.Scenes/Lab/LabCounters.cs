/*
 * Builds the pills that show lab coins, stars and lives. Stars and lives start inactive inside a
 * shell that carries a system toggle, and the toggle is given the pill as the object it governs.
 * Coins has neither shell nor toggle.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The counters of what the lab gives and takes.</summary>
public static class LabCounters
{
    /// <summary>Its label is for whoever shows the wallet.</summary>
    public static Counter Coins(float width = 240) => Counters.Pill("icons/lab-coin", width: width).Named("LabCoins");

    public static SceneObject Stars(float width = 200)
    {
        var pill = Counters.Pill("icons/star", width: width).Named("StarTotal").Inactive();
        return Shell(
            pill.With(new StarElement { StarCountText = pill.Label }), new StarSystemToggleBehaviour { Objects = [pill.Object] });
    }

    /// <summary>The lives, with a plus that opens the shop if one is given.</summary>
    public static SceneObject Lives(NoLivesPopupBehaviour? shop = null)
    {
        // Without a shop there is no plus: the pill is narrower, 300 instead of 340, and BuyButton
        // stays null.
        var plus = shop is null ? null : PlusFor(shop);
        var pill = plus is null ? Counters.Pill("icons/heart", width: 300) : Counters.Pill("icons/heart", plus, width: 340);
        pill.Named("Lives").Inactive().With(new LivesElementBehaviour { Text = pill.Label, BuyButton = plus?.Object });
        return Shell(pill, new LifeSystemToggleBehaviour { Objects = [pill.Object] });
    }

    private static Button PlusFor(NoLivesPopupBehaviour shop)
    {
        var plus = Counters.Plus().Named("BuyLives");
        plus.Clicked += shop.Show;
        return plus;
    }

    /// <summary>
    /// The toggle sits on the parent rather than on the pill, because the pill begins inactive. The
    /// shell copies the pill's size, so a layout reserves the same room whether or not the pill is
    /// showing.
    /// </summary>
    private static SceneObject Shell(Counter pill, SystemToggleBehaviour toggle) =>
        toggle.AsObject().Sized(pill.Object.Size.X, pill.Object.Size.Y).Holding(pill).Object;
}
