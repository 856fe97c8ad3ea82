/*
 * Plays a looping hand animation between two screen points until the player presses, then records
 * that in the settings store. HandleStart reads the record and either runs the Show routine or
 * turns the behaviour and the hand off. HandleFrame waits for the press and ends everything that
 * Show began. Moves and waits use real time, so the game's time scale does not affect them.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>The hint hand. It shows a tap or a slide until the player first presses, once for each name.</summary>
public sealed class TutorialController : Behaviour
{
    private const float TravelSeconds = 1;
    private const float OpenSeconds = 0.25f;
    private const float GripSeconds = 0.15f;

    private Tween? _move;

    /// <summary>The key under which the settings store remembers that the hint is done.</summary>
    public required string TutorialName { get; init; }
    public required Image HandImage { get; init; }
    public required Picture OpenIcon { get; init; }
    public required Picture CloseIcon { get; init; }

    /// <summary>The hint is a tap if both are in one place.</summary>
    public required SceneObject StartPosition { get; init; }
    public required SceneObject EndPosition { get; init; }

    private SceneObject Hand => HandImage.Object;

    protected override void HandleStart()
    {
        // A missing entry reads as "true" and shows the hint. Text that is not a boolean turns it
        // off.
        Enabled = Hand.Active = bool.TryParse(SettingsStore.GetString(TutorialName, "true"), out var canPlay) && canPlay;
        if (Enabled)
            Run(Show(Camera.ScreenRectOf(StartPosition).Center, Camera.ScreenRectOf(EndPosition).Center));
    }

    protected override void HandleFrame()
    {
        if (!Pointer.WentDownThisFrame)
            return;
        StopRoutines();
        // The opening move is a tween held apart from the routine, so it is ended separately.
        _move?.Kill();
        Enabled = Hand.Active = false;
        SettingsStore.SetString(TutorialName, "false");
    }

    private IEnumerator<Wait> Show(Vector2 start, Vector2 end)
    {
        _move = Hand.MoveTo(start, TravelSeconds).Unscaled();
        yield return Wait.RealSeconds(TravelSeconds);
        // A squared distance under 1e-10 means the points lie less than 0.00001 apart.
        var isTap = Vector2.DistanceSquared(start, end) < 1e-10f;
        while (true)
        {
            HandImage.Picture = OpenIcon;
            yield return Wait.RealSeconds(OpenSeconds);
            HandImage.Picture = CloseIcon;
            yield return Wait.RealSeconds(isTap ? OpenSeconds : GripSeconds);
            // A tap skips this loop and only swaps pictures every 0.25 seconds. In a slide, 0.5 of
            // the 1 second puts the hand halfway.
            for (var slid = 0f; !isTap && slid < TravelSeconds; slid += Clock.RealDelta)
            {
                Hand.Position = Vector2.Lerp(start, end, slid / TravelSeconds);
                yield return Wait.NextFrame;
            }
            Hand.Position = start;
        }
    }
}
