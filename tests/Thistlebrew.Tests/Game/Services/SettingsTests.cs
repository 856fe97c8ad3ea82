/*
 * Checks the settings popup through what reaches the fake device: sounds heard, rumbles, scheduled
 * notifications and opened links. The tests tap buttons by name, and TryEverything sets off one
 * effect of each kind to see which still get through. Notifications are scheduled through Remind,
 * always under the same name.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services.Notifications;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Services.Shell;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class SettingsTests
{
    private static readonly string[] SwitchNames = ["Sound", "Vibration", "Notifications"];

    [Fact]
    public void The_switches_silence_the_game_survive_a_restart_and_bring_it_back()
    {
        using var game = new GameDriver().Start();
        Assert.Equal((true, true, true), TryEverything(game));

        FlipAll(game);
        // TryEverything has just scheduled a reminder, so this shows that switching notifications
        // off also removes those already waiting.
        Assert.Empty(game.Device.Notifications);
        game.Restart();
        Assert.Equal((false, false, false), TryEverything(game));

        // Set while the sound is off. Switching it on again must keep this volume and not return
        // to full.
        Mixer.MasterVolume = 0.4f;
        FlipAll(game);
        Assert.Equal((true, true, true), TryEverything(game));
        Assert.Equal(0.4f, Mixer.MasterVolume);
    }

    /// <summary>
    /// Opening the popup twice before the tap would show a handler that is added at each opening
    /// and never removed: one tap would then open two mails, and Assert.Single would fail.
    /// </summary>
    [Fact]
    public void The_contact_button_opens_one_mail_with_the_facts_filled_in_however_often_the_popup_was_opened()
    {
        using var game = new GameDriver().Start();
        foreach (var button in (string[])["Settings", "Close", "Settings", "Contact"])
            game.Tap(button);

        var link = Assert.Single(game.Device.OpenedUrls).AbsoluteUri;
        Assert.Matches(@"^mailto:\S+@\S+\?subject=Thistlebrew&body=[^&\s]+$", link);
        var facts = $"{Installation.AppVersion} on Linux (None 1.0)\r\nDevice {Installation.DeviceId}";
        // The body is percent-encoded inside the link, so it is decoded before the facts, with
        // their line break, can be found.
        Assert.Contains(facts, Uri.UnescapeDataString(link));
    }

    [Fact]
    public void The_privacy_button_opens_its_page_once_however_often_the_popup_was_opened()
    {
        using var game = new GameDriver().Start();
        foreach (var button in (string[])["Settings", "Close", "Settings", "Privacy"])
            game.Tap(button);

        Assert.Equal("https://thistlebrew.example/privacy", Assert.Single(game.Device.OpenedUrls).AbsoluteUri);
    }

    [Theory]
    [InlineData("Linux", true)]
    [InlineData("macOS", true)]
    [InlineData("Windows", false)]
    public void The_notification_switch_is_there_only_where_a_notification_brings_a_message(string platform, bool shown)
    {
        using var game = new GameDriver();
        game.Device.Platform = platform;
        game.Start().Tap("Settings");
        // This tap needs the popup to be open, so a missing switch afterwards is not just a popup
        // that has yet to appear.
        game.Tap("Privacy");
        Assert.Equal(shown, game.Reachable("Notifications") is not null);
    }

    /// <summary>
    /// Of the two reminders named Tea, the one due in two hours was scheduled last and is
    /// cancelled. The unknown name cancels nothing, so the one due in one hour is left alone.
    /// </summary>
    [Fact]
    public void Cancelling_reaches_only_the_latest_notification_of_its_name()
    {
        using var game = new GameDriver().Start();
        Remind(hours: 1);
        Remind(hours: 2);
        NotificationController.Required.CancelNotification("Tea");
        NotificationController.Required.CancelNotification("Unknown");
        Assert.Equal(Clock.UtcNow.AddHours(1), Assert.Single(game.Device.Notifications).Value.DueUtc);
    }

    /// <summary>
    /// Each tap toggles its switch, so a second call brings all three back to where they were.
    /// </summary>
    private static void FlipAll(GameDriver game)
    {
        game.Tap("Settings");
        Array.ForEach(SwitchNames, game.Tap);
        game.Tap("Close");
    }

    /// <summary>
    /// Sounds and rumbles are compared with their counts from before, as the device adds them up.
    /// Notifications are only checked for being there at all, so one left from an earlier call
    /// would count as a success; callers must know that none is waiting when they expect false.
    /// </summary>
    private static (bool Sounds, bool Rumbles, bool Notifies) TryEverything(GameDriver game)
    {
        var (heard, rumbles) = (game.Device.Heard.Values.Sum(), game.Device.Rumbles);
        Mixer.Play(Sounds.Coin);
        VibrationController.Instance.PlaySelectionHaptic();
        Remind(hours: 1);
        return (game.Device.Heard.Values.Sum() > heard, game.Device.Rumbles > rumbles, game.Device.Notifications.Count > 0);
    }

    private static void Remind(int hours) => NotificationController.Required.ScheduleNotification(
        new() { Identifier = "Tea", Title = "Tea", Body = "It is ready", FireTime = Clock.LocalNow.AddHours(hours) });
}
