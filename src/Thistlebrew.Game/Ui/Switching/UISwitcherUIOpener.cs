using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Ui.Switching;

/// <summary>A button that slides a panel in.</summary>
public sealed class UISwitcherUIOpener : ButtonBehaviour
{
    public required int PanelIndex { get; init; }

    public void Open() => UISwitchManager.Required.Show(PanelIndex);

    protected override void OnClick() => Open();
}
