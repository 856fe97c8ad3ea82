using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>Now and then adds a present to a price: a toolbox, or a material that the story needs.</summary>
public sealed class SecondaryPriceMaker(SecondaryPriceGenerationSettings settings, Produce produce, ChapterContainer chapters)
{
    private const string Toolbox = "Toolbox";

    private readonly NeededMaterials _materials = new(chapters, settings.UpgradeItemTypes);

    public BoardItem? Make(Random generator)
    {
        var threshold = settings.ReqItemToShowSecondaryPrice;
        if (!settings.SecondaryPriceRate.Dice(generator) || produce.ReachedLevel(threshold.Name) <= threshold.Count)
            return null;

        Log.Info($"Load story: {AppData.Instance.StoryState.Level}");
        var count = settings.CountRandom.GetRandom(generator);
        var model = settings.SecondaryItems.GetRandom(generator);
        return produce.Items.Create(model.Type == Toolbox ? Toolbox : _materials.Pick(), model.Level, count);
    }
}
