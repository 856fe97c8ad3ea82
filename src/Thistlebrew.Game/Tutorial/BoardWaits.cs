using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Customers;

namespace Thistlebrew.Game.Tutorial;

/// <summary>Waits on the board that end with the trigger or the step that began them.</summary>
internal static class BoardWaits
{
    private const float PollSeconds = 0.1f;

    public static bool SomeoneCanBeServed => CustomerController.Required.Customers.Any(customer => customer.CanDeliverItems);

    public static void DoAfterBoardIsReady(this Behaviour owner, Action action) =>
        TableController.Required.DoAfterInitialize(owner.UnlessDisabled(action));

    /// <summary>An action that does nothing once its owner has been disabled, even if that is enabled again.</summary>
    public static Action UnlessDisabled(this Behaviour owner, Action action)
    {
        var wanted = action;
        owner.UndoOnDisable(() => wanted = null);
        return () => wanted?.Invoke();
    }

    /// <summary>Cancelled if the scene ends first, so that no verdict is stored about a board that nobody has seen.</summary>
    public static async Task BoardReady(this Behaviour owner, bool withCustomers)
    {
        while (!owner.IsDestroyed)
        {
            if (TableController.Required.IsInitialized && (!withCustomers || CustomerController.Required.IsInitialized))
                return;
            await Clock.Delay(PollSeconds);
        }

        throw new OperationCanceledException();
    }
}
