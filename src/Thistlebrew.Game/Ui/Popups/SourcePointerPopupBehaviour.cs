using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Popups;

/// <summary>Keeps a popup's little pointer in line with whatever opened the popup.</summary>
public sealed class SourcePointerPopupBehaviour : Behaviour
{
    private SceneObject? _source;

    public required SceneObject Pointer { get; init; }

    public void SetSource(SceneObject? source) => _source = source;

    protected override void HandleLateFrame()
    {
        if (_source.IsAlive())
            Pointer.Position = Pointer.Position with { X = _source.Position.X };
    }
}
