namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// The graphics that came into the tree, or took another picture, since the last frame was drawn. Once the next frame is
/// drawn they ask for their pictures at the sizes shown, whether they are in sight or not, so that what a scene holds
/// hidden is ready before it first shows.
/// </summary>
internal static class Arrivals
{
    private static List<Graphic> Waiting => field ??= [];

    public static void Note(Graphic graphic)
    {
        if (RasterCache.Shared.WorksInBackground)
            Waiting.Add(graphic);
    }

    // By index, and into a list that is kept, so that a frame in which things come and go allocates nothing.
    public static void AskForPictures()
    {
        var waiting = Waiting;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i] is { IsDestroyed: false } graphic && graphic.Object.IsInTree)
                Guard.Run(graphic, static graphic => graphic.KeepReady());
        }
        waiting.Clear();
    }
}
