/*
 * Logs the step and continues at once, so nothing waits here.
 */
using PlovexFramework;

public sealed class LevelIntroHandler : FrameworkHandler
{
    public override void Execute()
    {
        Logger.Info("Level intro");
        Continue();
    }
}
