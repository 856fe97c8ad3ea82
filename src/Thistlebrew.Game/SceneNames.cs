namespace Thistlebrew.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Title = "ChapterMenu";
    public const string Board = "MergeScene";
    public const string LabOffer = "PotionLabScene";

    /// <summary>The lab level of a stage, by the stage's number across all chapters.</summary>
    public static string LabStage(int number) => $"LabStage_{number}";
}
