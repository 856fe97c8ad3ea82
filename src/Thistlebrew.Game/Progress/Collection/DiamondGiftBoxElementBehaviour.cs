using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>The gift on the cell of a newly reached level. Opening it gives a diamond.</summary>
public sealed class DiamondGiftBoxElementBehaviour : ButtonBehaviour
{
    protected override void OnClick()
    {
        if (this.Require<ProgressionItemElement>().Item is { } item && CollectionController.Required.ClaimReward(item))
            ItemCollectController.Required.CollectSingleParticle(new Item(Currencies.Diamond, 1), Object.Position);
        Object.Destroy();
    }
}
