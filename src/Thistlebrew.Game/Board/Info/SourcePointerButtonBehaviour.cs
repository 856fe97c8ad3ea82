using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Board.Info;

/// <summary>Makes a popup's little pointer aim at the button that opened it.</summary>
public sealed class SourcePointerButtonBehaviour : ButtonBehaviour
{
    public required SourcePointerPopupBehaviour SourcePointer { get; init; }

    protected override void OnClick() => SourcePointer.SetSource(Object);
}
