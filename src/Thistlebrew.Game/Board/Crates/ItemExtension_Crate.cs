using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Makes an item a crate: it gives nothing when tapped, and opens when its cooldown is over.</summary>
public sealed class ItemExtension_Crate : ItemExtension_DoubleClickActioner
{
    public ItemExtension_CooldownUser Cooldown => field ??= this.Require<ItemExtension_CooldownUser>();

    /// <summary>Starts the wait, unless it has begun.</summary>
    public void Unlock()
    {
        if (Cooldown is not { OnCooldown: false, State: { } state })
            return;

        state.CooldownStartDate = StoredDate.WriteGeneral(TimeController.UtcNow);
        Cooldown.StartCooldown(Cooldown.TotalCooldown, Cooldown.TotalCooldown);
        AppData.Instance.CrateStates.SetList();
        TableController.Required.SaveState();
    }

    protected override void DoAction() { }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Cooldown.CooldownStateChanged += OnCooldownStateChanged;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Cooldown.CooldownStateChanged -= OnCooldownStateChanged;
    }

    // A crate that was merged or stashed in this very frame no longer has a cell to open in.
    private void OnCooldownStateChanged(bool running)
    {
        if (!running && Item.IsOnBoard)
            CrateController.Required.ActivateCrate(this);
    }
}
