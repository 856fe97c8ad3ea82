using Thistlebrew.Engine;

namespace Thistlebrew.Game.Ui.Flows;

/// <summary>Calls a method and completes at once, even if the method throws.</summary>
public sealed class FlowAction_InvokeMethod(Action? action) : FlowAction
{
    public override void Invoke()
    {
        Guard.Run(action);
        InvokeComplete();
    }
}
