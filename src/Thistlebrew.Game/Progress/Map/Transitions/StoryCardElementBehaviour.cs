using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Map.Transitions;

/// <summary>The card that tells a piece of the story between two stages. It is enabled while it waits to be closed.</summary>
public sealed class StoryCardElementBehaviour : SingletonBehaviour<StoryCardElementBehaviour>
{
    private readonly TweenAdjustor _tweens = new();
    private Action? _onCompleteAction;

    /// <summary>Raised before the card shows, for whatever puts this stage's picture and words on it.</summary>
    public event Action<StoryDefinitionModel>? Opening;

    /// <summary>What springs. This behaviour's own object, which holds it and the backdrop, fades.</summary>
    public required SceneObject Card { get; init; }

    public required Button CloseButton { get; init; }
    public float ClosingScale { get; init; } = 0.3f;
    public float OpeningDuration { get; init; } = 0.4f;
    public Ease OpeningEase { get; init; } = Ease.OutBack;
    public float ClosingDuration { get; init; } = 0.2f;
    public Ease ClosingEase { get; init; } = Ease.InBack;

    public void Set(StoryDefinitionModel story, Action onComplete)
    {
        _onCompleteAction = onComplete;
        Guard.Raise(Opening, story);
        (Enabled, Object.Active, Object.Opacity, Card.Scale) = (true, true, 0, new(ClosingScale));
        _tweens.Kill();
        _tweens.Add(Object.FadeTo(1, OpeningDuration / 2)).Unscaled();
        _tweens.Add(Card.ScaleTo(1, OpeningDuration)).Eased(OpeningEase).Unscaled();
    }

    protected override void HandleEnabled() => CloseButton.BindWhileEnabled(this, Close);

    private void Close()
    {
        Enabled = false;
        _tweens.Kill();
        _tweens.Add(Object.FadeTo(0, ClosingDuration)).Eased(Ease.InQuad).Unscaled();
        _tweens.Add(Card.ScaleTo(ClosingScale, ClosingDuration)).Eased(ClosingEase).Unscaled().Then(() => Object.Active = false);
        _onCompleteAction?.Invoke();
    }
}
