/*
 * Composes the workshop scene by passing one MergeFrame through the features, which fill its
 * places, and then returns the frame's root. The order follows the data: the frame comes first,
 * the board screen next because later features take it, and the story before the map and the
 * lessons, which take the story.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Board.Bubbles;
using Thistlebrew.Scenes.Board.Collection;
using Thistlebrew.Scenes.Board.Crates;
using Thistlebrew.Scenes.Board.Customers;
using Thistlebrew.Scenes.Board.Info;
using Thistlebrew.Scenes.Board.Stash;
using Thistlebrew.Scenes.Map;
using Thistlebrew.Scenes.Offers;
using Thistlebrew.Scenes.Story;
using Thistlebrew.Scenes.Tutorial;

namespace Thistlebrew.Scenes.Board;

/// <summary>The workshop: the board, the story and the map under one row of counters. Each feature adds one line.</summary>
public static class MergeScene
{
    public static SceneObject Build()
    {
        var frame = new MergeFrame();
        // Must come before the features that take the board, such as InfoFeature, which adds its
        // parts to board.Info.
        var board = BoardScreen.AddTo(frame);
        CollectionFeature.AddTo(frame);
        InfoFeature.AddTo(frame, board);
        CrateFeature.AddTo(frame, board);
        BubbleFeature.AddTo(frame, board);
        StashFeature.AddTo(frame, board);
        CustomerRow.AddTo(frame, board);
        var story = StoryScreen.AddTo(frame, board);
        MapScreen.AddTo(frame, story);
        LevelUpPopup.AddTo(frame);
        RateUsPopup.AddTo(frame);
        OffersFeature.AddTo(frame);
        Lessons.AddTo(frame, board, story);
        return frame.Root;
    }
}
