using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Progress.Lives;

/// <summary>With no life left, a button that would start a level asks for the lives shop instead.</summary>
public sealed class PlayButtonExtension_Life : ButtonBehaviour
{
    public static event Action? ShowNoLivesPopup;

    /// <summary>What starts the level. It answers the button only while it is enabled.</summary>
    public required Behaviour PlayButton { get; init; }

    private static bool HasLives => LifeController.Required.CurrentLives > 0;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        LifeController.Required.BindWhileEnabled(this, () => PlayButton.Enabled = HasLives);
    }

    protected override void HandleDisabled() => PlayButton.Enabled = true;

    protected override void OnClick()
    {
        if (!HasLives)
            Guard.Raise(ShowNoLivesPopup);
    }
}
