using System.Globalization;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Offers.PromoCodes;

/// <summary>Codes of four numbers, the last of which checks the others. It catches typing slips; it is no secret.</summary>
public static class PromoCode
{
    private const int Lowest = 1000;
    private const int End = 10_000;

    public static string Generate()
    {
        var (first, second, third) = (Draw(), Draw(), Draw());
        return $"{first}-{second}-{third}-{CheckNumber(first, second, third)}";
    }

    public static bool Validate(string code) =>
        Array.ConvertAll(code.Split('-'), Number) is [var first, var second, var third, var check]
        && check == CheckNumber(first, second, third);

    private static int Draw() => Chance.Range(Lowest, End);

    private static int Number(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0;

    // A seeded generator gives the same numbers on every machine and runtime.
    private static int CheckNumber(int first, int second, int third) =>
        new Random(unchecked((first * 10_007 + second) * 10_007 + third)).Next(Lowest, End);
}
