/*
 * Paints one card of the level list and starts its level. The list calls Set for each card it
 * builds, which keeps the position that LoadLevel later passes on. The static helpers give the
 * list's own button and heading the same lock rule and wording as the cards.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Saves;

namespace Thistlebrew.Game.Lab.Menu;

/// <summary>One level's card in the list.</summary>
public sealed class LevelSelectionItem : Behaviour
{
    private int _levelIndex;

    public required Button PlayButton { get; init; }
    public required SceneObject LockIcon { get; init; }
    public required Label LevelText { get; init; }
    public required Image BG { get; init; }

    /// <summary>
    /// The saved index is itself open: with 4 saved, positions 0 to 4 can be played and 5 is
    /// locked.
    /// </summary>
    public static bool IsUnlocked(int levelIndex) => levelIndex <= SaveManager.Required.GetLevelIndex();

    public static string TextOf(int levelIndex) => $"LEVEL {levelIndex + 1}";

    public void Set(int levelIndex, Picture bgImage)
    {
        (_levelIndex, BG.Picture, LevelText.Text) = (levelIndex, bgImage, TextOf(levelIndex));
        PlayButton.Interactable = IsUnlocked(levelIndex);
        LockIcon.Active = !PlayButton.Interactable;
    }

    public void LoadLevel() => PotionLevelController.Required.LoadSceneAt(_levelIndex);
}
