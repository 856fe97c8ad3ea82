/*
 * Turns an option such as "level=12" into a condition on the running game's totals, which the
 * player checks at the start of each turn.
 */
using System.CommandLine.Parsing;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Playing;

/// <summary>Where a playthrough stops.</summary>
public sealed record Goal(Func<bool> IsReached)
{
    public const string Forms = "deliveries=N, level=N or end";

    public static Goal End => new(() => Story.IsOver);

    public static Goal Deliveries(int count) => new(() => AppData.Instance.TotalDeliveryCount >= count);

    public static Goal Level(int level) => new(() => AppData.Instance.Level >= level);

    internal static Goal? Parse(ArgumentResult argument)
    {
        // The patterns want an exact shape: "level=5=6" splits into three parts and "deliveries=x"
        // fails to parse, so both end as null with an error.
        var goal = argument.Tokens[0].Value.Split('=') switch
        {
            ["end"] => End,
            ["deliveries", var digits] when int.TryParse(digits, out var count) => Deliveries(count),
            ["level", var digits] when int.TryParse(digits, out var level) => Level(level),
            _ => null,
        };
        if (goal is null)
            argument.AddError($"A goal is {Forms}.");
        return goal;
    }
}
