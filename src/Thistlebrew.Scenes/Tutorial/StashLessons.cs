using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Stash;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>Into the stash and out again, as soon as its button has appeared.</summary>
public static class StashLessons
{
    public static void AddTo(Classroom room, MergeFrame frame, BoardScreen board)
    {
        var button = board.StashSpot.Part<Button>("Stash");
        var (shown, popup) = (button.Require<Entity>(), frame.PopupLayer.Part<ViewEntity>(StashPopup.Id));
        var stash = new Tutorial_StashItem { Guide = room.Guide, StashArea = button.Object, Look = new(TutorialIds.Stash) };
        var unstash = new Tutorial_UnstashItem
        {
            Guide = room.Guide,
            StashButton = button,
            StashElement = popup.Part<StashElement>("Items"),
            StashElementEntity = popup,
            ReturnBackClickTarget = popup.Part<Button>("Close").Object,
            PutbackDelay = 0.6f,
            OpenStash = ItemLessons.OnItem(TutorialIds.Unstash),
            PutBack = ItemLessons.OnItem("TutorialUnstashItem"),
            ReturnToGame = ItemLessons.OnItem("TutorialUnstashClose"),
        };

        room.Add("Stash lessons", new TutorialController
        {
            Tutorials = [room.Queued(TutorialIds.Stash, stash, IsTime), room.Queued(TutorialIds.Unstash, unstash, IsTime)],
        });

        bool IsTime() => shown.IsActive && room.IsFreeOnBoard();
    }
}
