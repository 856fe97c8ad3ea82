/*
 * Carries one lab offer from the delivery count to the customer's farewell. Begin puts back an
 * offer that was still open, with its saved seconds, and then checks at each change of the
 * delivery total whether a new one is due. Show builds the customer and listens for the answer.
 * Both answers go through EndOffer, and acceptance then loads the lab scene. LabOfferActive in the
 * player's data outlives the scene, while _customer lasts only as long as the offer on show.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Customers.LabOffers;

/// <summary>After onboarding, sends an invitation to the lab every so many deliveries.</summary>
public sealed class CustomerSpawner_PotionLab : CustomerSpawnerBehaviour
{
    private CustomerElement_PotionOffer? _customer;

    public required SceneObject CustomerParent { get; init; }
    public required Func<CustomerElement_PotionOffer> CustomerTemplate { get; init; }
    public required IReadOnlyList<string> SpecialCustomerIds { get; init; }

    public override bool Active => !Player.Onboarding;

    private static AppData Player => AppData.Instance;

    public static void Editor_LoadPotionLabGame() => SceneLoader.Load(SceneNames.LabOffer);

    public void Editor_SpawnOfferCustomer(int duration) => Show(duration);

    protected override void Begin(bool withScene)
    {
        if (Player.LabOfferActive)
            Show(Player.LabOfferCountdown);
        Follow(StatKeys.TotalDeliveryCount, OfferIfDue);

        // A game that is killed never reaches the end of its scene.
        FollowSaves(SaveCountdown);
    }

    protected override void HandleDestroyed() => SaveCountdown();

    private void SaveCountdown()
    {
        // With no customer on show nothing is written. Parts of a second are cut off, so 12.8 is
        // saved as 12.
        if (_customer?.Get<CustomerExtension_TimeLimited>() is { } countdown)
            Player.LabOfferCountdown = (int)countdown.Duration;
    }

    private void OfferIfDue()
    {
        if (Player.LabOfferActive)
            return;

        // Counted from the end of the last offer, not from its start: with an interval of 5 and an
        // offer that ended at delivery 7, the next comes at 12.
        var deliveries = Player.TotalDeliveryCount - Player.LastSeenLabOfferIndex;
        Log.Info($"Dif: {deliveries}, interval: {Config.PotionLabOfferInterval}");
        if (deliveries < Config.PotionLabOfferInterval)
            return;

        Player.LabOfferActive = true;
        Show(Config.PotionLabOfferDuration);
    }

    private void Show(int duration)
    {
        var isFree = Player.PotionLabLevel <= Config.PotionLabFreeOfferCount;
        _customer = CustomerParent.Place(CustomerTemplate());
        _customer.Set(new Customer_PotionOffer
        {
            CharacterId = SpecialCustomerIds.GetRandomElement(),
            CustomerId = Player.TakeCustomerId(),
            Cost = new() { CostType = isFree ? CostType.Free : CostType.RewardedAd },
            Duration = duration,
        });
        _customer.Accepted += OnAccepted;
        _customer.Declined += EndOffer;
    }

    private void OnAccepted()
    {
        // The offer is closed before the scene goes, so that HandleDestroyed finds no customer and
        // the next Begin does not bring the offer back.
        EndOffer();
        SceneLoader.Load(SceneNames.LabOffer);
    }

    private void EndOffer()
    {
        if (_customer is not { } leaving)
            return;

        // Cleared first, so that a second answer returns at the check above and SaveCountdown no
        // longer sees the customer.
        _customer = null;
        leaving.Accepted -= OnAccepted;
        leaving.Declined -= EndOffer;
        (Player.LabOfferActive, Player.LastSeenLabOfferIndex) = (false, Player.TotalDeliveryCount);
        // Leave destroys the object only after its closing animation, so the customer is disabled
        // before that starts.
        leaving.SetEnable(false);
        leaving.Leave();
    }
}
