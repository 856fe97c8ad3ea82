using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Popups;

/// <summary>A popup or panel that announces itself by id, so that others can wait for it without holding it.</summary>
public class ViewEntity : Entity
{
    /// <summary>Raised once the view's opening animation is over.</summary>
    public static event Action<string>? Opened;

    /// <summary>Raised whenever the view goes, also with its parent or its scene.</summary>
    public static event Action<string>? Closed;

    public new required string Id { get; init; }

    protected override void OnActivated()
    {
        base.OnActivated();
        Guard.Raise(Opened, Id);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Log.Info($"View Closed: {Id}");
        Guard.Raise(Closed, Id);
    }
}
