using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Board.Customers;
using Thistlebrew.Scenes.Story;

namespace Thistlebrew.Scenes.Board;

/// <summary>The workshop: the board, the story and the map under one row of counters. Each feature adds one line.</summary>
public static class MergeScene
{
    public static SceneObject Build()
    {
        var frame = new MergeFrame();
        var board = BoardScreen.AddTo(frame);
        CustomerRow.AddTo(frame, board);
        StoryScreen.AddTo(frame, board);
        LevelUpPopup.AddTo(frame);
        return frame.Root;
    }
}
