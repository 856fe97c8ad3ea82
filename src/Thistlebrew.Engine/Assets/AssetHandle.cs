using System.Runtime.CompilerServices;

namespace Thistlebrew.Engine.Assets;

/// <summary>A load by address. It can be awaited, and gives null when it failed or was released.</summary>
public sealed class AssetHandle<T> where T : class
{
    private readonly TaskCompletionSource<T?> _done = new();
    private readonly Action<T>? _release;
    private Action<T?>? _listeners;

    internal AssetHandle(Action<T>? release) => _release = release;

    public T? Result { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Runs an action when the load has ended, well or badly; at once if it already has.</summary>
    public AssetHandle<T> WhenDone(Action<T?> action)
    {
        if (IsDone)
            action(Result);
        else
            _listeners += action;
        return this;
    }

    /// <summary>Runs an action with the asset, and never if there is none.</summary>
    public AssetHandle<T> WhenLoaded(Action<T> action) => WhenDone(asset =>
    {
        if (asset is not null)
            action(asset);
    });

    public void Release()
    {
        if (Result is { } asset)
            _release?.Invoke(asset);
        (Result, IsValid) = (null, false);
    }

    public TaskAwaiter<T?> GetAwaiter() => _done.Task.GetAwaiter();

    internal void Complete(T? result)
    {
        (Result, IsDone) = (result, true);
        Guard.Raise(_listeners, result);
        _listeners = null;
        _done.SetResult(result);
    }
}
