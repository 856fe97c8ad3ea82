namespace Thistlebrew.Game.Core.Components;

/// <summary>An entity that is shown while any reason holds it, such as an input blocker.</summary>
public class InverseEntity : Entity
{
    private protected override bool ActiveWhileLocked => true;
}
