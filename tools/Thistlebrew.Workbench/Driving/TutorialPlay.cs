using System.Text.Json;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Workbench.Driving;

/// <summary>What a tutorial's hand is showing: a tap, or a drag if it has somewhere to go.</summary>
public readonly record struct HandGesture(string TutorialId, Vector2 From, Vector2? To);

/// <summary>Watches the tutorials' hand, and does as it does.</summary>
public static class TutorialPlay
{
    private static TutorialGuide? Guide => SceneTree.Find<TutorialGuide>();

    extension(GameDriver game)
    {
        /// <summary>The gesture on the screen now, if any.</summary>
        public HandGesture? Hand => Guide switch
        {
            { Step: { } step, ClickHand: { IsRunning: true } hand } => new(step.TutorialId, hand.Hand.Position, null),
            { Step: { } step, ClickAndDragHand: { IsRunning: true, ClickTarget: { } from, DragTarget: { } to } } =>
                new(step.TutorialId, from.Position, to.Position),
            _ => null,
        };

        /// <summary>Whether a tutorial has the screen, be it with its hand or between two gestures.</summary>
        public bool IsInTutorial => Guide is { ScreenBlocker.Active: true };

        /// <summary>The tutorials that have started, in order and across restarts, as far back as the journal goes.</summary>
        public List<string> TutorialsShown() =>
        [
            .. (game.Disk.Read(EventJournal.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonElement.Parse(line))
                .Where(entry => entry.GetProperty("event").ValueEquals("TutorialStart"))
                .Select(entry => entry.GetProperty("parameters").GetProperty("Id").ToString()),
        ];

        /// <summary>Makes the hand's gesture once. False if no hand is shown, or appears within some seconds.</summary>
        public bool FollowHand(float patience = 0)
        {
            if (!game.TryWaitUntil(() => game.Hand is not null, patience))
                return false;

            // As a player would, it lets the target come to rest first.
            game.Wait(0.3f);
            if (game.Hand is { To: { } to } drag)
                game.Drag(drag.From, to);
            else if (game.Hand is { } tap)
                game.Tap(tap.From);
            return true;
        }

        /// <summary>Follows the hand until a tutorial is stored as done.</summary>
        public void FollowHandThrough(string tutorialId)
        {
            for (var gestures = 0; gestures < 40; gestures++)
            {
                game.TryWaitUntil(() => IsDone(tutorialId) || game.Hand is not null, 15);
                if (IsDone(tutorialId))
                    return;
                if (!game.FollowHand())
                    break;
            }

            throw new GameFault($"The hand does not lead through {tutorialId}: it shows {game.Hand?.ToString() ?? "nothing"}");
        }
    }

    public static bool IsDone(string tutorialId) => !TutorialTriggererBehaviour.IsPending(tutorialId);
}
