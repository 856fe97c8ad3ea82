using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Throws about once a second, to try out the reporting of errors.</summary>
public sealed class CrashTester : Behaviour
{
    private const int QuietFrames = 60;

    private int _updatesBeforeException;

    protected override void HandleFrame()
    {
        if (_updatesBeforeException-- > 0)
            return;
        _updatesBeforeException = QuietFrames;
        throw new InvalidOperationException("test exception please ignore");
    }
}
