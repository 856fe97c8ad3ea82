/*
 * Stores the vacuums' switch and strength and passes each change on to the vacuums it has listed.
 * The setters store first and update afterwards, because the update methods read the value back
 * through the getters. Enabling rebuilds the list, and the static events of VacuumBehaviour keep
 * it current until the controller is disabled.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Keeps the switch and the strength of all vacuums in the settings store.</summary>
public sealed class VacuumController : SingletonBehaviour<VacuumController>
{
    public const string EnabledKey = "VacuumEnabled";
    public const string ForceKey = "VacuumForce";

    private const float DefaultForce = 10;

    /// <summary>
    /// Disabling a vacuum does not remove it from here, so UpdateVacuumStates can switch it on
    /// again.
    /// </summary>
    private readonly List<VacuumBehaviour> _activeVacuums = [];

    public bool VacuumsEnabled
    {
        // A missing entry counts as on, and a stored value other than 1 as off.
        get => SettingsStore.GetInt(EnabledKey, 1) == 1;
        set
        {
            SettingsStore.SetInt(EnabledKey, value ? 1 : 0);
            UpdateVacuumStates();
        }
    }

    public float VacuumForce
    {
        get => SettingsStore.GetFloat(ForceKey, DefaultForce);
        set
        {
            SettingsStore.SetFloat(ForceKey, value);
            UpdateForces();
        }
    }

    public void UpdateVacuumStates() => _activeVacuums.ForEach(vacuum => vacuum.Enabled = VacuumsEnabled);
    public void UpdateForces() => _activeVacuums.ForEach(vacuum => vacuum.VacuumForce = VacuumForce);

    protected override void HandleEnabled()
    {
        // Vacuums that came alive together with the controller announced themselves before it could listen.
        _activeVacuums.Clear();
        SceneTree.FindAll<VacuumBehaviour>().ForEach(OnSpawned);
        VacuumBehaviour.Spawned += OnSpawned;
        VacuumBehaviour.Despawned += OnDespawned;
    }

    protected override void HandleDisabled()
    {
        // The events are static and would otherwise go on calling this controller after it is
        // disabled.
        VacuumBehaviour.Spawned -= OnSpawned;
        VacuumBehaviour.Despawned -= OnDespawned;
    }

    private void OnSpawned(VacuumBehaviour vacuum)
    {
        _activeVacuums.Add(vacuum);
        // Only the force is set here, as a vacuum reads the switch itself in HandleEnabled.
        vacuum.VacuumForce = VacuumForce;
    }

    private void OnDespawned(VacuumBehaviour vacuum) => _activeVacuums.Remove(vacuum);
}
