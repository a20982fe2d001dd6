/*
 * Holds the sequence until a static flag reports the values or the time limit passes. Execute
 * continues at once if the flag is already set, and otherwise starts a routine that polls it. Both
 * paths end in ProcessResultAndContinue, so a timeout is logged as an error but does not stop the
 * sequence.
 */
using PlovexFramework;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.RemoteConfigs;

/// <summary>Waits a short while for the remote values, and then goes on with or without them.</summary>
public sealed class RemoteConfigHandler : FrameworkHandler
{
    public const float TIME_OUT = 3;
    public const float CHECK_DELAY = 0.1f;

    /// <summary>
    /// Static, so an update that arrives before this step runs still counts. Nothing here sets it
    /// back to false.
    /// </summary>
    private static bool _remoteConfigFetched;

    private float _startTime;
    private Routine? _waitForRemoteConfig;

    public enum RemoteConfigFetchResult { TimeOut, Success }

    private float Waited => Time.Now - _startTime;

    [OnRemoteConfigsUpdated]
    public static void RemoteConfigFetchedEnd() => _remoteConfigFetched = true;

    public override void Execute()
    {
        Logger.Info("[Framework] Wait for remote config");
        if (_remoteConfigFetched)
        {
            ProcessResultAndContinue(RemoteConfigFetchResult.Success);
            return;
        }

        _startTime = Time.Now;
        // Running the step again replaces the earlier routine, since two of them would each call
        // Continue.
        CoroutineService.Stop(_waitForRemoteConfig);
        _waitForRemoteConfig = CoroutineService.Start(WaitRemoteConfigResult());
    }

    private IEnumerator<Wait> WaitRemoteConfigResult()
    {
        while (Waited <= TIME_OUT && !_remoteConfigFetched)
            yield return Wait.Seconds(CHECK_DELAY);
        // The loop ends within the limit only when the flag was set, so time alone tells the
        // results apart: leaving at 1.2 s gives Success, at 3.1 s TimeOut.
        ProcessResultAndContinue(Waited <= TIME_OUT ? RemoteConfigFetchResult.Success : RemoteConfigFetchResult.TimeOut);
    }

    private void ProcessResultAndContinue(RemoteConfigFetchResult result)
    {
        if (result == RemoteConfigFetchResult.Success)
            Logger.Info(FormattableString.Invariant($"Remote config fetched with success in {Waited:0.0}s"));
        else
            Logger.Error(FormattableString.Invariant(
                $"Fail to get remote config, waiting {Waited:0.0}s... taking default or saved values"));
        Continue();
    }
}
