using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Saves of players who are made offers.</summary>
public static class OfferPlay
{
    /// <summary>A player past onboarding and every offer's level, who is about to begin the given session.</summary>
    public static PreparedSave Regular(this PreparedSave save, int session = 1) => save
        .With(StatKeys.Onboarding, false)
        .AtLevel(4)
        .With(StatKeys.SessionCount, session - 1);

    /// <summary>
    /// The day's gift has been taken: none comes until the next day of the driver's clock. A later claim day would not hold it
    /// back for longer, since the game takes one that lies ahead to be today.
    /// </summary>
    public static PreparedSave WithoutGifts(this PreparedSave save) =>
        save.With(StatKeys.DailyOfferClaimDate, new FakeTime().Now.UtcDateTime.Date);

    /// <summary>No energy, and an herb box in the first cell to find that out with.</summary>
    public static PreparedSave Exhausted(this PreparedSave save, int freeRefillsTaken) =>
        save.With(StatKeys.Energy, 0).With(StatKeys.FreeEnergyClaimCount, freeRefillsTaken).WithBoard("HerbBox_3");
}
