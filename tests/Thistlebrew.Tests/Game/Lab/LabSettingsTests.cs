/*
 * Checks that stored settings reach the objects of the lab: the palette that colours the potion,
 * and the switch and strength of the vacuums. Each setting is read from the live object in a
 * level, not from the store.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Game.Lab.Mixing;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class LabSettingsTests
{
    /// <summary>
    /// Palette 7 does not exist and gives the same colour as palette 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0xf2495cu)]
    [InlineData(1, 0xe2620fu)]
    [InlineData(7, 0xf2495cu)]
    public void The_potion_takes_its_colour_from_the_chosen_palette_or_else_the_first(int palette, uint expected)
    {
        using var game = new PreparedSave().With(ConfigKeys.ColorPalette, palette).Start(SceneNames.LabStage(1));
        game.WinLevel();
        var potion = SceneTree.Find<PotionMixingEffectController>()?.Brews[0].Liquid.Material;
        Assert.Equal(Color.Hex(expected), potion?.GetColor(PotionMixingEffectController.LiquidColor));
    }

    [Fact]
    public void The_vacuums_follow_their_stored_switch_and_strength()
    {
        using var game = LabPlay.StartAtLevel(14);
        (VacuumController.Required.VacuumForce, VacuumController.Required.VacuumsEnabled) = (20, false);
        // Both values must come back from storage here, since the restart builds a new controller
        // and a new level.
        game.Restart();
        var vacuum = Assert.Single(game.BeginAttempt().Level.AllBelow<VacuumBehaviour>());
        Assert.Equal((20, false), (vacuum.VacuumForce, vacuum.Enabled));

        // The switch must reach a vacuum already in play, without another attempt.
        VacuumController.Required.VacuumsEnabled = true;
        Assert.True(vacuum.Enabled);
    }
}
