/*
 * Once installed in DeviceServices, plays a leaderboard service whose two ways of signing in
 * succeed or fail as the constructor was told. Requests that expect an answer go through Answer,
 * and the others are only noted.
 */
using PlovexTools.Providers;

namespace Tests;

/// <summary>Notes each call, and answers it in the next frame.</summary>
public sealed class FakeLeaderboards(bool signsIn, bool fallbackSignsIn) : ILeaderboardProvider
{
    public List<string> Calls { get; } = [];

    public string PlayerName => "Ada";

    public static FakeLeaderboards Install(bool signsIn = true, bool fallbackSignsIn = true) =>
        (FakeLeaderboards)(DeviceServices.Leaderboards = new FakeLeaderboards(signsIn, fallbackSignsIn));

    public void Activate(bool debugLog) => Calls.Add("activate");

    public void SignIn(bool silent, Action<bool, string> onAnswer) => Answer("sign in", () => onAnswer(signsIn, ""));

    public void SignInLocalUser(Action<bool, string> onAnswer) => Answer("fallback", () => onAnswer(fallbackSignsIn, ""));

    /// <summary>
    /// Accepted if either way of signing in would succeed, whether or not one was tried.
    /// </summary>
    public void ReportScore(string boardId, long score, Action<bool> onAnswer) =>
        Answer($"score {score} on {boardId}", () => onAnswer(signsIn || fallbackSignsIn));

    public void ShowLeaderboards() => Calls.Add("show");

    private void Answer(string call, Action answer)
    {
        // Noted at once, while the answer waits for the posted call, so a test can look in
        // between.
        Calls.Add(call);
        Application.Post(answer);
    }
}
