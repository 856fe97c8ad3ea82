using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Starts a crate's wait, for free.</summary>
public sealed class UnlockButtonBehaviour : ButtonBehaviour
{
    private ItemExtension_Crate? _crate;

    public void Set(ItemExtension_Crate crate) => _crate = crate;

    protected override void OnClick()
    {
        if (!_crate.IsAlive())
            return;

        _crate.Unlock();

        // Selected anew, so that the skip button takes this one's place.
        SelectionController.Required.Select(_crate.Item.SelectBehaviour);
    }
}
