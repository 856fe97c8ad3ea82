namespace Thistlebrew.Engine.Device;

/// <summary>The facts and facilities of the machine that the game runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The user's language by its English name, such as "English".</summary>
    string Language { get; }
    string Platform { get; }
    string OperatingSystem { get; }
    string Clipboard { get; set; }
    int TargetFrameRate { get; set; }
    bool WaitsForVerticalSync { get; set; }
    bool KeepsScreenAwake { get; set; }

    void OpenUrl(Uri url);

    /// <summary>Shakes whatever can be shaken, with a strength from 0 to 1.</summary>
    void Rumble(float strength, float seconds);

    /// <summary>Tells the user something at a given time, if the game is then in the background.</summary>
    void ScheduleNotification(int id, string title, string body, DateTime dueUtc);
    void CancelNotification(int id);
}
