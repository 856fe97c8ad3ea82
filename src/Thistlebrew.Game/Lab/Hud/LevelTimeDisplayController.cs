using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Puts up the level's timer, unless the settings store turns it off.</summary>
public sealed class LevelTimeDisplayController : SingletonBehaviour<LevelTimeDisplayController>
{
    public const string EnabledKey = "LevelTimerEnabled";

    public required Func<LevelTimerBehaviour> LevelTimerTemplate { get; init; }

    protected override void HandleEnabled()
    {
        if (SettingsStore.GetInt(EnabledKey, 1) == 1)
            UndoOnDisable(Object.Place(LevelTimerTemplate()).Object.Destroy);
    }
}
