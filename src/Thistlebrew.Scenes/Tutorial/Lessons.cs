/// <summary>Puts every tutorial into the workshop. It comes after the features that it points at.</summary>
public static class Lessons
{
    public static void AddTo(MergeFrame frame, BoardScreen board, StoryScreen story)
    {
        var room = new Classroom(frame);
        OnboardingLessons.AddTo(room);
        StoryLessons.AddTo(room, board, story);
        ItemLessons.AddTo(room, board);
    }

    /// <summary>A named part of another feature's view. If it has been renamed, the scene fails as it is built.</summary>
    internal static T Part<T>(this INode view, string name) where T : class =>
        view.Tree().Where(part => part.Name == name).Select(part => part.Get<T>()).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{view} has no {typeof(T).Name} named {name}.");
}
