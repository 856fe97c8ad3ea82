using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Board;

/// <summary>The workshop: the board, the story and the map under one row of counters. Each feature adds one line.</summary>
public static class MergeScene
{
    public static SceneObject Build()
    {
        var frame = new MergeFrame();
        BoardScreen.AddTo(frame);
        return frame.Root;
    }
}
