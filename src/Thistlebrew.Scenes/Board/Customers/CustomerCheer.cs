/*
 * Adds sound, motion and sparkles to a customer in answer to events from the customer and its
 * delivery animation. HandleCreated makes the three subscriptions, and the handlers do the rest.
 * The one piece of state is whether the order was ready at the last report.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>A customer perks up when the order is ready, and jumps for joy when it arrives.</summary>
internal sealed class CustomerCheer : Behaviour
{
    private bool _wasReady;

    private CustomerElement Customer => field ??= this.Require<CustomerElement>();

    protected override void HandleCreated()
    {
        Customer.FoundItemCountChanged += PerkUp;
        Customer.DeliverAnimation.ItemArrived += Catch;
        Customer.DeliverAnimation.Served += Cheer;
    }

    private static void Catch(OrderElement slot)
    {
        slot.Play(Recipes.Bump);
        Sparkles.Merge.BurstAt(slot, Layers.DraggedItem);
    }

    private void PerkUp(CustomerElement customer, bool ready)
    {
        // Only the step from not ready to ready counts: reports of true, true, false, true play
        // the star twice, at the first and the last.
        if (ready && !_wasReady)
        {
            Sounds.Star.Play(volume: 0.35f);
            customer.CharacterContainer.Play(Recipes.Squash);
            ShowFrontOfRow();
        }
        _wasReady = ready;
    }

    // That is where a customer with a ready order goes.
    private void ShowFrontOfRow()
    {
        // A row that is being dragged is left alone, so that it does not pull against the player.
        if (this.Require<ScrollBehaviour>() is { IsDragging: false } row)
            row.FocusToIndex(0);
    }

    private void Cheer()
    {
        var character = Customer.CharacterContainer;
        Sounds.Delivery.Play();
        Sparkles.Confetti.BurstAt(character, Layers.DraggedItem);
        Customer.Price.Holding(Pictures.Icon("icons/heart", 88).Rotated(-10).PoppingIn());
        character.Play(Recipes.JumpForJoy);
    }
}
