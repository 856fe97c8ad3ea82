using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Lab.Menu;

/// <summary>Starts a level, as a behaviour of its own so that the gate on lives can switch it off.</summary>
public sealed class PlayLevelButton : ButtonBehaviour
{
    public required Action Play { get; init; }

    protected override void OnClick() => Play();
}
