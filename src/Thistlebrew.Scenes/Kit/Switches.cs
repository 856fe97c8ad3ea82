using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Things that are on or off. Each shows its state by shape as well as by colour.</summary>
public static class Switches
{
    private const float RowHeight = 128;

    /// <summary>A sliding switch, with a tick when on and a cross when off.</summary>
    public static SettingsMenuButton OnOff()
    {
        var image = Pictures.Show("kit/switch-on");
        var button = Buttons.Bare(image.Object.Size.X, image.Object.Size.Y).Holding(image);
        return TwoState(button, image, "kit/switch-on", "kit/switch-off");
    }

    /// <summary>A square button whose icon changes.</summary>
    public static SettingsMenuButton Icon(string onIcon, string offIcon, Tone tone = Tone.Magic, float side = 96)
    {
        var image = Pictures.Icon(onIcon, side * 0.66f);
        return TwoState(Buttons.Raised(tone, side, side, image), image, onIcon, offIcon);
    }

    /// <summary>A box that is ticked while its toggle is on.</summary>
    public static Toggle TickBox(bool isOn = false)
    {
        var tick = Pictures.Icon("icons/check", 72).Object;
        var toggle = new Toggle { IsOn = isOn }.AsObject().Sized(Theme.SmallestTapTarget).With(new HitArea())
            .Holding(Panels.Plate(Color.White, 20).Fill(4), tick);
        tick.Active = isOn;
        toggle.Changed += on => tick.Active = on;
        toggle.Clicked += () => Sounds.Click.Play();
        return toggle;
    }

    /// <summary>A line of a settings page: an icon, a name, and a switch or a button at the right.</summary>
    public static SceneObject Row(string icon, string nameKey, INode control, float width = 760) =>
        Panels.Slot(RowHeight).Named($"{nameKey}Row").Sized(width, RowHeight).Holding(
            Panels.Plate(Tone.Magic.Shade(), 46).At(Anchor.Left, 66).Sized(92).Holding(Pictures.Icon(icon, 64)),
            Labels.Strong().Localized(nameKey).Aligned(Anchor.Left).Fill(132, 0, control.Object.Size.X + 30, 0),
            control.Docked(Anchor.Right, -20)).Object;

    private static SettingsMenuButton TwoState(Button button, Image image, string on, string off)
    {
        var twoState = button.Object.Attach(new SettingsMenuButton
        {
            ActionButton = button,
            ButtonImage = image,
            OnSprite = Picture.At(on).Prepared(),
            OffSprite = Picture.At(off).Prepared(),
        });
        twoState.OnClick += _ => image.Play(Recipes.Give);
        return twoState;
    }
}
