/*
 * Pairs prepared saves with the player's action that should set off the tutorials left pending in
 * them. An entry of the list is found by name, and starting it builds its save, reopens its
 * tutorials, launches the game on the board and then performs the cause, if there is one. Saves
 * and causes depend on each other through cell numbers: a merge expects a pair from the first
 * filled cell on, a box tap expects a box in cell 0.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Tutorial;

namespace Thistlebrew.Workbench.Driving;

/// <summary>A save in which some tutorials are pending, and what the player does to bring them about.</summary>
public sealed record TutorialOccasion(
    string Name, IReadOnlyList<string> Ids, Func<PreparedSave> Save, Action<GameDriver>? Cause = null)
{
    public GameDriver Start()
    {
        // A new PreparedSave counts every tutorial as done, so only these ids can come up. An
        // empty list would reopen all of them.
        var game = Save().WithTutorials(Ids).StartOnBoard();
        Cause?.Invoke(game);
        return game;
    }
}

/// <summary>An occasion for every tutorial, for shots and tests.</summary>
public static class TutorialOccasions
{
    /// <summary>
    /// Showing fills the board from here on and Merge drags from here to the next cell, so the two
    /// must share this number.
    /// </summary>
    private const int FirstCell = 23;

    public static IReadOnlyList<TutorialOccasion> All =>
    [
        new("first", TutorialIds.FirstMinutes, () => new()),
        new("second-box", [TutorialIds.SecondBox], () => Showing("PotionBox_2", "PotionBox_2"), Merge),
        new("material", [TutorialIds.UpgradeMaterial], () => Showing("Book_2", "Book_2"), Merge),
        new("camera", [TutorialIds.Camera], () => Showing("Camera_4", "Camera_4"), Merge),
        new("joker", [TutorialIds.Joker], () => Winning("Joker_1"), Import),
        new("crate", [TutorialIds.SelectCrate, TutorialIds.UnlockCrate], () => Winning("CoinCrate_1"), Import),
        new("collection", [TutorialIds.Collection], () => Showing("Herb_2").Regular().WithoutGifts()),
        new("stash", [TutorialIds.Stash, TutorialIds.Unstash], NearlyFull, TapBox),
        new("energy", [TutorialIds.OutOfEnergy], () => new PreparedSave().Exhausted(freeRefillsTaken: 9), TapBox),
        new("offer", [TutorialIds.OfferNews, TutorialIds.SpecialOffer], () => Showing("Herb_2").Regular().WithoutGifts()),
    ];

    /// <summary>
    /// Throws if no occasion has the name, or if two share it.
    /// </summary>
    public static TutorialOccasion Named(string name) => All.Single(occasion => occasion.Name == name);

    private static PreparedSave Showing(params string[] items) =>
        new PreparedSave().WithBoard([.. Enumerable.Repeat("", FirstCell), .. items]);

    private static PreparedSave Winning(string item) => Showing("Herb_2").WithList(
        StatKeys.ImportStorage, ItemsTable.Parse(ContentFolder.Read(ItemsTable.File)).Parse(item));

    /// <summary>
    /// The box, one blank cell and 61 potions make 63 entries. The potions cycle through Potion_1
    /// to Potion_7, so no two consecutive ones are alike.
    /// </summary>
    private static PreparedSave NearlyFull() => new PreparedSave()
        .AtLevel(7)
        .WithBoard(["HerbBox_3", "", .. Enumerable.Range(0, 61).Select(index => $"Potion_{1 + index % 7}")]);

    private static void Import(GameDriver game) => game.Tap("Import");

    private static void TapBox(GameDriver game) => game.Use(0);

    private static void Merge(GameDriver game) => game.Move(FirstCell, FirstCell + 1);
}
