/*
 * Builds the popup for a finished stage around a picture and two labels that start out empty. The
 * same instances go into the frame's layout and into the StoryCompletePopup view, which also gets
 * the chapters and the text keys.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The popup for a finished stage, with the stage's keepsake in the spotlight.</summary>
public static class StageCompletePopup
{
    public const string Id = "StoryCompletePopup";

    public static Popup<StoryCompletePopup> Build(ChapterContainer chapters)
    {
        var picture = Pictures.Blank(400);
        var description = Labels.Strong("", 46).Wrapping().Docked(Anchor.Top, 0, -486).Sized(740, 124);
        var caption = Labels.Body().Docked(Anchor.Top, 0, -612).Sized(720, 140);
        var next = Buttons.Text(Labels.Outlined("", 52).Localized("StageCompleteNext"), Tone.Go).Named("NextStage");
        // The parts stack from the top: spotlight 0 to 470, description 486 to 610, caption 612 to
        // 752. That leaves 144 of the 896 for the button at the bottom.
        var plan = new PopupPlan(Id, "StageCompleteTitle", 896) { Closing = PopupClosing.NoButton };
        // The view is made inside this function because it needs the animator that the frame
        // passes in.
        return Popups.Frame(plan, (animator, _) => new StoryCompletePopup
        {
            Id = Id,
            Animator = animator,
            Chapters = chapters,
            NextButton = next,
            SceneCompleteImage = picture,
            DescriptionText = description,
            CaptionText = caption,
            DefaultTextKey = "StageCompleteText",
            EndingTextKey = "StageCompleteEnding",
        }).Containing(Spotlight(picture).Docked(Anchor.Top), description, caption, next.Docked(Anchor.Bottom, 0, 6));
    }

    /// <summary>
    /// The rays are wider than the plate, so a clip inset from the outline holds them.
    /// </summary>
    private static Shape Spotlight(Image picture) =>
        Panels.Plate(new(Color.Hex(0x8f6ad8), Color.Hex(0xf5a9c4)), 36).Sized(740, 470).Holding(
            new Clip().AsObject().Fill(Theme.Outline + 6).Holding(Sparkles.Rays(900, Color.Hex(0xfff4c2, 0.55f))),
            picture.PoppingIn(0.15f)).Twinkling(5);
}
