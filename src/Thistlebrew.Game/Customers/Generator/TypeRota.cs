using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>Picks the type of each order. A picked type gives weight away, so that the types take turns.</summary>
public sealed class TypeRota(StringWeightedRandom weights, RebalancingSettings settings, Produce produce)
{
    public bool IsEmpty => weights.Count == 0;

    /// <summary>Lets a type in, with weight taken from the others. False if it is in already.</summary>
    public bool Learn(string type)
    {
        if (weights.Items.Contains(type))
            return false;

        var share = produce.SpawnRateOf(type) * settings.NewBoxWeightRate;
        foreach (var known in weights)
            weights.SetWeight(known, weights.GetWeight(known) * (1 - share));
        weights.AddItem(type, share);
        return true;
    }

    /// <summary>Drops saved types that no box of the player's can be asked for any more.</summary>
    public void ForgetUnrequestable()
    {
        while (weights.Items.FindIndex(type => !produce.IsRequestable(type)) is >= 0 and var index)
        {
            weights.Items.RemoveAt(index);
            weights.Weights.RemoveAt(index);
        }
    }

    public string Next(Random generator)
    {
        var winner = weights.GetRandom(generator);
        ShareWithAll(winner);
        ShareInBox(winner);
        return winner;
    }

    private void ShareWithAll(string winner)
    {
        var share = Take(winner, settings.WinnerWeightShareRate);
        foreach (var type in weights)
            Give(type, share / weights.Count);
    }

    private void ShareInBox(string winner)
    {
        if (produce.RequestableFrom(produce.BoxOf(winner)) is not { Count: > 1 } siblings)
            return;

        var share = Take(winner, settings.InBoxShareRate);
        foreach (var sibling in siblings)
            Give(sibling.Type, share * sibling.Rate);
    }

    private double Take(string type, float rate)
    {
        var share = weights.GetWeight(type) * rate;
        Give(type, -share);
        return share;
    }

    private void Give(string type, double weight) => weights.SetWeight(type, weights.GetWeight(type) + weight);
}
