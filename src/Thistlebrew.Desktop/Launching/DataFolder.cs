/*
 * Makes the data folder and keeps a file open in it as a lock. The constructor creates the folder
 * if need be, then opens game.lock without sharing, so a second copy fails to open it while the
 * first holds it. Dispose closes the file, which also deletes it.
 */
namespace Thistlebrew.Desktop.Launching;

/// <summary>The data folder, held for one copy of the game. The system lets go of it even when that copy is killed.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            var lockFile = Path.Combine(FullPath, "game.lock");
            _lock = new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            // This narrower catch has to come first, since the one below takes IOException too. On
            // Windows the code is 0x80070020, and its low 16 bits are 32.
            throw new LaunchFailure($"Another copy of the game is already running on the data folder '{path}'.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchFailure($"The data folder '{path}' cannot be written: {failure.Message}");
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder is not there yet; the constructor creates
    /// it.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Thistlebrew");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static bool IsSharingViolation(IOException failure) =>
        (failure.HResult & 0xffff) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);
}
