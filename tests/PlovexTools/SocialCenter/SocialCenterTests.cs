using PlovexTools.Providers;
using PlovexTools.SocialCenter;

namespace Tests;

public class SocialCenterTests
{
    [Theory]
    [InlineData(true, false, "sign in, score 9 on android, show")]
    [InlineData(false, true, "sign in, fallback, score 9 on android, show")]
    [InlineData(false, false, "sign in, fallback, score 9 on android, sign in, fallback, show")]
    public void ARequestIsCarriedOutOnceHoweverSigningInEnds(bool first, bool second, string calls) => Isolated.Run(host =>
    {
        var client = new FakeClient(first, second);
        DeviceServices.Leaderboards = client;

        SocialCenter.PostScore("android", "ios", 9);
        host.Step(3);
        SocialCenter.DisplayLeaderBoards();
        host.Step(3);

        Assert.Equal(calls, string.Join(", ", client.Calls));
        host.Logged(LogType.Log, first || second ? "[SOCIAL] Successfully send score!" : "[SOCIAL] Fail to send score!");
    });

    private sealed class FakeClient(bool first, bool second) : ILeaderboardProvider
    {
        public List<string> Calls { get; } = [];

        public string PlayerName => "Ada";

        public void Activate(bool debugLog) => Calls.Add("activate");

        public void SignIn(bool silent, Action<bool, string> onAnswer) => Answer("sign in", () => onAnswer(first, ""));

        public void SignInLocalUser(Action<bool, string> onAnswer) => Answer("fallback", () => onAnswer(second, ""));

        public void ReportScore(string boardId, long score, Action<bool> onAnswer) =>
            Answer($"score {score} on {boardId}", () => onAnswer(first || second));

        public void ShowLeaderboards() => Calls.Add("show");

        private void Answer(string call, Action answer)
        {
            Calls.Add(call);
            Application.Post(answer);
        }
    }
}
