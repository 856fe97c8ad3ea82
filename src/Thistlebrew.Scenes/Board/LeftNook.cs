using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Board;

/// <summary>The left end of the counter, where a floating button rests that the customers do not walk under.</summary>
public sealed class LeftNook
{
    // A little more than the button, so that the post at the row's end stands clear of it.
    private const float Gap = 16;

    private SceneObject? _button;

    /// <summary>How much of the counter's left end is kept from the customers: none while the button is away.</summary>
    public float Room => _button is { Active: true } button ? button.Size.X + Gap : 0;

    /// <summary>Gives the button its rest at the edge. Dragged along it, it stays as wide, and so keeps the same room.</summary>
    public T Rest<T>(T button) where T : INode
    {
        _button = button.Object;
        return button;
    }
}
