using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>Tries something until it works, waiting longer after each failure. It gives up only with its source.</summary>
public sealed class RepeatingProcess
{
    private readonly BackOff _backOff = new();
    private readonly Func<Task> _action;
    private readonly Behaviour _source;
    private readonly string _failMessage;

    private RepeatingProcess(Func<Task> action, Behaviour source, string failMessage) =>
        (_action, _source, _failMessage) = (action, source, failMessage);

    /// <summary>Makes the first try at once. "{Message}" in <paramref name="failMessage"/> stands for the reason.</summary>
    public static void Start(Func<Task> action, Behaviour source, string failMessage, string messageColor) =>
        new RepeatingProcess(action, source, $"<color={messageColor}>{failMessage}</color>").TryProcess().Forget();

    private async Task TryProcess()
    {
        try
        {
            await _action();
        }
        catch (Exception failure)
        {
            Log.Warning(_failMessage.Replace("{Message}", failure.Message));
            _source.DoAfterTime(_backOff.Fail(), () => TryProcess().Forget());
        }
    }
}
