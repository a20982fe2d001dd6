namespace TarnWick.Engine.UI;

/// <summary>
/// Lets a part of the interface turn taps away for a while: a finger that comes down below it while it is closed is
/// caught, and presses and clicks nothing, however long it is held. It may still drag.
/// </summary>
public interface IPressGate
{
    bool TakesPresses { get; }
}
