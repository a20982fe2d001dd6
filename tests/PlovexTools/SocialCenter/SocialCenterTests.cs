/*
 * Checks the calls that a score and a leaderboard request make on a fake client, for each outcome
 * of signing in.
 */
using PlovexTools.SocialCenter;

namespace Tests;

public class SocialCenterTests
{
    /// <summary>
    /// Once either sign-in works, the second request skips signing in. If both fail, it tries both
    /// again, and each request is still carried out once.
    /// </summary>
    [Theory]
    [InlineData(true, false, "sign in, score 9 on android, show")]
    [InlineData(false, true, "sign in, fallback, score 9 on android, show")]
    [InlineData(false, false, "sign in, fallback, score 9 on android, sign in, fallback, show")]
    public void A_request_is_carried_out_once_however_signing_in_ends(bool first, bool second, string calls) => Isolated.Run(host =>
    {
        FakeLeaderboards client = FakeLeaderboards.Install(first, second);

        SocialCenter.PostScore("android", "ios", 9);
        host.Step(3);
        SocialCenter.DisplayLeaderBoards();
        host.Step(3);

        Assert.Equal(calls, string.Join(", ", client.Calls));
        host.Logged(LogType.Log, first || second ? "[SOCIAL] Successfully send score!" : "[SOCIAL] Fail to send score!");
    });
}
