/*
 * Builds two pictures from the kit's own factories: a full sheet of its pieces, and a sample
 * popup. Each shot starts its own game first, because the pieces are placed in the running scene,
 * then waits before it snaps. The small methods each return one row or block of the sheet, and
 * Sheet stacks them in a column inside a framed panel. Several of them set a state by hand, so
 * that the picture shows more than the defaults. Most rows go through Line, which gives them the
 * same spacing argument.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The kit's pieces side by side, to see that they look like one game.</summary>
public sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("kit", Sheet), new("kit-popup", Popup)];

    private static void Sheet(Album album)
    {
        using var game = new GameDriver().Start();
        // The purse and the tab bar hang on the layer itself, at its top and bottom, while the
        // rows sit in the framed panel between them. A new row belongs in the column, whose order
        // is the order of its arguments, and has to fit in the panel's height of 1470.
        SceneTree.Scene.Place(Panels.Layer("Sheet", Layers.Loading).Holding(
            Panels.Plate(Theme.Plum, 0).Fill(-10),
            Purse().At(Anchor.Top, 0, -70),
            Panels.Framed().Covering(30, 230, 1020, 1470).Holding(
                Popups.Ribbon(Popups.Title("Thistlebrew Kit")).At(Anchor.Top, 0, 6),
                Popups.CloseButton().At(Anchor.TopRight, -36, -22),
                Panels.Column(26, Tones(), States(), Goods(), Progress(), Flags(), Sentence(), Embedded(), List())
                    .Docked(Anchor.Top, 0, -120)),
            Tabs().Docked(Anchor.Bottom, 0, 24)));
        game.Wait(1);
        album.Snap();
    }

    private static void Popup(Album album)
    {
        using var game = new GameDriver().Start();
        var popup = Popups.Frame(new("Sample", null, 440) { Illustration = "illustrations/daily-gift" }).Containing(
            Labels.Body("A parcel came by owl. It is only slightly nibbled.").Docked(Anchor.Top).Sized(760, 100),
            Panels.Row(20, Counters.Tile("icons/coin", "120"), Counters.Tile("icons/energy", "25")).At(0, 20),
            Buttons.Text(Labels.Outlined("Claim", 52), Tone.Go).Docked(Anchor.Bottom));
        // The frame is made with null as its second argument, and the heading is written here,
        // before the popup is placed and shown.
        popup.Title.Text.Text = "Daily Gift";
        SceneTree.Scene.Place(popup).Show();
        game.Wait(1);
        album.Snap();
    }

    private static INode Purse() => Panels.Row(
        30,
        Counters.Pill("icons/energy", Counters.Plus(), "87"),
        Counters.Pill("icons/coin", "1.2K"),
        Counters.Pill("icons/diamond", Counters.Plus(), "50"),
        Buttons.Icon("icons/menu", Tone.Magic).Holding(Badges.Alert().OnCorner()));

    /// <summary>
    /// The enum value's own name becomes the caption, so a renamed tone changes the picture too.
    /// Each button is 160 by 100, which matches the height of 100 given to the line.
    /// </summary>
    private static INode Tones() => Line(100, [
        .. new[] { Tone.Magic, Tone.Rose, Tone.Teal, Tone.Gold, Tone.Wood }
            .Select(tone => Buttons.Text(Labels.Outlined($"{tone}", 36), tone, 160, 100))]);

    private static INode States()
    {
        // This button is kept in a variable because Interactable is set after it is made. It
        // stands beside two live buttons, so that the states can be compared.
        var resting = Buttons.Text(Labels.Outlined("Locked", 44), Tone.Go, 260);
        resting.Interactable = false;
        return Line(116, Buttons.Text(Labels.Outlined("Give", 48), Tone.Go, 260).Holding(Badges.Count("3").OnCorner()),
            Buttons.Raised(Tone.Teal, 300, 116, Counters.Price("icons/diamond", "12")), resting);
    }

    /// <summary>
    /// The bare object in the middle draws nothing of its own; sized 30, it takes up room in the
    /// row and sets the tiles apart from the price tag and the amount.
    /// </summary>
    private static INode Goods() => Line(
        150,
        Counters.Tile("items/Potion_4", "x3"),
        Counters.Tile("items/Herb_5", "2/2").Holding(Badges.Done().OnCorner()),
        Counters.Tile("items/Crystal_6").Holding(Badges.Count("New!", Tone.Rose).OnCorner()),
        new SceneObject().Sized(30),
        Counters.PriceTag("icons/coin", "450"),
        Counters.Amount("icons/experience", "+24"));

    private static INode Progress()
    {
        // The bar doesn't work out its caption here: the text is written by hand to agree with the
        // amount, as 3 / 5 is 0.6. Change both together.
        var bar = Bars.Progress(Tone.Go, 430, amount: 0.6f);
        bar.Label.Text = "3 / 5";
        var slider = Bars.Slider(Tone.Rose, 390);
        slider.Value = 0.4f;
        return Line(72, bar, slider);
    }

    private static INode Flags()
    {
        // These two are switched off by hand and stand next to an untouched switch, so that the
        // row shows both looks. SetInitial is called before the switches are placed in the scene.
        var (off, muted) = (Switches.OnOff(), Switches.Icon("icons/music-on", "icons/music-off"));
        off.SetInitial(false);
        muted.SetInitial(false);
        return Line(96, Switches.OnOff(), off, muted, Switches.TickBox(isOn: true), Switches.TickBox());
    }

    private static INode Sentence() =>
        Labels.Body("Sell it for <b>12</b> <sprite=icons/coin>, or merge it and earn <sprite=icons/experience>.")
            .Hugging().Sized(860, 50);

    private static INode Embedded() =>
        Labels.Strong("", 44).At(Anchor.Center).Sized(860, 70).Embedding("SampleEmbeddedIcon", "#", "icons/diamond");

    /// <summary>
    /// The list's 844 by 434 is a little less than the well's 860 by 440, and the rows are 800
    /// wide. Resize the three together, or the rows may no longer fit inside the well.
    /// </summary>
    private static INode List() => Panels.Well().Sized(860, 440).Holding(Scrolls.List(
        844, 434, 12,
        Switches.Row("icons/sound-on", "HerbBox", Switches.OnOff(), 800),
        Switches.Row("icons/bell", "PotionBox", Switches.OnOff(), 800),
        Switches.Row("icons/mail", "CrystalBox", Buttons.Icon("icons/next", Tone.Teal), 800),
        Switches.Row("icons/vibration", "Herb", Switches.OnOff(), 800)));

    private static TabBar Tabs() => TabBars.Bar(
        1020,
        [
            TabBars.Tab("items/Herb_4", "Herb"), TabBars.Tab("items/Potion_5", "Potion"),
            TabBars.Tab("items/Crystal_4", "Crystal"), TabBars.Tab("items/Candle_4", "Candle"),
        ],
        defaultIndex: 1);

    /// <summary>
    /// Callers choose just the height, from 72 for the bars to 150 for the goods; the width is
    /// passed as 0 for all of them.
    /// </summary>
    private static INode Line(float height, params IEnumerable<INode> pieces) => Panels.Row(18, pieces).Sized(0, height);
}
