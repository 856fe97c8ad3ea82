/*
 * Keeps the charge count of a box in its saved record. Below Capacity, an infinite box regains one
 * charge per RefillDuration, timed by frames while running and by PreviousFillDate after an
 * absence. Once empty it rests through the base class's cooldown, which ends with a full box. A
 * finite box never refills and is disposed of when Decrease takes its last charge.
 */
using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Counts the items that a box can still give: refills an infinite box, and disposes of an empty finite one.</summary>
public sealed class SpawnerBoxExtension_Charge : ItemExtension_CooldownUser
{
    /// <summary>
    /// Seconds towards the next charge, the running counterpart of PreviousFillDate.
    /// </summary>
    private float _refillTimer;

    public required Func<SceneObject> DisposeParticle { get; init; }

    public SpawnerBoxState? BoxState => State as SpawnerBoxState;

    private SpawnerBoxElement Box => field ??= this.Require<SpawnerBoxElement>();
    private SpawnerBoxDefinition Definition => Box.Definition;
    private bool IsInfinite => Definition.Type == SpawnerBoxType.Infinite;

    [MemberNotNullWhen(true, nameof(BoxState))]
    private bool IsRefilling => IsInfinite && !OnCooldown && BoxState is not null && BoxState.CurrentCount < Definition.Capacity;

    public override void Set(CooldownState state, float totalCooldown)
    {
        // The base goes first because it settles OnCooldown and may fill the box, and IsRefilling
        // depends on both.
        base.Set(state, totalCooldown);
        if (!IsRefilling)
            return;
        BoxState.PreviousFillDate = StoredDate.NotAfter(BoxState.PreviousFillDate, TimeController.UtcNow);
        var elapsed = SecondsSince(BoxState.PreviousFillDate);
        // With a RefillDuration of 60 and 150 seconds elapsed, two charges are added and the timer
        // resumes at 30.
        _refillTimer = (float)(elapsed % Definition.RefillDuration);
        IteratePreviousFillDate(BoxState, Math.Floor(elapsed / Definition.RefillDuration));
    }

    public override void StartCooldown(float totalTime, float remainingTime)
    {
        if (IsInfinite)
            base.StartCooldown(totalTime, remainingTime);
    }

    public override void CompleteCooldown()
    {
        // Filled before the base raises its event, so that listeners find a full box.
        BoxState?.CurrentCount = Definition.Capacity;
        base.CompleteCooldown();
    }

    /// <summary>Counts one item that the box has given.</summary>
    public void Decrease()
    {
        if (BoxState is not { } charge)
            return;
        // Below the unlock level an infinite box gives items without losing charges.
        if (!IsInfinite || AppData.Instance.Level >= Config.ChargeFeatureUnlockLevel)
            charge.CurrentCount = Math.Max(charge.CurrentCount - 1, 0);

        // The first charge taken from a full box starts the refill clock; later ones leave its
        // progress alone.
        if (IsInfinite && charge.CurrentCount == Definition.Capacity - 1)
            (charge.PreviousFillDate, _refillTimer) = (StoredDate.Write(TimeController.UtcNow), 0);
        else if (IsInfinite && charge.CurrentCount == 0)
            StartCooldown();
        else if (charge.CurrentCount == 0)
            DisposeOfBox();
    }

    protected override void HandleFrame()
    {
        if (!IsRefilling || (_refillTimer += Clock.Delta) <= Definition.RefillDuration)
            return;
        _refillTimer = 0;
        IteratePreviousFillDate(BoxState, 1);
    }

    private void IteratePreviousFillDate(SpawnerBoxState charge, double refills)
    {
        // Clamped before the cast, so a very long absence cannot overflow the count.
        charge.CurrentCount = (int)Math.Clamp(charge.CurrentCount + refills, 0, Definition.Capacity);
        // The date moves by whole refills, not to the present, so the remainder still counts and
        // no time is credited twice when Set runs again.
        var lastRefill = StoredDate.Read(charge.PreviousFillDate).AddSecondsClamped(refills * Definition.RefillDuration);
        charge.PreviousFillDate = StoredDate.Write(lastRefill);
    }

    private void DisposeOfBox()
    {
        // Held in a local because the item is deleted before ConvertingItem is thrown into the
        // same cell.
        var cell = Box.Item.Cell;
        cell.Object.Place(DisposeParticle());
        SpawnerBoxStateController.RemoveBox(Box);
        TableController.Required.DeleteItem(Box.Item);
        if (Definition.ConvertOnEmpty)
            SpawnerBoxController.Required.SpawnAndPlace(cell.Position, cell, new BoardItem(Definition.ConvertingItem));
    }
}
