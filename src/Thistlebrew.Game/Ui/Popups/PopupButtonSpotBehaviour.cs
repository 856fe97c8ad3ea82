using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Popups;

/// <summary>Keeps the spot that opened a popup above that popup for as long as it is shown.</summary>
public sealed class PopupButtonSpotBehaviour : Behaviour
{
    public required TutorialSiblingIndexModifier SiblingIndexModifier { get; init; }
    public required Entity TargetEntity { get; init; }

    /// <summary>How high the spot is lifted: unless told otherwise, just under what a lesson lifts.</summary>
    public int SortingOrder { get; init; } = TutorialSiblingIndexModifier.PopupSpotOrder;

    protected override void HandleEnabled()
    {
        TargetEntity.ActiveStateChanging += OnChanging;
        TargetEntity.ActiveStateChanged += OnChanged;
        OnChanged(TargetEntity, TargetEntity.IsActive);
    }

    protected override void HandleDisabled()
    {
        TargetEntity.ActiveStateChanging -= OnChanging;
        TargetEntity.ActiveStateChanged -= OnChanged;
    }

    private void OnChanging(Entity popup, bool showing)
    {
        if (showing)
            SiblingIndexModifier.ChangeSibling(this, SortingOrder);
    }

    private void OnChanged(Entity popup, bool shown)
    {
        if (!shown)
            SiblingIndexModifier.RevertSibling(this);
    }
}
