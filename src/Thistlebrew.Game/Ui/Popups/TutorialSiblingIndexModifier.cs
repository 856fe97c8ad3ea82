using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Popups;

/// <summary>Lifts objects above an overlay, where they can be seen and tapped, and puts them back.</summary>
public sealed class TutorialSiblingIndexModifier : Behaviour
{
    public const int PopupSpotOrder = 199;
    public const int TutorialOrder = 200;

    private readonly Dictionary<SceneObject, Canvas> _lifts = [];

    public bool IsLifted(INode target) => _lifts.ContainsKey(target.Object);

    /// <summary>Lifts an object, unless it is lifted already.</summary>
    public void ChangeSibling(INode target, int sortingOrder = TutorialOrder)
    {
        if (target.IsAlive() && !IsLifted(target))
            _lifts[target.Object] = target.Object.Attach(new Canvas { SortingOrder = sortingOrder });
    }

    public void RevertSibling(INode target)
    {
        if (_lifts.Remove(target.Object, out var lift))
            lift.Detach();
    }

    /// <summary>Puts every lifted object back.</summary>
    public void Clear()
    {
        foreach (var lift in _lifts.Values)
            lift.Detach();
        _lifts.Clear();
    }

    protected override void HandleDestroyed() => Clear();
}
