namespace Thistlebrew.Game.Core.Components;

/// <summary>Adds to another component, and is enabled and disabled along with it.</summary>
public abstract class ComponentExtension<T> : ComponentBase where T : ComponentBase
{
    private T? _baseComponent;

    /// <summary>The component that is extended; unless set, the one on the same object.</summary>
    public T BaseComponent
    {
        get => _baseComponent ?? FindBase() ?? throw new InvalidOperationException($"{this} extends no {typeof(T).Name}.");
        init => _baseComponent = value;
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        if ((_baseComponent ?? FindBase()) is not { } source)
            return;
        SetEnable(source.Enabled);
        this.FollowEnableState(source, enabled => SetEnable(enabled));
    }

    private T? FindBase() => _baseComponent = Object.Get<T>();
}
