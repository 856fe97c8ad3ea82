using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Cups;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Listens to the referee.</summary>
public static class LevelDecisions
{
    /// <summary>Hears a win or a loss being decided, until the listener is next disabled.</summary>
    public static void OnLevelDecided(this Behaviour listener, Action action)
    {
        CupManager.OnBeforeWin += action;
        CupManager.OnBeforeFail += action;
        listener.UndoOnDisable(() =>
        {
            CupManager.OnBeforeWin -= action;
            CupManager.OnBeforeFail -= action;
        });
    }
}
