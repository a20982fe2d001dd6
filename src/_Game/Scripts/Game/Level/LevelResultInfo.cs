/*
 * Keeps how an attempt ended; the default, None, means still open.
 */
namespace Game.Level;

public sealed class LevelResultInfo
{
    public enum ExitResultType
    {
        None,
        Success,
        Fail,
        ManualExit,
    }

    public ExitResultType ExitType { get; set; }
}
