using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Reports every collider that enters or leaves the trigger of its object.</summary>
public sealed class TriggerBehaviour : Behaviour
{
    public event Action<Collider>? Enter;
    public event Action<Collider>? Exit;

    protected override void HandleCreated()
    {
        var area = this.Require<Collider>();
        area.Entered += other => Enter?.Invoke(other);
        area.Left += other => Exit?.Invoke(other);
    }
}
