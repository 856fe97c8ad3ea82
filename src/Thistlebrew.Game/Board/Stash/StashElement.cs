using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Shows the stash's slots, and after them the one that is for sale. It is rebuilt at every change.</summary>
public sealed class StashElement : Behaviour
{
    private readonly List<StashItemElement> _stashItems = [];

    public required SceneObject StashBoxContainer { get; init; }
    public required Func<StashItemElement> SlotTemplate { get; init; }
    public required Func<StashExpandElement> ExpandTemplate { get; init; }

    public StashItemElement? GetItem(int index) => _stashItems.ElementAtOrDefault(index);

    protected override void HandleEnabled()
    {
        PopulateStash();
        AppData.Stats[StatKeys.StashCapacity].BindWhileEnabled(this, OnStashChanged);
        AppData.Instance.Stash.BindWhileEnabled(this, OnStashChanged);
    }

    private void OnStashChanged()
    {
        Log.Info("Stash Changed");
        PopulateStash();
    }

    private void PopulateStash()
    {
        var (stash, capacity) = (AppData.Instance.Stash, AppData.Instance.StashCapacity);
        StashBoxContainer.DestroyChildren();
        _stashItems.Clear();

        // Whatever the saved capacity says, no stashed item is ever out of reach.
        for (var index = 0; index < Math.Max(capacity, stash.Count); index++)
        {
            _stashItems.Add(StashBoxContainer.Place(SlotTemplate()));
            _stashItems[index].Set(stash.ElementAtOrDefault(index));
        }
        if (capacity < Config.StashMaxSlot)
            StashBoxContainer.Place(ExpandTemplate());
    }
}
