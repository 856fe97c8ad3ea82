using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Shows a tabbed view on one of its tabs, or hides it if it is shown.</summary>
public sealed class OpenToggleGroupPageButton : ButtonBehaviour
{
    public required Entity ToggleGroupEntity { get; init; }
    public required ToggleElement TargetToggle { get; init; }

    protected override void OnClick()
    {
        ToggleGroupEntity.SetActive(!ToggleGroupEntity.IsActive);
        TargetToggle.Toggle.IsOn = true;
    }
}
