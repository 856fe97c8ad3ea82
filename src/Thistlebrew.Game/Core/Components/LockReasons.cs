/*
 * Names the keys under which a Locker stores its holds, so that a caller releases only the hold it
 * placed. Keys are compared as exact text: a release under another key removes nothing, and the
 * lock stays. A Locker keeps a key once, so callers that share a key share one hold, and the first
 * release ends it for all of them.
 */
namespace Thistlebrew.Game.Core.Components;

/// <summary>The reasons for which components are disabled and entities hidden.</summary>
public static class LockReasons
{
    /// <summary>
    /// The hold of every caller that names no reason: after SetEnable(false) twice, one
    /// SetEnable(true) is enough to clear it.
    /// </summary>
    public const string Default = "default";
    /// <summary>
    /// Kept apart from Default, so that an entity also hidden by a default hold stays hidden when
    /// this one is released.
    /// </summary>
    public const string Complementary = "Complementary";

    // Idle animations
    public const string Enable = "Enable";
    public const string TargetActive = "TargetActive";
    public const string TargetEnable = "TargetEnable";

    // The board
    public const string Base = "Base";
    public const string Cell = "Cell";
    public const string Collected = "Collected";
    public const string Found = "Found";
    public const string ReturnBack = "ReturnBack";
    public const string Revealing = "Revealing";
    public const string SpawnAnimation = "SpawnAnimation";
    public const string StashActive = "StashActive";

    // Story and map
    public const string ChapterCompleted = "ChapterCompleted";
    public const string HasUpgrade = "HasUpgrade";
    public const string LevelLock = "LevelLock";
    public const string StoryComplete = "StoryComplete";
    public const string StoryLock = "StoryLock";
    public const string StoryUpgrade = "StoryUpgrade";

    // Offers and ads
    public const string CanShowAds = "CanShowAds";
    public const string NoAds = "NoAds";
    public const string OfferActive = "OfferActive";
    public const string PaymentMethodEnabled = "PaymentMethodEnabled";
    public const string SessionInterval = "SessionInterval";
    public const string WatchingState = "WatchingState";

    // Tutorials
    public const string HasTutorial = "HasTutorial";
    public const string HowToPlayTutorial = "HowToPlayTutorial";
    public const string OnboardingTutorial = "OnboardingTutorial";
    public const string SpawnUntilMergeableTutorial = "SpawnUntilMergeableTutorial";
    public const string StashItemTutorial = "StashItemTutorial";
    public const string Tutorial = "Tutorial";
}
