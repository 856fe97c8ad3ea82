/*
 * Builds and places the lasting objects in one fixed sequence: framework and services, the
 * player's belongings, game controllers, item views, input, and last the lab roots with the
 * loading screen. Steps between the placements open the data session and prepare the item
 * pictures. The closing step goes through QuillfenRoot, so GameControllers must have been placed
 * by then. It puts off drawing pictures ahead until the scene loader has a current scene.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Pools;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab;
using Thistlebrew.Scenes.Map;
using Thistlebrew.Scenes.Story.Tables;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The objects that live for the whole run. They come alive in the order written, before the first scene.</summary>
public static class PersistentRoots
{
    /// <summary>
    /// The scene's name is only handed on to LabRoots.Build; no scene is loaded by this method
    /// itself.
    /// </summary>
    public static void Place(string firstScene)
    {
        Config.DropDamagedValues();
        SceneTree.Root.Place(Framework());
        AppData.OpenSession();
        SceneTree.Root.Place(Belongings());
        SceneTree.Root.Place(AdObjects.LabRewarded());
        SceneTree.Root.Place(GameControllers());
        ItemPictures.Prepare();
        SceneTree.Root.Place(ItemViews.Factory().AsObject());
        SceneTree.Root.Place(InputListeners());
        SceneTree.Root.Place(LabRoots.Build(firstScene).Holding(LoadingScreen.Build()));

        // The first screen's own pictures must not queue behind these.
        QuillfenRoot.Required.DoAfterCondition(() => SceneLoader.CurrentName is not null, ItemPictures.DrawAhead);
    }

    private static SceneObject Framework() => new VantryRoot().AsObject().Object.Fill().Holding(
        new PoolController().AsObject(),
        new CoroutineController().AsObject(),
        ServiceObjects.Build());

    private static SceneObject Belongings()
    {
        // One inventory serves both: it lives on the object, and the deposit controller works on
        // that same instance.
        var inventory = new InventoryController();
        return new SceneObject("Belongings").With(inventory, new DepositController { Inventory = inventory });
    }

    /// <summary>
    /// Texts and chapters are read while this tree is being built, so a text key that stands in two
    /// files stops the start here, before any of these controllers is placed.
    /// </summary>
    private static SceneObject GameControllers() => new QuillfenRoot().AsObject().Object.Fill().Holding(
        new LocalizationController { LocalizationData = LanguagePacks.Load() }.AsObject(),
        new ChapterController { Chapters = MapTable.AddTo(ChapterTables.Load()) }.AsObject(),
        new UISwitchManager().AsObject(),
        AdObjects.Build(),
        Sparkles.KeptReady());

    private static SceneObject InputListeners() => new EventSystemRoot().AsObject().Object.Fill();
}
