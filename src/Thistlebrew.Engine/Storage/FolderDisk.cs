/*
 * Serves file operations from one folder, addressing each file by a bare name. Reads and changes
 * go through Access, which resolves the path and reports denied access as an IOException, the
 * failure that DurableFile and Commits catch and recover from.
 */
using System.Text;

namespace Thistlebrew.Engine.Storage;

/// <summary>A real folder as the data folder.</summary>
public sealed class FolderDisk(string folder) : IDisk
{
    /// <summary>
    /// A name with a folder part, such as "a/b", throws an ArgumentException, which Access does not
    /// convert.
    /// </summary>
    public string PathOf(string name) =>
        Path.GetFileName(name) == name
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"{name} is not a plain file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));
    public long LengthOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;
    public string? Read(string name) => Exists(name) ? Access(name, File.ReadAllText) : null;
    public void Append(string name, string text) => Access(name, path => File.AppendAllText(path, text));
    public void Move(string name, string newName) => Access(name, path => File.Move(path, PathOf(newName), overwrite: true));
    public void Delete(string name) => Access(name, File.Delete);

    public void Write(string name, string text) => Access(name, path =>
    {
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        // DurableFile renames this draft over the real file next, so the bytes must be on the disk
        // before this returns.
        file.Flush(flushToDisk: true);
    });

    private void Access(string name, Action<string> use) => Access(name, path =>
    {
        use(path);
        return true;
    });

    private T Access<T>(string name, Func<string, T> use)
    {
        try
        {
            return use(PathOf(name));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
