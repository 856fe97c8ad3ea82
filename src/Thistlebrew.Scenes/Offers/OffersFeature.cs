/*
 * Wires the offers into a running frame: it loads the table once and passes it to the energy
 * refill, the start-up offers and the shop. Each part first places its popups in the popup layer,
 * then builds triggers that point at them, and last puts those triggers on a controller object.
 * The same trigger instances are shared between that object and the controllers that choose among
 * them.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Progress.Energy;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>Brings energy and the offers into the workshop, and decides which offer is made when.</summary>
public static class OffersFeature
{
    public static void AddTo(MergeFrame frame)
    {
        // Load throws on bad content, so nothing is placed from a faulty table and the code below
        // can rely on its rows.
        var table = OffersTable.Load();
        frame.Controllers.Place(new BatchOfferController().AsObject("Batch offers"));
        AddEnergy(frame, table);
        AddGreetings(frame, table);
        ShopScreen.AddTo(frame, table);
    }

    // A player who turns the refill down is shown one bigger pack, once.
    private static void AddEnergy(MergeFrame frame, OffersTable table)
    {
        var refill = frame.PopupLayer.Place(OfferPopups.OutOfEnergy(table.OutOfEnergy));
        var pack = frame.PopupLayer.Place(OfferPopups.Pack(table.Session, "illustrations/session-offer"));
        OfferTriggerBehaviour[] offers =
            [refill.Trigger(), new SessionOfferTriggerBehaviour { View = pack.View, TargetOffer = pack.Offer }];
        // Single throws unless exactly one spawner box controller is already under Controllers, so
        // the board's must be placed before AddTo runs. It gets the very triggers that the Energy
        // object holds, the refill ahead of the pack.
        frame.Controllers.AllBelow<SpawnerBoxController>().Single().EnergyOffers = offers;
        frame.Controllers.Place(
            new SceneObject("Energy").With(new EnergyRegenerationController(), new EnergyNotificationBehaviour()).With(offers));
        AddCountdown(frame.Hud.Energy);
    }

    /// <summary>
    /// The behaviour sits on the counter rather than on the tag, which starts inactive and is
    /// handed over as its container.
    /// </summary>
    private static void AddCountdown(Counter energy)
    {
        var time = Labels.Outlined("", Theme.SmallestText).Fill();
        var tag = Panels.Plate(Theme.Plum, 20).Named("EnergyCountdown").At(Anchor.Bottom, 44, -12).Sized(116, 42).Holding(time);
        energy.Holding(tag.Inactive())
            .With(new EnergyRegenerationElementBehaviour { Container = tag.Object, RemainingTimeText = time });
    }

    // One popup at most: the gift cannot be declined and so ends the batch, and of the others only one has its turn.
    private static void AddGreetings(MergeFrame frame, OffersTable table)
    {
        var special = SpecialOffers.AddTo(frame, table.Special);
        // The special trigger names no view, as its popup is not placed here: SpecialOffers
        // registers it for loading by address.
        OfferTriggerBehaviour[] rota =
        [
            frame.PopupLayer.Place(OfferPopups.Pack(table.Startup, "illustrations/startup-offer")).Trigger(),
            frame.PopupLayer.Place(OfferPopups.Choice(table.Choice)).Trigger(),
            new SpecialOfferTriggerBehaviour(),
        ];
        // The daily gift goes only to the display controller, ahead of the rota. It takes no turn
        // in the rota and is not held back by this gate's level.
        frame.Controllers.Place(new SceneObject("Start-up offers").With(rota).With(
            new NewcomerGate { UnlockLevel = table.UnlockLevels.Offers, Features = [special, .. rota] },
            new StartupOfferRota { Offers = rota },
            new StartupOffersDisplayController { StartupOffers = [DailyGift.AddTo(frame, table), .. rota] }));
    }
}
