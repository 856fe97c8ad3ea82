/*
 * Drives bare buttons, an on/off switch and a popup through taps, on a driver that each test gets
 * fresh. A test places its objects in the scene the driver has set up, taps them by name or by
 * reference, and reads their state back. Two of the tests run their round twice, so that state
 * left over from the first opening would show in the second.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui;

public sealed class GenericButtonTests : IDisposable
{
    private readonly GameDriver _game = TestGame.EngineOnly();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_panel_can_be_opened_and_closed_again_and_again()
    {
        var panel = SceneTree.Scene.Place(new SceneObject("Panel").Inactive());
        // The close button sits inside the panel it closes, so it can be tapped only after Open
        // has shown the panel.
        panel.Holding(Buttons.Bare(100, 100).Named("Close").With(new CloseButtonBehaviour { Container = panel }));
        SceneTree.Scene.Place(Buttons.Bare(100, 100).Named("Open").At(300, 0))
            .With(new OpenButtonBehaviour { Container = panel });
        for (var round = 0; round < 2; round++)
        {
            _game.Tap("Open");
            _game.Tap("Close");
            Assert.False(panel.Active);
        }
    }

    [Fact]
    public void A_switch_reports_each_flip_once_and_never_its_initial_state()
    {
        var flip = SceneTree.Scene.Place(Switches.OnOff());
        List<bool> heard = [];
        flip.OnClick += heard.Add;
        // Neither the initial value nor hiding and showing the switch may reach the listener: the
        // two taps alone account for the true and the false heard.
        flip.SetInitial(false);
        flip.Object.Active = false;
        flip.Object.Active = true;
        _game.Tap(flip);
        _game.Tap(flip);
        Assert.Equal([true, false], heard);
        Assert.Same(flip.OffSprite, flip.ButtonImage.Picture);
    }

    [Fact]
    public void A_bubble_opens_at_its_spot_and_grows_out_of_its_button_every_time()
    {
        var bubble = SceneTree.Scene.Place(new Entity().AsObject().Sized(400, 200).Inactive());
        var button = SceneTree.Scene.Place(Buttons.Bare(100, 100).At(0, -100));
        var spot = SceneTree.Scene.Place(
            new OpenPopupOnPositionBehaviour { Button = button, TargetEntity = bubble, PopupRect = bubble.Object }.AsObject());
        for (var round = 0; round < 2; round++)
        {
            _game.Tap(button);
            // The bubble is centred on the spot, while its own position, the point it grows from,
            // lies on the button.
            Assert.Equal(spot.Object.Position, bubble.Object.WorldRect.Center);
            Assert.Equal(button.Object.Position, bubble.Object.Position);
            bubble.SetActive(false);
        }
    }
}
