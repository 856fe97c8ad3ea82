using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Scrolling;

/// <summary>Marks an element of a scroll view, and keeps what it was set up with.</summary>
public class ScrollElement : Behaviour
{
    public ScrollElementParams? Params { get; private set; }

    public virtual void Initialize(ScrollElementParams parameters) => Params = parameters;
}

/// <summary>The base of what a scroll element is set up with.</summary>
public record ScrollElementParams;
