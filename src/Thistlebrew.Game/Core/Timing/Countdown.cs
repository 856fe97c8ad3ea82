namespace Thistlebrew.Game.Core.Timing;

/// <summary>Calls back once, when it has been armed and every job that it was given has reported done.</summary>
public sealed class Countdown(Action? onComplete)
{
    // Arming is the one job that is there from the start.
    private int _pending = 1;

    /// <summary>Counts one more job, and gives what that job calls when it is done.</summary>
    public Action Add()
    {
        _pending++;
        return Finish;
    }

    /// <summary>Says that no more jobs will be added.</summary>
    public void Arm() => Finish();

    private void Finish()
    {
        if (--_pending == 0)
            onComplete?.Invoke();
    }
}
