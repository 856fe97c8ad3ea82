using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>What drifts through the air of a chapter.</summary>
public enum Weather { Petals, Fireflies, Snow }

/// <summary>The things that stand on the map's pages and hang over them.</summary>
public static class MapScenery
{
    public static SceneObject Signpost() => Pictures.Icon("map/signpost", 120).Object;

    public static SceneObject Flag() =>
        Pictures.Icon("map/flag", 96).Pivoted(new(0.27f, 0.08f)).At(70, 6).Wiggling().Object;

    /// <summary>A stage's name, on a board under its landmark. It is never seen under the map's controls.</summary>
    public static SceneObject Sign(string nameKey)
    {
        var board = Panels.Row(0, Labels.Strong("", 30).Localized(nameKey).Hugging()).Named("Sign").Sized(0, 58)
            .With(new Shape { Shade = Theme.Paper, Radius = 20, OutlineColor = Theme.Ink, OutlineWidth = 4 });
        board.Padding = new(22, 0);
        return new SceneObject("Sign post").Holding(board.With(new OpenStageOnly()))
            .With(new ClearOfControls { Board = board.Object });
    }

    /// <summary>A heap of clouds that hides a locked stage's landmark.</summary>
    public static SceneObject Clouds() => Parting(
        Cloud(20, 110, 380, seconds: 3.1f), Cloud(-50, -10, 400, seconds: 2.4f), Cloud(30, -125, 440, seconds: 2.8f));

    /// <summary>A bank of clouds across the way into a locked chapter.</summary>
    public static SceneObject CloudBank() => Parting(
        Cloud(-210, 60, 480, seconds: 3.3f), Cloud(220, 50, 480, seconds: 2.7f),
        Cloud(-420, -50, 480, seconds: 2.5f), Cloud(430, -60, 480, seconds: 3), Cloud(10, -70, 540, seconds: 3.6f));

    public static SceneObject Air(Weather weather) => StyleOf(weather).Emitter().Object;

    private static ParticleStyle StyleOf(Weather weather) => weather switch
    {
        Weather.Petals => Falling() with
        {
            Picture = Picture.At("effects/leaf"),
            Rate = 2,
            Spin = 90,
            Colors = [Color.Hex(0xffb3d9), Color.Hex(0xffc46b)],
        },
        Weather.Snow => Falling() with { Rate = 12, Colors = [Color.White] },
        _ => Sparkles.Fireflies with { Burst = 14, Rate = 6, Size = (26, 50) },
    };

    private static ParticleStyle Falling() =>
        Sparkles.Fireflies with { Burst = 10, Direction = (235, 265), Speed = (50, 100), Size = (24, 40) };

    private static SceneObject Parting(params IEnumerable<INode> clouds) =>
        new SceneObject("Clouds").Holding(clouds).With(new PartingClouds());

    private static SceneObject Cloud(float x, float y, float width, float seconds) => new SceneObject("Cloud").At(x, y).Holding(
        Pictures.Show("map/cloud").Sized(width, width * 0.53f)
            .Playing(Recipes.Bob.Lasting(seconds) with { AnchoredPos = new(x < 0 ? 26 : -26, 8) }));

    /// <summary>Hides its object until its stage is opened.</summary>
    private sealed class OpenStageOnly : Behaviour
    {
        protected override void HandleCreated()
        {
            var point = this.Require<StoryMapPointElement>();
            Object.Opacity = point.IsLocked ? 0 : 1;
            point.Unlocked += () => Object.FadeTo(1, 0.5f).Delayed(0.6f).Unscaled();
        }
    }

    /// <summary>Hides its board at once while a control of the map would cover it, and brings it back gently.</summary>
    private sealed class ClearOfControls : Behaviour
    {
        private const float Gap = 6;
        private const float FadeInSeconds = 0.25f;

        public required SceneObject Board { get; init; }

        private MapControls? Controls => field ??= this.GetAbove<MapControls>();

        protected override void HandleEnabled() => Run(Watch());

        // The strip glides late in the frame, so the board is judged where it will be drawn.
        private IEnumerator<Wait> Watch()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                var covered = Controls?.Cover(Camera.ScreenRectOf(Board).Grow(Gap)) == true;
                Object.Opacity = covered ? 0 : Math.Min(1, Object.Opacity + Clock.RealDelta / FadeInSeconds);
            }
        }
    }

    /// <summary>Blows its clouds apart when their stage is opened.</summary>
    private sealed class PartingClouds : Behaviour
    {
        private const float Seconds = 1.5f;

        // The point is an ancestor, so this ends with it.
        protected override void HandleCreated() => this.Require<StoryMapPointElement>().Unlocked += Part;

        private void Part()
        {
            foreach (var cloud in Object.Children)
                cloud.Play(Recipes.Drift(new(MathF.CopySign(380, cloud.AnchoredPosition.X), 50), Seconds));

            // Clouds that are left half parted are not there when the map is next opened.
            Object.Attach(new EntityExtension_DestroyOnDisable());
            Object.FadeTo(0, Seconds).Eased(Ease.InQuad).Unscaled().Then(() => Object.Active = false);
        }
    }
}
