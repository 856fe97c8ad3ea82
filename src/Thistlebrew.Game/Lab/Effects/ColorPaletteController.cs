using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Holds the palette that the configuration asks for; the first, if there is no such palette.</summary>
public sealed class ColorPaletteController : SingletonBehaviour<ColorPaletteController>
{
    private int _paletteId;

    public required IReadOnlyList<PaletteConfiguration> Palettes { get; init; }

    public PaletteConfiguration ActivePalette => Palettes.ElementAtOrDefault(_paletteId) ?? Palettes[0];

    /// <summary>The active palette's entry for a kind, if it has one.</summary>
    public static BallPaletteConfiguration? LookOf(BallType type) =>
        Instance?.ActivePalette.BallConfigurations.GetValueOrDefault(type);

    public void UpdatePalette(int paletteId) => _paletteId = paletteId;

    protected override void HandleCreated() => _paletteId = Config.ColorPalette;
}
