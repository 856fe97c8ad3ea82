namespace Thistlebrew.Scenes.Kit;

/// <summary>The sorting orders of the game's canvases, back to front.</summary>
public static class Layers
{
    public const int World = -10;
    public const int Screen = 0;
    public const int DraggedItem = 20;
    public const int Feedback = 25;
    public const int Panel = 30;

    /// <summary>Popups that spend or win what the counters show, and so leave them undimmed.</summary>
    public const int UnderHud = 55;

    /// <summary>The button that opened such a popup, lit above it but under the counters and every other popup.</summary>
    public const int UnderHudOpener = 56;

    public const int Hud = 60;
    public const int Popup = 100;

    /// <summary>Counters that stay readable while a popup asks for what they count.</summary>
    public const int OverPopup = 140;
    public const int TutorialOverlay = 190;

    // Objects lifted for a lesson stand at 199 and 200.
    public const int TutorialGuide = 210;
    public const int Flights = 220;
    public const int InputBlocker = 300;
    public const int OverInputBlocker = 310;
    public const int Ad = 400;
    public const int Loading = 500;
    public const int Debug = 600;
}
