/*
 * Reads the palettes from a content table and turns each entry into a PaletteConfiguration with
 * the balls' colours and pictures, droplet icons and mixes. All does this on first use and keeps
 * the result, which LevelBuilder gives to each level's palette controller.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Game.Lab.Mixing;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>The lab's palettes: the usual one, and one whose colours stay apart for colour-blind players.</summary>
public static class Palettes
{
    private const string File = "data/lab-palettes.json";

    public static IReadOnlyList<PaletteConfiguration> All => field ??= [.. ContentFolder.ReadTable<Entry[]>(File).Select(Build)];

    private static PaletteConfiguration Build(Entry entry)
    {
        var types = Enum.GetValues<BallType>();
        // Each type must have a colour, as the lookups below would fail on a missing key. A new
        // BallType therefore needs a colour in every entry.
        foreach (var type in types)
            ContentException.ThrowUnless(entry.Colors.ContainsKey(type), File, entry.Folder, $"{type} has no colour");
        return new()
        {
            BallConfigurations = types.ToDictionary(type => type, type => new BallPaletteConfiguration(
                entry.Colors[type], BallPicture(type), type.Burnt() == type ? null : () =>
                    new BurnMaterial(BallPicture(type.Burnt())))),
            DropletIconSet = new(types.ToDictionary(
                type => type, type => type.IsSpecial() ? BallPicture(type) : Picture.At($"lab/{entry.Folder}/droplet-{type}"))),
            MixResultContainer = new(entry.Mixes),
        };

        // Special balls look the same in all palettes, so their pictures come from one shared
        // folder.
        Picture BallPicture(BallType type) => Picture.At($"lab/{(type.IsSpecial() ? "special" : entry.Folder)}/ball-{type}");
    }

    private sealed record Entry(string Folder, Dictionary<BallType, Color> Colors, ColorMixDefinition[] Mixes);
}
