using Thistlebrew.Engine;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Hud;

namespace Thistlebrew.Game.Lab.Offers;

/// <summary>Runs a lab offer: it brings in the player's next puzzle, and pays a win with an item for the board.</summary>
public sealed class PotionLabGameController : SingletonBehaviour<PotionLabGameController>
{
    private bool _hasResult;

    /// <summary>Raised with the stars and the item that they earned.</summary>
    public event Action<int, BoardItem>? Won;

    public required string LevelsFolderPath { get; init; }
    public required int LevelCount { get; init; }
    public required StarRatingProgressBehaviour RatingBehaviour { get; init; }

    /// <summary>What each number of stars pays, from none up.</summary>
    public required IReadOnlyList<BoardItem> Rewards { get; init; }
    public required ItemElement RewardElement { get; init; }
    public required Entity CompletePopup { get; init; }
    public required Entity FailPopup { get; init; }

    /// <summary>The ways back to the board.</summary>
    public required IReadOnlyList<Button> ContinueButtons { get; init; }
    public required IReadOnlyList<Button> RetryButtons { get; init; }

    /// <summary>Which of so many puzzles is next, from 1. After the last they go round again.</summary>
    public static int CurrentLevel(int levelCount) => Math.Max(0, AppData.Instance.PotionLabLevel - 1) % levelCount + 1;

    public static string AddressOf(string folder, int level) => $"{folder}/Level_{level}.prefab";

    public void CompleteLevel(bool succeed)
    {
        if (_hasResult)
            return;
        _hasResult = true;
        if (succeed)
            Pay(RatingBehaviour.RewardIndex);
        (succeed ? CompletePopup : FailPopup).SetActive(true);
    }

    protected override void HandleCreated() => LoadLevel();

    protected override void HandleEnabled()
    {
        foreach (var button in ContinueButtons)
            button.BindWhileEnabled(this, OnContinue);
        foreach (var button in RetryButtons)
            button.BindWhileEnabled(this, () => SceneLoader.Load(SceneNames.LabOffer));
    }

    private static void OnContinue() => SceneLoader.Load(SceneNames.Board);

    private void LoadLevel() =>
        UndoOnDestroy(AssetLoader.Build(AddressOf(LevelsFolderPath, CurrentLevel(LevelCount)), Object).Release);

    private void Pay(int stars)
    {
        var item = new BoardItem(Rewards[stars]);
        AppData.Instance.ImportStorage.Add(item);
        AppData.Instance.PotionLabLevel++;
        RewardElement.Set(item);
        Guard.Raise(Won, stars, item);
    }
}
