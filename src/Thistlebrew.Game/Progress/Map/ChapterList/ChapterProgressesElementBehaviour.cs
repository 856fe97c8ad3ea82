/*
 * Rebuilds the cards each time the list is enabled, comparing every chapter with the story cursor
 * to set its lock, progress and click action. Choosing an unlocked card puts the list away through
 * the switcher and moves the map to that chapter.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>Fills the chapter list from the cursor whenever it is shown, the last chapter first.</summary>
public sealed class ChapterProgressesElementBehaviour : Behaviour
{
    /// <summary>
    /// The cards of the last build, kept so that the next one can remove them.
    /// </summary>
    private readonly List<ChapterItemController> _spawnChapterCards = [];

    public required SceneObject ItemParent { get; init; }
    public required Func<ChapterDefinitionModel, ChapterItemController> ChapterItem { get; init; }
    public required ChapterContainer Chapters { get; init; }
    public required MapScrollBehaviour MapScrollBehaviour { get; init; }
    public required ChapterMapSwitcher ChapterMapSwitcher { get; init; }

    public void GenerateChapterItems()
    {
        // Old cards go first, or each showing would add a second set below the same parent.
        _spawnChapterCards.ForEach(card => card.Object.DestroyNow());
        _spawnChapterCards.Clear();
        var cursor = AppData.Instance.StoryState.Level;
        foreach (var chapter in Enumerable.Reverse(Chapters.Chapters))
            _spawnChapterCards.Add(ItemParent.Place(Card(chapter, cursor)));
    }

    public void LoadChapter(int chapterNo)
    {
        // Turning the main toggle on is what hides the list and uncovers the map.
        ChapterMapSwitcher.ToggleToMain();
        MapScrollBehaviour.FocusToChapter(chapterNo, 0);
    }

    protected override void HandleEnabled() => GenerateChapterItems();

    private ChapterItemController Card(ChapterDefinitionModel chapter, IntVector cursor)
    {
        var card = ChapterItem(chapter);
        card.SetChapterName(LocalizationController.GetText(chapter.ChapterId));
        card.SetChapterNumber($"Chapter {chapter.ChapterNo}");
        card.SetChapterPreviewImage(Picture.At(chapter.MapSprite));
        card.SetIsChapterUnlocked(chapter.ChapterNo <= cursor.X);
        // A locked card gets no progress and no click action.
        if (chapter.ChapterNo > cursor.X)
            return card;

        var stages = chapter.Stories.Length;
        // Earlier chapters count as full, and the current one takes the cursor's Y. With the
        // cursor at (2, 3) and five stages in each chapter, chapter 1 shows 5/5 and chapter 2
        // shows 3/5, a bar of 0.6.
        var done = chapter.ChapterNo < cursor.X ? stages : cursor.Y;
        card.SetProgressBar((float)done / stages);
        card.SetCompletedChapter($"{done}/{stages}");
        card.SetOnClickAction(() => LoadChapter(chapter.ChapterNo));
        return card;
    }
}
