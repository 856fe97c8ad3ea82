using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Sinks a button's face while it is pressed, and greys it while it cannot be used.</summary>
public sealed class ButtonDip : Behaviour
{
    private Vector2 _rest;
    private Tween? _move;

    public required Shape Face { get; init; }
    public required Tone Tone { get; set; }
    public required float Depth { get; init; }

    private Button Button => field ??= this.Require<Button>();

    // A button that cannot be used also lies flat, so that colour is not the only sign.
    private Vector2 Place => Button.IsPressed || !Button.Interactable ? _rest - new Vector2(0, Depth) : _rest;

    public void Retone(Tone tone)
    {
        Tone = tone;
        Paint();
    }

    protected override void HandleCreated()
    {
        _rest = Face.Object.AnchoredPosition;
        Button.LookChanged += Show;
    }

    protected override void HandleEnabled()
    {
        Show();
        _move?.Complete();
    }

    private void Paint() => Face.Shade = (Button.Interactable ? Tone : Tone.Muted).Shade();

    private void Show()
    {
        Paint();
        _move?.Kill();
        _move = Face.Object.MoveTo(Place, Button.IsPressed ? 0.04f : 0.16f, Frame.Anchored).Eased(Ease.OutBack).Unscaled();
    }
}
