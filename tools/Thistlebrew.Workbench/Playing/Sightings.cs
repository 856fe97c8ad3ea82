/*
 * Keeps a checklist of board features and strikes each one off once play has shown it, so that
 * Missing holds what has yet to come up. Look polls one set of conditions against the game's
 * present state, while the handlers that Listen attaches test the other set at each spawn. Both
 * ways end in TickOff, which removes a met entry for good. Spawns that happen before Listen is
 * called go unnoticed.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing;

/// <summary>Ticks off the board's features as they come up in play.</summary>
internal sealed class Sightings
{
    /// <summary>
    /// These hold for a moment only, so they count if Look runs while they are true. A random
    /// customer shows as a surplus, such as 3 customers against 2 level-based ones; without a
    /// controller the count is null and the comparison false.
    /// </summary>
    private readonly Dictionary<string, Func<bool>> _inSight = new()
    {
        ["first customers"] = () => AppData.Instance.Onboarding && SceneTree.Find<CustomerElement>() is not null,
        ["level customer"] = () => AppData.Instance.ActiveLevelBasedCustomers.Count > 0,
        ["random customer"] = () => !AppData.Instance.Onboarding
            && CustomerController.Existing?.Customers.Count > AppData.Instance.ActiveLevelBasedCustomers.Count,
        ["lab offer"] = () => AppData.Instance.LabOfferActive,
        ["level-required customer"] = () => SceneTree.Find<CustomerElement_LevelRequired>() is not null,
        ["two-price customer"] = () => SceneTree.Find<CustomerElement_TwoPayment>() is not null,
        ["joker"] = () => TableController.Existing?.GetItem(item => item.Type == ItemsMetadata.Joker) is not null,
    };

    // By the box that gives an item, if any, and the item.
    private readonly Dictionary<string, Func<SpawnerBoxElement?, BoardItem, bool>> _spawned = new()
    {
        ["endless box"] = (box, _) => box?.Definition.ConsumesEnergy == true,
        ["automatic box"] = (box, _) => box?.Definition.AutoSpawner == true,
        ["crate"] = (box, _) => box?.Definition.CrateBox == true,
        ["toolbox"] = (box, _) => box?.Item.Type == Glance.Toolbox,
        ["camera"] = (box, _) => box?.Definition.ConvertOnEmpty == true,
        ["bubble"] = (_, item) => item.StateType == ItemState.Bubble,
    };

    /// <summary>
    /// Latched by the handler in Listen, so that a coin that spawns between two looks still counts.
    /// </summary>
    private bool _sawBonusCoin;

    /// <summary>
    /// Added here because a field initialiser cannot read another instance field.
    /// </summary>
    public Sightings() => _inSight["bonus coin"] = () => _sawBonusCoin;

    public List<string> Missing => [.. _inSight.Keys, .. _spawned.Keys];

    public void Listen()
    {
        SpawnerBoxController.Spawned += (box, item) => TickOff(_spawned, shows => shows(box, item.Data));
        CoinSpawnController.Spawned += _ => _sawBonusCoin = true;
    }

    public void Look() => TickOff(_inSight, shows => shows());

    private static void TickOff<TSign>(Dictionary<string, TSign> features, Func<TSign, bool> isMet)
    {
        // Removing entries inside the loop is allowed, as Dictionary.Remove does not invalidate a
        // running enumerator in modern .NET.
        foreach (var (name, sign) in features)
        {
            if (isMet(sign))
                features.Remove(name);
        }
    }
}
