using PlovexTools.Core.DesignPatterns;
using PlovexTools.Providers;

namespace PlovexTools.SocialCenter;

/// <summary>The leaderboards. A request made while signed out signs the player in first.</summary>
public static class SocialCenter
{
    public static readonly Leaderboard TopLevelLeaderboard = new("top_level", "top_level");
    public static readonly Leaderboard TopScoreLeaderboard = new("top_score", "top_score");

    public static bool IsAuthenticated { get; private set; }

    public static bool logDebug { get; set; } = true;

    private static ILeaderboardProvider Client => DeviceServices.Leaderboards;

    public static void Initialise()
    {
        Client.Activate(debugLog: true);
        CoroutineService.Start(Authenticate(silent: true, onDone: null));
    }

    /// <summary>Runs the action once signing in has ended, whether or not it succeeded.</summary>
    public static void AuthenticateIfIsNot(Action? onDone)
    {
        if (IsAuthenticated)
        {
            Trace(" Already authenticated, proceed...");
            onDone?.Invoke();
        }
        else
        {
            Trace(" Need Authentification...");
            CoroutineService.Start(Authenticate(silent: false, onDone));
        }
    }

    public static void PostScore(string board_AndroidID, string board_IosID, long score) => AuthenticateIfIsNot(() =>
        Client.ReportScore(new Leaderboard(board_AndroidID, board_IosID).ID, score, success =>
            Trace(success ? "Successfully send score!" : "Fail to send score!")));

    public static void DisplayLeaderBoards() => AuthenticateIfIsNot(Client.ShowLeaderboards);

    public static void AuthenticateCallback(bool success, string message)
    {
        Logger.Info($"[SOCIAL] Auth succeed : {success}");
        IsAuthenticated = success;
        if (!success)
            return;

        Trace($" Auth - {success}, {message}");
        Trace($" User - {Client.PlayerName}");
    }

    private static IEnumerator<Wait> Authenticate(bool silent, Action? onDone)
    {
        Trace($"Authenticate, silent : {silent}");
        Client.SignIn(silent, OnFirstAnswer);
        yield return Wait.NextFrame;

        void OnFirstAnswer(bool success, string message)
        {
            AuthenticateCallback(success, message);
            if (success)
            {
                onDone?.Invoke();
                return;
            }

            Trace("First Auth doesn't work start second");
            Client.SignInLocalUser(OnSecondAnswer);
        }

        void OnSecondAnswer(bool success, string message)
        {
            AuthenticateCallback(success, message);
            onDone?.Invoke();
        }
    }

    private static void Trace(string message)
    {
        if (logDebug)
            Logger.Info($"[SOCIAL] {message}");
    }

    /// <summary>A board's identifier in each store.</summary>
    public readonly record struct Leaderboard(string AndroidID, string IosID)
    {
        public string ID => AndroidID;
    }
}
