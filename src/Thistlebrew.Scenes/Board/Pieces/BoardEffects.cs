/*
 * Answers board events with sounds, particles and item springs, and marks the item that a carried
 * one would merge with. Handlers are attached while the behaviour is enabled and detached when it
 * is disabled. A drag start stores the carried item, HandleFrame then compares the cell under it
 * with the current invitation, and a drag end clears both. Invite is the one place that changes
 * the invited item and the glow, so the two stay in step.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Selling;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The sounds and flourishes with which the board answers the player.</summary>
public sealed class BoardEffects : Behaviour
{
    /// <summary>
    /// Set from drag start to drag end, and null otherwise.
    /// </summary>
    private ItemEntity? _carried;
    /// <summary>
    /// The item now swollen as a merge partner, or null. The glow is active exactly when an Invite
    /// call last set this to an item.
    /// </summary>
    private ItemEntity? _invited;

    /// <summary>Shown under an item that the carried one would merge with.</summary>
    public required SceneObject MergeGlow { get; init; }

    /// <summary>A one-off burst over the items, which clears up after itself.</summary>
    public static SceneObject Burst(ParticleStyle style) =>
        new ParticleEmitter { Style = style, DestroysObjectWhenDone = true }.AsObject("Burst")
            .With(new Canvas { SortingOrder = Layers.DraggedItem }).Object;

    /// <summary>
    /// Each subscription here needs its match in HandleDisabled. The events are static, so a
    /// handler left behind would keep this object reachable and go on answering.
    /// </summary>
    protected override void HandleEnabled()
    {
        TableController.Merged += OnMerged;
        TableController.Revealed += OnRevealed;
        SpawnerBoxController.Spawned += OnSpawned;
        SelectionController.ItemDragStarted += OnDragStarted;
        SelectionController.ItemDragEnded += OnDragEnded;
        FeedbackTextTriggerBehaviour.Refused += OnRefused;
        ItemCollectController.Collected += OnCollected;
        ItemCollectController.Landed += OnLanded;
        CollectParticleController.ParticleArrived += OnLanded;
        ItemSellController.ItemSold += OnSold;
    }

    protected override void HandleDisabled()
    {
        TableController.Merged -= OnMerged;
        TableController.Revealed -= OnRevealed;
        SpawnerBoxController.Spawned -= OnSpawned;
        SelectionController.ItemDragStarted -= OnDragStarted;
        SelectionController.ItemDragEnded -= OnDragEnded;
        FeedbackTextTriggerBehaviour.Refused -= OnRefused;
        ItemCollectController.Collected -= OnCollected;
        ItemCollectController.Landed -= OnLanded;
        CollectParticleController.ParticleArrived -= OnLanded;
        ItemSellController.ItemSold -= OnSold;
    }

    /// <summary>
    /// Polled each frame, because the hovered cell changes during a drag without an event handled
    /// here.
    /// </summary>
    protected override void HandleFrame()
    {
        // The merge rule is asked only when the hovered item differs from the invited one. Over
        // the item already invited neither branch runs, so its swell is not restarted. Over an
        // item that cannot merge, Invite(null) withdraws an earlier invitation. With no carried
        // item or no hovered cell, the second branch does the same.
        if (_carried?.Drag?.HoveringCell is { } cell && cell.Item != _invited)
            Invite(TableController.Required.WouldMerge(_carried, cell) ? cell.Item : null);
        else if (_carried?.Drag?.HoveringCell is null)
            Invite(null);
    }

    /// <summary>
    /// Gives null for a missing or destroyed item, so callers can use ?. after a merge or sale has
    /// removed it.
    /// </summary>
    private static ItemSpring? SpringOf(ItemEntity? item) => item.IsAlive() ? item.Get<ItemSpring>() : null;

    // The higher the level, the higher the note.
    private static void OnMerged(CellElement cell)
    {
        // A merge that makes level 2 plays at step 0 and level 5 at step 3. An empty cell counts
        // as level 0 and gives -2.
        Sounds.Merge.Play(step: (cell.Item?.Level ?? 0) - 2);
        Sparkles.Ring.BurstAt(cell, Layers.DraggedItem);
        SpringOf(cell.Item)?.Pop();
    }

    private static void OnRevealed(CellElement cell)
    {
        // A cell revealed while its part of the scene is inactive gets no sound or burst.
        if (!cell.Object.IsActiveInHierarchy)
            return;
        Sounds.Pop.Play(volume: 0.4f);
        Sparkles.Dust.BurstAt(cell, Layers.DraggedItem);
        SpringOf(cell.Item)?.Pop();
    }

    private static void OnSpawned(SpawnerBoxElement? box, ItemEntity item)
    {
        // A new level 1 item plays at step 0. The box may be null, and then only the item moves.
        Sounds.Spawn.Play(step: item.Level - 1);
        SpringOf(box?.Item)?.Squash();
        SpringOf(item)?.Pop();
    }

    private static void OnRefused(SceneObject source)
    {
        Sounds.Refuse.Play();
        source.Get<ItemSpring>()?.Body.Play(Recipes.Refuse);
    }

    private static void OnCollected(BoardItem item, Vector2 position) => Sounds.Pop.Play(step: item.Level);

    private static void OnLanded(SceneObject target)
    {
        Sounds.Coin.Play(step: Chance.Cosmetic.Next(4), volume: 0.6f);
        target.Play(Recipes.Bump);
    }

    private static void OnSold(string type, int level, int price) => Sounds.Coin.Play();

    private void OnDragStarted(ObjectSelectionBehaviour dragged)
    {
        _carried = dragged.Item;
        Sounds.Select.Play();
        SpringOf(_carried)?.Swell();
    }

    /// <summary>
    /// Relaxes the stored item before forgetting it, then withdraws the invitation, so neither item
    /// stays swollen and the glow goes out.
    /// </summary>
    private void OnDragEnded(ObjectSelectionBehaviour dragged)
    {
        SpringOf(_carried)?.Relax();
        _carried = null;
        Invite(null);
    }

    private void Invite(ItemEntity? twin)
    {
        // Returning early on an unchanged item keeps repeated calls from HandleFrame from
        // restarting the springs.
        if (twin == _invited)
            return;
        SpringOf(_invited)?.Relax();
        _invited = twin;
        SpringOf(twin)?.Swell();
        MergeGlow.Active = twin is not null;
        // The glow goes to the twin's cell rather than to its moving picture. With no twin the
        // position is reset while the glow is hidden.
        MergeGlow.Position = twin?.Cell.Position ?? default;
    }
}
