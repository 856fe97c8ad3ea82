using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Deactivates an object at the end of the frame, and takes no second click meanwhile.</summary>
public class CloseButtonBehaviour : ButtonBehaviour
{
    public required SceneObject Container { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.Enabled = true;
    }

    protected override void OnClick()
    {
        Button.Enabled = false;
        this.DoOnEndOfFrame(() => Container.Active = false);
    }
}
