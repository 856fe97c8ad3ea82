using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Stars;

/// <summary>Puts the stars that have been won on the stages of the map page on its object.</summary>
public sealed class ChapterExtension_StageStars : Behaviour
{
    private const float FirstScale = 0.3f;
    private const float GrowSeconds = 0.3f;

    private readonly List<SceneObject> _stars = [];
    private readonly TweenAdjustor _tweens = new();
    private bool _animatedOnce;

    /// <summary>For one star, two and three.</summary>
    public required IReadOnlyList<Func<SceneObject>> StarTemplates { get; init; }

    private ChapterElement Element => field ??= this.Require<ChapterElement>();

    protected override void HandleEnabled()
    {
        _animatedOnce = false;
        Draw();
        Element.ChapterUpdated += Draw;
        this.DoAfterFixedUpdate(() => _animatedOnce = true);
    }

    protected override void HandleDisabled()
    {
        Element.ChapterUpdated -= Draw;
        _tweens.Kill();
    }

    private void Draw()
    {
        _tweens.Kill();
        _stars.ForEach(stars => stars.DestroyNow());
        _stars.Clear();

        // A stage that was passed by its upgrades is stored with no stars, and shows none.
        foreach (var point in Element.StoryPoints)
        {
            if (StarController.Required.GetLevelStarCount(point.Index) is > 0 and var count)
                Show(point.Image.Object.Place(StarTemplates[count - 1]()));
        }
    }

    private void Show(SceneObject stars)
    {
        _stars.Add(stars);
        if (!_animatedOnce)
            _tweens.Add(stars.Scaled(FirstScale).ScaleTo(1, GrowSeconds).Unscaled());
    }
}
