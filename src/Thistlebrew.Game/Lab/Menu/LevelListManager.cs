using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Saves;

namespace Thistlebrew.Game.Lab.Menu;

/// <summary>The level list: a strip of cards, one on screen at a time, that opens on the last unlocked level.</summary>
public sealed class LevelListManager : Behaviour
{
    private const float MoveSeconds = 0.5f;

    private int _selectedLevelIndex;
    private float _cardWidth;
    private Tween? _move;

    public required Button PlayButton { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required SceneObject LockIcon { get; init; }
    public required Label LevelText { get; init; }
    public required SceneObject LevelParent { get; init; }
    public required LevelImageSO LevelImages { get; init; }

    /// <summary>Builds the card of a position.</summary>
    public required Func<int, LevelSelectionItem> LevelSelectionItemTemplate { get; init; }

    private static int MaxLevelIndex => PotionLevelController.Required.LevelCount - 1;

    public void GoLeft() => Select(_selectedLevelIndex - 1);

    public void GoRight() => Select(_selectedLevelIndex + 1);

    public void LoadLevel() => PotionLevelController.Required.LoadSceneAt(_selectedLevelIndex);

    protected override void HandleCreated()
    {
        MigrateFromPreviousVersion();
        for (var index = 0; index <= MaxLevelIndex; index++)
        {
            var card = LevelSelectionItemTemplate(index);
            card.Set(index, LevelImages.Get(index));
            _cardWidth = card.Object.Size.X;
            LevelParent.Place(card.At(index * _cardWidth, 0));
        }
        Select(SaveManager.Required.GetLevelIndex());
        _move?.Complete();
    }

    protected override void HandleEnabled()
    {
        LeftButton.BindWhileEnabled(this, GoLeft);
        RightButton.BindWhileEnabled(this, GoRight);
    }

    // Levels may have been won before the list is first opened, so the older save can only add to what is unlocked.
    private static void MigrateFromPreviousVersion()
    {
        var saves = SaveManager.Required;
        if (saves.GetLevelMigrationDone())
            return;
        Log.Info("<color=orange>Level Migration</color>");
        var lastUnlocked = saves.GetLevelStates().FindLastIndex(level => level.LockState == LevelState.Unlocked);
        saves.SaveLevelIndex(Math.Max(saves.GetLevelIndex(), lastUnlocked));
        saves.SetLevelMigrationDone();
    }

    private void Select(int index)
    {
        _selectedLevelIndex = index = Math.Clamp(index, 0, MaxLevelIndex);
        (LeftButton.Object.Active, RightButton.Object.Active) = (index > 0, index < MaxLevelIndex);
        LevelText.Text = LevelSelectionItem.TextOf(index);
        PlayButton.Interactable = LevelSelectionItem.IsUnlocked(index);
        LockIcon.Active = !PlayButton.Interactable;
        MoveStrip(new(-index * _cardWidth, 0));
    }

    // Without its overshoot the ease arrives early and rests, and no gap opens at the strip's ends.
    private void MoveStrip(Vector2 end)
    {
        var start = LevelParent.AnchoredPosition;
        _move?.Kill();
        _move = Tweening.Value(this, 0, 1, MoveSeconds, Step).Eased(Ease.OutBack).Unscaled();

        void Step(float done) => LevelParent.AnchoredPosition = Vector2.Lerp(start, end, Math.Min(done, 1));
    }
}
