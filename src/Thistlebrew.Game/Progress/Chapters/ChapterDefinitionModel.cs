using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>One chapter: its stages and its page of the map.</summary>
public sealed record ChapterDefinitionModel
{
    /// <summary>The text key of the chapter's name.</summary>
    public required string ChapterId { get; init; }

    /// <summary>The chapter's name in content files.</summary>
    public required string TitleAssetId { get; init; }

    public required int ChapterNo { get; init; }

    /// <summary>The address of the chapter's map picture.</summary>
    public required string MapSprite { get; init; }

    public required StoryDefinitionModel[] Stories { get; init; }
    public Func<SceneObject>[] Decorations { get; init; } = [];

    /// <summary>
    /// For tuning: moves costs, rewards and experience along the chapter's upgrades from a 0-based (story, upgrade), once for
    /// each unit of <paramref name="shiftAmount"/>, whose sign is the direction.
    /// Forward repeats the start's share; otherwise that is dropped.
    /// </summary>
    public void ShiftStoryDataBackward((int Story, int Upgrade) startIndex, int shiftAmount, bool forward)
    {
        var slots = Stories.SelectMany((story, s) => story.Upgrades.Select((_, u) => (Story: s, Upgrade: u)));
        var walk = (shiftAmount < 0 ? slots.Reverse() : slots).SkipWhile(slot => slot != startIndex).ToArray();
        var before = Array.ConvertAll(walk, slot => Stories[slot.Story].Upgrades[slot.Upgrade]);
        var offset = forward ? -Math.Abs(shiftAmount) : Math.Abs(shiftAmount);
        foreach (var (i, (story, upgrade)) in walk.Index())
            Stories[story].Upgrades[upgrade] = before[i].PayingLike(before[Math.Clamp(i + offset, 0, walk.Length - 1)]);
    }
}
