using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services;

namespace Thistlebrew.Game.Ads.Policy;

/// <summary>Starts the ad mediation where there is no <see cref="AdController"/> to do it.</summary>
public sealed class AdorraInitializer : Behaviour
{
    public string SDKKey { get; init; } = "";
    public bool InitializeOnLoad { get; init; }

    public void Initialize() => OutsideServices.Current.Ads.Start(SDKKey);

    protected override void HandleCreated()
    {
        if (InitializeOnLoad)
            Initialize();
    }
}
