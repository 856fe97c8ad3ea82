using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Items;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Something that a box can give. While that takes a better box it is marked, and can be asked about.</summary>
public sealed class ProducableItemElement : ItemElement
{
    public event Action<ProducableItemElement>? Selected;

    public required Graphic BackgroundIcon { get; init; }
    public required SceneObject UpgradeIcon { get; init; }
    public required Button Button { get; init; }
    public required Color UpgradeNecessaryColor { get; init; }

    public void SetProducableState(bool producable)
    {
        UpgradeIcon.Active = Button.Interactable = !producable;
        BackgroundIcon.Color = producable ? Color.White : UpgradeNecessaryColor;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, () => Selected?.Invoke(this));
    }
}
