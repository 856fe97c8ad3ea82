namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>A place that holds the text of the remote configuration.</summary>
internal interface IConfigSource
{
    const int MostBytes = 256 * 1024;

    Task<string> Read(float timeLimit);
}
