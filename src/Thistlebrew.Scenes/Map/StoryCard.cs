/*
 * Builds the one card that is shown for a new chapter and for the dragon. The card is made with an
 * empty face, and each opening clears that face and fills it for the story it is given.
 * ChapterFace and DragonFace choose the title, the picture and the text keys, and Face lays them
 * out alike.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>The card that introduces a chapter, or the dragon.</summary>
public static class StoryCard
{
    /// <summary>
    /// The picture hangs 126 below the top of the face, so it ends at 596, just above the heading
    /// at 616. A taller one would run into the heading.
    /// </summary>
    private const float PictureHeight = 470;

    public static StoryCardElementBehaviour Build(ChapterContainer chapters)
    {
        // Kept apart from the button, so that clearing the face leaves the button and its wiring
        // alone.
        var face = new SceneObject("Face").Fill();
        var onwards = Buttons.Text(Labels.Outlined("", 54).Localized("MapCardContinue"), Tone.Go, 440, 130).Named("Onwards");
        var card = Panels.Framed().Named("Card").Sized(920, 1220).Holding(face, onwards.At(Anchor.Bottom, 0, 130)).Object;
        var behaviour = new StoryCardElementBehaviour { Card = card, CloseButton = onwards, Enabled = false };
        behaviour.Opening += story =>
        {
            // A story that opens a chapter stands for that chapter, and any other gets the
            // dragon's face. So each chapter needs at least one story, and the dragon's card
            // relies on its stage not being a chapter's first.
            var chapter = Array.Find(chapters.Chapters, chapter => chapter.Stories[0].Id == story.Id);
            face.DestroyChildren();
            face.Holding(chapter is null ? DragonFace() : ChapterFace(chapter));
            Sounds.LevelUp.Play();
        };

        // The transition that shows the card holds the input blocker.
        return Panels.Layer("StoryCard", Layers.OverInputBlocker).Inactive()
            .Holding(Panels.Flat(Theme.Dim).Fill().Solid(), card).Attach(behaviour);
    }

    /// <summary>The dragon's face, never placed. A chapter's face shows its page, which the map keeps ready anyway.</summary>
    public static SceneObject DragonFaceModel() => new SceneObject("DragonFace").Holding(DragonFace());

    /// <summary>
    /// The chapter's id is itself the key of the heading, and with _Intro added it is the key of
    /// the text, so a new chapter needs both.
    /// </summary>
    private static INode[] ChapterFace(ChapterDefinitionModel chapter) => Face(
        Popups.Title().Localized("MapChapterNumber", ("$P", chapter.ChapterNo)),
        MapWindow.Onto(chapter, 780, PictureHeight).Twinkling(),
        chapter.ChapterId,
        $"{chapter.ChapterId}_Intro");

    private static INode[] DragonFace() => Face(
        Popups.Title().Localized("MapDragonTitle"),
        new SceneObject("Picture").Sized(780, PictureHeight)
            .Holding(Pictures.Show("illustrations/dragon-joins").Breathing()).Twinkling(),
        "MapDragonHeading",
        "MapDragonText");

    private static INode[] Face(Label title, INode picture, string headingKey, string textKey) =>
    [
        picture.Docked(Anchor.Top, 0, -126),
        Popups.Ribbon(title).At(Anchor.Top, 0, 6),
        Labels.Strong("", 60).Shaded(Theme.Highlight).Localized(headingKey).Covering(70, 616, 780, 90),
        Labels.Body("", 36).Localized(textKey).Covering(84, 706, 752, 290),
    ];
}
