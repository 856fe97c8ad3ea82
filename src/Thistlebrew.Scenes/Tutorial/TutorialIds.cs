namespace Thistlebrew.Scenes.Tutorial;

/// <summary>Every tutorial's key in the settings store. Its text has the same key.</summary>
public static class TutorialIds
{
    public const string MergeUntilBox = "TutorialMergeUntilBox";
    public const string SpawnUntilMergeable = "TutorialSpawnUntilMergeable";
    public const string MergeUntilOrderedItem = "TutorialMergeUntilOrderedItem";
    public const string DeliverOrder = "TutorialDeliverOrder";
    public const string StoryButton = "TutorialStoryButton";
    public const string FirstUpgrade = "TutorialFirstUpgrade";
    public const string BackToBoard = "TutorialBackToBoard";
    public const string ImportStorage = "TutorialImportStorage";
    public const string Collectable = "TutorialCollectable";
    public const string SecondBox = "TutorialSecondBox";
    public const string UpgradeMaterial = "TutorialUpgradeMaterial";
    public const string SelectCrate = "TutorialSelectCrate";
    public const string UnlockCrate = "TutorialUnlockCrate";
    public const string Collection = "TutorialCollection";
    public const string Stash = "TutorialStash";
    public const string Unstash = "TutorialUnstash";
    public const string Joker = "TutorialJoker";
    public const string Camera = "TutorialCamera";
    public const string OutOfEnergy = "TutorialOutOfEnergy";
    public const string OfferNews = "TutorialOfferNews";
    public const string SpecialOffer = "TutorialSpecialOffer";

    /// <summary>A hand that shows a gesture, without words and without holding anything up.</summary>
    public const string PageSwipe = "TutorialPageSwipe";

    /// <summary>From a new game to the first upgrade and back, in order.</summary>
    public static IReadOnlyList<string> FirstMinutes =>
    [
        MergeUntilBox, SpawnUntilMergeable, MergeUntilOrderedItem, DeliverOrder,
        StoryButton, FirstUpgrade, BackToBoard, ImportStorage, Collectable,
    ];

    /// <summary>The gestures that are only shown, beside the lessons.</summary>
    public static IReadOnlyList<string> Hints => [PageSwipe];

    /// <summary>The lessons, each led by the guide.</summary>
    public static IReadOnlyList<string> All =>
    [
        .. FirstMinutes, SecondBox, UpgradeMaterial, SelectCrate, UnlockCrate, Collection, Stash, Unstash, Joker, Camera,
        OutOfEnergy, OfferNews, SpecialOffer,
    ];
}
