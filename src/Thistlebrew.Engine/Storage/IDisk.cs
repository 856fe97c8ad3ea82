namespace Thistlebrew.Engine.Storage;

/// <summary>The data folder, as whole text files by name. Failures are <see cref="IOException"/>s.</summary>
public interface IDisk
{
    string PathOf(string name);
    bool Exists(string name);
    long LengthOf(string name);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Writes a file and returns once it is on the disk itself.</summary>
    void Write(string name, string text);
    void Append(string name, string text);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string name, string newName);
    void Delete(string name);
}
