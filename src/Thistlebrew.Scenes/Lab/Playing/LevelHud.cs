using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>The pieces along the top of a level. All of them stay above <see cref="Plan.Room"/>.</summary>
internal static class LevelHud
{
    public const float RowTop = 20;
    public const float ButtonSide = 96;

    /// <summary>How far the level's name and hint reach down from the top.</summary>
    public const float BriefBottom = BriefTop + BriefHeight;

    private const float BriefTop = 130;
    private const float BriefHeight = 126;

    public static Button Button(string icon, Tone tone, string name) => Buttons.Icon(icon, tone, ButtonSide).Named(name);

    public static Label Heading(Tone tone) => Labels.Outlined(size: 36).Shaded(tone.Shade()).Hugging();

    /// <summary>The level's name after a heading, over the hint at its idea.</summary>
    public static Shape Brief(LevelFile file, Label heading) =>
        Panels.Flat(Theme.Dim with { A = 0.55f }, 30).Named("Brief").Covering(16, BriefTop, 1048, BriefHeight).Holding(
            Panels.Row(22, heading, Labels.Outlined(size: 36).Localized(file.Title).Hugging()).At(Anchor.Top, 0, -30),
            Labels.Body(size: 32).Shaded(Theme.Paper).Localized(file.Hint).Fill(18, 48, 18, 0));

    public static LevelTimeDisplayController Timer() => new LevelTimeDisplayController { LevelTimerTemplate = Clock }
        .AsObject("Timer").Docked(Anchor.TopLeft, 690, -RowTop - 10).Sized(166, 74);

    private static LevelTimerBehaviour Clock()
    {
        var seconds = Labels.Strong(size: 38).Fill(54, 0, 12, 0);
        return Panels.Parchment(74).Fill(22, 4, 0, 4).Holding(seconds, Pictures.Icon("icons/clock", 80).At(Anchor.Left, 14))
            .Object.Attach(new LevelTimerBehaviour { Text = seconds });
    }
}
