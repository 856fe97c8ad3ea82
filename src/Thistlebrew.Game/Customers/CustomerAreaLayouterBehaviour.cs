using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Import;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Customers.Views;

namespace Thistlebrew.Game.Customers;

/// <summary>Keeps the customers who are nearest to being served at the front of the row.</summary>
public sealed class CustomerAreaLayouterBehaviour : Behaviour
{
    // Served customers stay listed until they have gone, so that they keep their place while they say thank you.
    private readonly List<CustomerElement> _views = [];
    private Routine? _updateRoutine;

    /// <summary>Stands before the customers in the same row.</summary>
    public required ImportCellElement ImportCell { get; init; }

    public void AddCustomer(CustomerElement view)
    {
        Log.Info("Customer added to layouter");
        _views.Add(view);
        view.FoundItemCountChanged += OnFoundItemCountChanged;
        view.Destroying += Forget;
        RequestLayout(null);
    }

    private void OnFoundItemCountChanged(CustomerElement view, bool allFound) => RequestLayout(allFound ? view : null);

    private void Forget(CustomerElement view)
    {
        _views.Remove(view);
        view.FoundItemCountChanged -= OnFoundItemCountChanged;
        view.Destroying -= Forget;
    }

    private void RequestLayout(CustomerElement? prioritised)
    {
        if (IsRunning && _updateRoutine is not { IsRunning: true })
            _updateRoutine = this.DoAfterFixedUpdate(() => Arrange(prioritised));
    }

    private void Arrange(CustomerElement? prioritised)
    {
        var place = ImportCell.Object.Active ? 1 : 0;
        foreach (var view in _views.OrderByDescending(view => view == prioritised).ThenByDescending(view => view.PriorityPoint))
            view.Object.SiblingIndex = place++;
    }
}
