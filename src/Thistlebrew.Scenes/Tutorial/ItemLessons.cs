/*
 * Adds to the classroom the lessons about storage, boxes, materials, crates and special items.
 * AddTo is called once the board screen exists, since two lessons point at its buttons. Each
 * lesson pairs a trigger, which watches for its moment, with a step that speaks through the room's
 * guide. The moments all rest on Classroom.IsFreeOnBoard, which is false while a step runs, so
 * lessons that come due together take turns.
 */
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Scenes.Board;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>The lessons that a new kind of thing on the board brings with it.</summary>
public static class ItemLessons
{
    /// <summary>
    /// Serves both as the item that sets off the lesson and as the one its step accepts, so the two
    /// cannot drift apart.
    /// </summary>
    private const string FirstCollectable = "Energy_2";
    private const string SecondBox = "PotionBox";

    public static void AddTo(Classroom room, BoardScreen board)
    {
        AddImport(room, board.Import.Button);
        AddSecondBox(room);
        AddMaterial(room);
        AddCrate(room, board.Info.Part<Button>("Unlock"));
        // The state is tested along with the name, so an Energy_2 in another state is not taken
        // for the wanted item.
        Introduce(room, TutorialIds.Collectable, ItemState.Collectable, FirstCollectable, new Tutorial_DoubleClickIndicator
        {
            Guide = room.Guide,
            Look = OnItem(TutorialIds.Collectable),
            Wanted = item => item is { StateType: ItemState.Collectable, Name: FirstCollectable },
        });
        Introduce(room, TutorialIds.Camera, ItemState.Box, Tutorial_Camera.ItemName,
            new Tutorial_Camera { Guide = room.Guide, Look = OnItem(TutorialIds.Camera) });
        // This lesson asks for no move on the board. Acknowledged shows the "Got it" button while
        // the step runs, and the step gets the same button to listen to.
        Introduce(room, TutorialIds.Joker, ItemState.Item, Tutorial_Joker.ItemName,
            room.Acknowledged(new Tutorial_Joker { Guide = room.Guide, Button = room.GotIt, Look = OnItem(TutorialIds.Joker) }));
    }

    public static Spotlight OnItem(string textKey) => new(textKey) { RadiusMultiplier = 1.5f };

    // The row of customers may have been scrolled, and the import cell with it.
    private static void AddImport(Classroom room, Button import) => room.Add(new TutorialTrigger_ImportStorage
    {
        TutorialId = TutorialIds.ImportStorage,
        Tutorial = room.Click(TutorialIds.ImportStorage, import),
        InputBlocker = room.InputBlocker,
        IsGoodMoment = () => room.Guide.CanPointAt(import) && room.IsFreeOnBoard(),
    });

    /// <summary>
    /// The trigger is not built disabled, so it watches from the moment it is added. IsFreeOnBoard
    /// is passed as a method, not called, so the answer is fresh whenever the trigger asks.
    /// </summary>
    private static void AddSecondBox(Classroom room) => room.Add(new TutorialTrigger_SecondBoxUsage
    {
        TutorialId = TutorialIds.SecondBox,
        Tutorial = new Tutorial_DoubleClickIndicator { Guide = room.Guide, Look = OnItem(TutorialIds.SecondBox) },
        SecondBoxId = SecondBox,
        InputBlocker = room.InputBlocker,
        IsGoodMoment = room.IsFreeOnBoard,
    });

    private static void AddMaterial(Classroom room) => room.Add(new TutorialTrigger_CollectUpgradeMaterial
    {
        TutorialId = TutorialIds.UpgradeMaterial,
        Tutorial = new Tutorial_CollectUpgradeMaterial { Guide = room.Guide, Look = OnItem(TutorialIds.UpgradeMaterial) },
        InputBlocker = room.InputBlocker,
        IsGoodMoment = room.IsFreeOnBoard,
    });

    // The unlock button is only there while the crate is selected, so a chain that was left half done begins again.
    private static void AddCrate(Classroom room, Button unlock)
    {
        const string name = "Crate";
        // One instance is used twice, as the step of the first link and as the trigger's
        // SelectTutorial. A second instance would leave the trigger holding a step that never
        // runs.
        var select = new Tutorial_SelectItem { Guide = room.Guide, Look = OnItem(TutorialIds.SelectCrate) };
        // The links are made while the arguments are evaluated, so they enter the scene before the
        // trigger that lists them. Classroom.Link builds them disabled, and they wait for the
        // sequence: first select the crate, then press unlock.
        room.Add(name, new TutorialTrigger_SelectCrate
        {
            Triggers =
            [
                room.Link(TutorialIds.SelectCrate, select),
                room.Link(TutorialIds.UnlockCrate, room.Click(TutorialIds.UnlockCrate, unlock)),
            ],
            SelectTutorial = select,
            RestartSequenceEveryTime = true,
            FlowId = name,
            IsGoodMoment = room.IsFreeOnBoard,
            InputBlocker = room.InputBlocker,
            InputBlockReason = name,
            Delay = 0.45f,
        });
    }

    /// <summary>
    /// State and name are both handed to the trigger, as the same kind of thing can lie on the
    /// board in several states: the camera is introduced as a Box, the joker as an Item.
    /// </summary>
    private static void Introduce(Classroom room, string id, ItemState state, string itemName, TutorialBehaviour step) =>
        room.Add(new TutorialTrigger_IntroduceObjectType
        {
            TutorialId = id,
            Tutorial = step,
            ItemState = state,
            ItemName = itemName,
            InputBlocker = room.InputBlocker,
            IsGoodMoment = room.IsFreeOnBoard,
        });
}
