/*
 * Turns board events and direct calls into short-lived remarks inside TextContainer. While enabled
 * it listens to static events for selection, collecting and spawning. Text goes through SpawnText,
 * which drops a text that was shown too recently, and then to Launch; a collected badge goes
 * straight to Launch and has no such limit. Launch places, clamps and starts the remark, which
 * afterwards removes itself.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Feedback;

/// <summary>Floats remarks over the board: why something did not work, how lucky a draw was, what was collected.</summary>
public sealed class FeedbackTextTriggerBehaviour : SingletonBehaviour<FeedbackTextTriggerBehaviour>
{
    // To a beginner everything is new.
    private const int LastLevelWithoutStickers = 3;

    /// <summary>
    /// Clock time until which a text stays blocked, keyed by the finished, localized text. The
    /// place is not part of the key, so the same words over two different cells within the cooldown
    /// appear once.
    /// </summary>
    private readonly Dictionary<string, double> _blockedUntil = [];

    /// <summary>The player has been told that something cannot be done, for this object.</summary>
    public static event Action<SceneObject>? Refused;

    public required Func<CollectedItemAnimatorBehaviour> BadgeTemplate { get; init; }
    public required Func<TextAnimationBehaviour> LockedTextTemplate { get; init; }
    public required Func<TextAnimationBehaviour> TextTemplate { get; init; }
    public required SceneObject TextContainer { get; init; }

    /// <summary>Keys of the praise for a spawned item, from level 2 up.</summary>
    public required IReadOnlyList<string> SpawnLevelFeedbacks { get; init; }

    /// <summary>
    /// Keys from which one is drawn at random for each spawned coin, whatever its level.
    /// </summary>
    public required IReadOnlyList<string> CoinSpawnFeedbacks { get; init; }
    public required float SpawnOffset { get; init; }

    /// <summary>Seconds for which the same text is not shown again.</summary>
    public float SpawnCooldown { get; init; } = 1;

    /// <summary>The margin kept on every side, as a share of the screen's width.</summary>
    public float ClampMargin { get; init; } = 0.05f;

    public void SpawnRecharging(INode box) => Refuse(box, "Recharging");

    public void SpawnBoardFull(INode source) => Refuse(source, "BoardFull");

    public void SpawnOutOfEnergy(INode box) => Refuse(box, "OutOfEnergyFeed");

    public void SpawnStashFull(INode stash) => Refuse(stash, "StashFull");

    public void SpawnCoinsSpent(INode undoButton) => Refuse(undoButton, "CoinsSpent");

    public void SpawnNewSticker(ItemEntity item)
    {
        if (AppData.Instance.Level > LastLevelWithoutStickers)
            Say(item, "NewSticker");
    }

    public void SpawnText(Vector2 position, Func<TextAnimationBehaviour> template, string text)
    {
        // A text without an entry yields 0 here, so it is not held back on its first showing.
        if (_blockedUntil.GetValueOrDefault(text) > Clock.Time)
            return;
        _blockedUntil[text] = Clock.Time + SpawnCooldown;
        var remark = TextContainer.Place(template());
        remark.SetText(text);
        // The text is set before this call because it gives the remark its size, which the
        // clamping in Launch needs.
        Launch(remark, position + new Vector2(0, SpawnOffset));
    }

    public void ClampPosition(SceneObject rect) => ClampPosition(rect, rect.Size);

    /// <summary>Pushes something of a size, centred on the object, back onto the screen.</summary>
    public void ClampPosition(SceneObject rect, Vector2 size)
    {
        // The margin comes from the width for the vertical sides too: at a width of 1000 and a
        // share of 0.05 it is 50 on every side.
        var area = Screen.Area.Grow(-Screen.Width * ClampMargin);
        // The position is a centre, so half the size is kept free at each edge: something 200 wide
        // stays at least 100 inside the area. The lower bound is applied last and therefore wins
        // when the object is larger than the area.
        rect.Position = Vector2.Max(area.Min + size / 2, Vector2.Min(area.Max - size / 2, rect.Position));
    }

    protected override void HandleEnabled()
    {
        // The events are static and would keep this object reachable and called, so each
        // subscription here needs its counterpart in HandleDisabled.
        SelectionController.Changed += OnSelectionChanged;
        ItemCollectController.Collected += OnCollected;
        SpawnerBoxController.Spawned += OnSpawned;
        CoinSpawnController.Spawned += OnCoinSpawned;
    }

    protected override void HandleDisabled()
    {
        SelectionController.Changed -= OnSelectionChanged;
        ItemCollectController.Collected -= OnCollected;
        SpawnerBoxController.Spawned -= OnSpawned;
        CoinSpawnController.Spawned -= OnCoinSpawned;
    }

    private void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        // A selected item is judged by the cell it lies on; the selected cell itself counts only
        // when there is no item with a cell. With neither, the reason below is null and nothing is
        // said.
        var cell = selected?.Item?.Cell ?? selected?.Cell;
        var reason = cell?.Data.State switch
        {
            CellState.LevelLock => LocalizationController.GetText("RequiresLvl", ("$P", cell.Data.UnlockLevel)),
            CellState.Revealed => LocalizationController.GetText("LockedFeedB"),
            _ => null,
        };
        if (cell is not null && reason is not null)
            SpawnText(cell.Position, LockedTextTemplate, reason);
    }

    private void OnCoinSpawned(CellElement cell) => Say(cell, CoinSpawnFeedbacks.GetRandomElement());

    private void OnSpawned(SpawnerBoxElement? box, ItemEntity item)
    {
        // Praise needs a box as the source and a level of at least 2, which maps to index 0. With
        // three keys, level 4 and above all use index 2. The list must hold at least one key, or
        // the index becomes -1.
        if (box is not null && item.Level > 1)
            Say(item.Cell, SpawnLevelFeedbacks[Math.Min(item.Level - 2, SpawnLevelFeedbacks.Count - 1)]);
    }

    private void OnCollected(BoardItem item, Vector2 position)
    {
        // Items in other states are collected without a badge.
        if (item.StateType is not (ItemState.Collectable or ItemState.UpgradeMaterial))
            return;
        var badge = TextContainer.Place(BadgeTemplate());
        badge.SetItem(item);
        Launch(badge, position);
    }

    /// <summary>
    /// Raises Refused even when the cooldown suppresses the text, so listeners hear of each failed
    /// attempt.
    /// </summary>
    private void Refuse(INode source, string key)
    {
        Say(source, key);
        Guard.Raise(Refused, source.Object);
    }

    private void Say(INode source, string key) =>
        SpawnText(source.Object.Position, TextTemplate, LocalizationController.GetText(key));

    private void Launch(FeedbackAnimator remark, Vector2 position)
    {
        remark.Object.Position = position;
        ClampPosition(remark.Object);
        // Must follow the clamping: Animate returns the remark to the position stored here, so
        // storing it earlier would undo the push back onto the screen.
        remark.InitDefaults();
        remark.Animate();
    }
}
