using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Workbench.Driving;

/// <summary>A data folder in memory, which can be made to fail.</summary>
public sealed class MemoryDisk : IDisk
{
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>How many more changes succeed before the disk fails for good; null for a sound disk.</summary>
    public int? ChangesLeft { get; set; }

    /// <summary>How many changes have failed.</summary>
    public int Refusals { get; private set; }

    public MemoryDisk Copy() => new() { Files = new(Files) };

    public string PathOf(string name) => name;
    public bool Exists(string name) => Files.ContainsKey(name);
    public long LengthOf(string name) => Read(name)?.Length ?? 0;
    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, string text)
    {
        // A write that fails leaves a torn file behind, as a real one may.
        Files[name] = text[..(text.Length / 2)];
        Change();
        Files[name] = text;
    }

    public void Append(string name, string text)
    {
        Change();
        Files[name] = Read(name) + text;
    }

    public void Move(string name, string newName)
    {
        Change();
        Files[newName] = Files.Remove(name, out var text) ? text : throw new FileNotFoundException(name);
    }

    public void Delete(string name)
    {
        Change();
        Files.Remove(name);
    }

    private void Change()
    {
        if (ChangesLeft == 0)
        {
            Refusals++;
            throw new IOException("No space left on device");
        }
        ChangesLeft--;
    }
}
