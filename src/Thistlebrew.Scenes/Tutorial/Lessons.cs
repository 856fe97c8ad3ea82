using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Story;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>Puts every tutorial into the workshop. It comes after the features that it points at.</summary>
public static class Lessons
{
    public static void AddTo(MergeFrame frame, BoardScreen board, StoryScreen story)
    {
        var room = new Classroom(frame);
        OnboardingLessons.AddTo(room);
        StoryLessons.AddTo(room, frame, board, story);
        ItemLessons.AddTo(room, board);
        StashLessons.AddTo(room, frame, board);
        OfferLessons.AddTo(room, frame);
        AddCollection(room, frame.BoardPanel.Part<Button>("Collection"));
    }

    /// <summary>A named part of another feature's view. If it has been renamed, the scene fails as it is built.</summary>
    internal static T Part<T>(this INode view, string name) where T : class =>
        view.Tree().Where(part => part.Name == name).Select(part => part.Get<T>()).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{view} has no {typeof(T).Name} named {name}.");

    private static void AddCollection(Classroom room, Button button)
    {
        var trigger = new TutorialTrigger_WaitUntilAllPopupsClosed
        {
            Enabled = false,
            TutorialId = TutorialIds.Collection,
            Tutorial = room.Click(TutorialIds.Collection, button),
            Delay = 1.5f,
            IsGoodMoment = room.IsFreeOnBoard,
        };
        var shown = button.Require<Entity>();
        room.Add(trigger, new TutorialTriggerExtension_RunWithEntityState { Entity = shown, Trigger = trigger });
    }
}
