using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>Configuration from a file, or none at all when there is no path.</summary>
internal sealed class LocalConfigSource(string? path) : IConfigSource
{
    public async Task<string> Read(float timeLimit)
    {
        await Clock.NextFrame();
        if (path is null)
            return "{}";

        // Pipes and devices, which could block for ever, have no length. What is left is small enough to read within a frame.
        var link = new FileInfo(path);
        var file = link.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? link;
        return file.Length is > 0 and <= IConfigSource.MostBytes
            ? File.ReadAllText(file.FullName)
            : throw new IOException($"{path} is empty or larger than {IConfigSource.MostBytes} bytes.");
    }
}
