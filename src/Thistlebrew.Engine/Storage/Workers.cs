namespace Thistlebrew.Engine.Storage;

/// <summary>Does slow jobs, one at a time and in order.</summary>
public interface IWorker
{
    void Post(Action job);

    /// <summary>Returns when every posted job is done.</summary>
    void Drain();
}

/// <summary>Works off the main thread.</summary>
public sealed class BackgroundWorker : IWorker
{
    private Task _last = Task.CompletedTask;

    public void Post(Action job) => _last = _last.ContinueWith(_ => Guard.Run(job), TaskScheduler.Default);
    public void Drain() => _last.Wait();
}

/// <summary>Works on the spot, which keeps a run without a window repeatable.</summary>
public sealed class InlineWorker : IWorker
{
    public void Post(Action job) => Guard.Run(job);
    public void Drain() { }
}
