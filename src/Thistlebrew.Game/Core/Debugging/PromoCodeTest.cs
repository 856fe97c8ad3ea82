using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Offers.PromoCodes;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Logs a new promo code, and whether it passes its own check, each time it is switched on.</summary>
public sealed class PromoCodeTest : Behaviour
{
    public string Generate() => PromoCode.Generate();

    public bool Validate(string code) => PromoCode.Validate(code);

    protected override void HandleEnabled()
    {
        var code = Generate();
        Log.Info($"Promo code {code}, valid: {Validate(code)}");
    }
}
