using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>An explanation to show before a platform asks for consent to tracking. It is up to the caller to hide it.</summary>
public sealed class PreAttPromptPopup : Behaviour
{
    private const float ContinueDelay = 0.2f;

    private Action? _onContinue;

    public required SceneObject Container { get; init; }
    public required Button Button { get; init; }

    public void Show(Action onContinue)
    {
        _onContinue = onContinue;
        Container.Active = true;
    }

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, () => this.DoAfterTime(ContinueDelay, _onContinue));
}
