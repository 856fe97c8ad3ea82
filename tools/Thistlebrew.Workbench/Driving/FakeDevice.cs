using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Workbench.Driving;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice, IAudioOutput
{
    public bool IsOnline { get; set; } = true;
    public string Language { get; set; } = "English";
    /// <summary>One on which the game leaves nothing out, unless a test names another.</summary>
    public string Platform { get; set; } = "Linux";
    public string OperatingSystem => "None 1.0";
    public string Clipboard { get; set; } = "";
    public int TargetFrameRate { get; set; }
    public bool WaitsForVerticalSync { get; set; }
    public bool KeepsScreenAwake { get; set; }

    public List<Uri> OpenedUrls { get; } = [];
    public Dictionary<int, (string Title, string Body, DateTime DueUtc)> Notifications { get; } = [];
    public int Rumbles { get; private set; }

    /// <summary>How often each sound has been started.</summary>
    public Dictionary<Sound, int> Heard { get; } = [];

    /// <summary>The loudness of each loop that is playing.</summary>
    public Dictionary<Sound, float> Loops { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);
    public void Rumble(float strength, float seconds) => Rumbles++;
    public void ScheduleNotification(int id, string title, string body, DateTime dueUtc) =>
        Notifications[id] = (title, body, dueUtc);
    public void CancelNotification(int id) => Notifications.Remove(id);

    public IVoice Play(Sound sound, bool loop, float gain, float pitch)
    {
        Heard[sound] = Heard.GetValueOrDefault(sound) + 1;
        return new Voice(sound, loop ? Loops : null);
    }

    private sealed record Voice(Sound Sound, Dictionary<Sound, float>? Loops) : IVoice
    {
        public bool IsFinished => Loops is null;

        public void Update(float gain, float pitch) => Loops?[Sound] = gain;
        public void Dispose() => Loops?.Remove(Sound);
    }
}
