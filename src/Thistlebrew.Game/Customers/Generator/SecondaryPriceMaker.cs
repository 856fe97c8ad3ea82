/*
 * Decides whether a customer also pays with an item, and which one. Make gives null unless the
 * dice allow it and the required type has been taken past its level; otherwise it draws a count
 * and a model item from the settings.
 */
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>Now and then adds a present to a price: a toolbox, or a material that the story needs.</summary>
public sealed class SecondaryPriceMaker(SecondaryPriceGenerationSettings settings, Produce produce, ChapterContainer chapters)
{
    private readonly NeededMaterials _materials = new(chapters, settings.UpgradeItemTypes);

    public BoardItem? Make(Random generator)
    {
        var threshold = settings.ReqItemToShowSecondaryPrice;
        if (!settings.SecondaryPriceRate.Dice(generator) || produce.ReachedLevel(threshold.Name) <= threshold.Count)
            return null;

        var materials = _materials.Types();
        var count = settings.CountRandom.GetRandom(generator);
        var model = settings.SecondaryItems.GetRandom(generator);
        // The model sets the level either way, but its type is used only for a toolbox.
        var type = model.Type == ItemsMetadata.Toolbox ? model.Type : materials.GetRandomElement();
        return produce.Items.Create(type, model.Level, count);
    }
}
