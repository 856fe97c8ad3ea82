using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>The platform that sign-in and cloud functions stand on.</summary>
public interface ICloudServices
{
    Task Start(CloudOptions options);
}

/// <summary>How the cloud services are started.</summary>
public sealed record CloudOptions(string Environment, bool StartsAnalytics)
{
    public static readonly CloudOptions Production = new("production", StartsAnalytics: true);
}

/// <summary>The cloud services would not start, for want of the player's consent.</summary>
public sealed class ConsentException(string message) : Exception(message);

/// <summary>The default: the services live in the game, and are up a frame later.</summary>
internal sealed class LocalCloudServices : ICloudServices
{
    public Task Start(CloudOptions options) => Clock.NextFrame();
}
