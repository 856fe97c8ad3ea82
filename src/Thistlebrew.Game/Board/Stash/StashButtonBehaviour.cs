using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Opens the stash on its first tab, or closes it.</summary>
public sealed class StashButtonBehaviour : ButtonBehaviour
{
    public required Entity StashEntity { get; init; }
    public required ToggleElement TargetToggle { get; init; }

    protected override void OnClick()
    {
        StashEntity.SetActive(!StashEntity.ActiveSelf);
        TargetToggle.Toggle.IsOn = true;
    }
}
