/*
 * Holds the measures, flat colours and gradients that the kit's builders read, so that changing a
 * value here restyles every builder that uses it. Code that wants a colour family passes a Tone,
 * which Shade turns into a gradient.
 */
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Scenes.Kit;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Outline = 5;
    public const float Corner = 28;
    /// <summary>
    /// Also the floor for labels with an embedded icon: Embedding divides it by the label's size,
    /// so a label of 56 may shrink to a factor of 0.5.
    /// </summary>
    public const float SmallestText = 28;
    public const float SmallestTapTarget = 88;

    public static readonly Color Ink = Color.Hex(0x3b2342);
    public static readonly Color SoftInk = Color.Hex(0x7a5c6e);
    public static readonly Color Highlight = Color.Hex(0xb6540f);
    public static readonly Color Warning = Color.Hex(0xd63b3b);
    public static readonly Color Dim = Color.Hex(0x1d1029, 0.72f);
    public static readonly Color Seam = Color.Hex(0xd9bd88);

    public static readonly Gradient Paper = new(Color.Hex(0xfff8e6), Color.Hex(0xf6e2b8));
    public static readonly Gradient Wood = new(Color.Hex(0xd39a5e), Color.Hex(0x8f5a34));
    public static readonly Gradient Plum = new(Color.Hex(0x5b3a7a), Color.Hex(0x38224f));
    public static readonly Gradient Hollow = new(Color.Hex(0x4a2f5e), Color.Hex(0x75569a));
    public static readonly Gradient Gold = new(Color.Hex(0xffe98a), Color.Hex(0xeda11f));

    /// <summary>
    /// Gold and Wood return the shared fields above, so editing those changes the tone too. Muted
    /// has no arm and takes the default, as would a newly added tone until it gets one.
    /// </summary>
    public static Gradient Shade(this Tone tone) => tone switch
    {
        Tone.Go => new(Color.Hex(0xa4e55a), Color.Hex(0x4aa63c)),
        Tone.Magic => new(Color.Hex(0xb98cff), Color.Hex(0x6a3fc4)),
        Tone.Rose => new(Color.Hex(0xff8cc2), Color.Hex(0xc62f7d)),
        Tone.Teal => new(Color.Hex(0x6fe3d6), Color.Hex(0x1c93a8)),
        Tone.Gold => Gold,
        Tone.Wood => Wood,
        Tone.Stop => new(Color.Hex(0xff9a76), Color.Hex(0xd63b3b)),
        _ => new(Color.Hex(0xcfc6d6), Color.Hex(0x8d8299)),
    };
}

/// <summary>The colour families of buttons, bars and badges.</summary>
public enum Tone { Go, Magic, Rose, Teal, Gold, Wood, Stop, Muted }
