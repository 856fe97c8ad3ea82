using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story.Prompts;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The round button that stands on whatever is mended next. Its hammer fills in once that is affordable.</summary>
public sealed record UpgradeHandle(Entity Entity, StateSwitcherByUpgradableState Switcher) : Piece(Entity.Object)
{
    public const float Side = 140;

    public static UpgradeHandle Build(ChapterContainer chapters)
    {
        // Shown from the start, so that its pixels are made before the page first slides in.
        var icon = Pictures.Icon("icons/hammer-outline", 92);
        var rays = Sparkles.Rays(340);
        var disc = Panels.Plate(Theme.Gold, Side).Fill().With(new ShadowEffect { Offset = new(0, -8) })
            .Holding(Panels.Plate(Theme.Paper, Side).Fill(13), icon);
        var button = Buttons.Bare(Side, Side).Named("UpgradeHandle").At(Anchor.TopLeft).Inactive().Holding(rays, disc);
        var animator = Animators.Pop(button);
        var switcher = new StateSwitcherByUpgradableState
        {
            Chapters = chapters,
            Image = icon,
            LockedIcon = icon.Picture!,
            UnlockedIcon = Picture.At("icons/hammer"),
        };
        switcher.StateChanged += affordable => rays.Object.Active = affordable;
        var handle = button.With(animator).Object.Attach(new Entity { Animator = animator });
        disc.IdlingWith(handle, Recipes.Breathe);
        return new(handle, switcher);
    }
}
