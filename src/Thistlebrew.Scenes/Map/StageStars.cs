using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>The arc of three stars under a stage whose lab level has been won.</summary>
internal static class StageStars
{
    public static ChapterExtension_StageStars Build() => new() { StarTemplates = [() => Arc(1), () => Arc(2), () => Arc(3)] };

    private static SceneObject Arc(int won) => new SceneObject($"{won} stars").At(Anchor.Bottom, 0, 10).Holding(
        Star(won >= 1).At(-52, 12).Rotated(-16), Star(won >= 3).At(52, 12).Rotated(16), Star(won >= 2).At(0, -2));

    private static INode Star(bool isWon) => Pictures.Icon(isWon ? "icons/star" : "icons/star-empty", 64);
}
