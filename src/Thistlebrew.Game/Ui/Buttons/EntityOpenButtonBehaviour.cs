/*
 * Calls SetActive on its entity at each click, through an Open that subclasses override to add
 * placement.
 */
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Shows an entity, with its animation.</summary>
public class EntityOpenButtonBehaviour : ButtonBehaviour
{
    public required Entity TargetEntity { get; init; }

    public virtual void Open() => TargetEntity.SetActive(true);

    protected override void OnClick() => Open();
}
