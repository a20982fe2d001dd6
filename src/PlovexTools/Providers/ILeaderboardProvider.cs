namespace PlovexTools.Providers;

/// <summary>The store's game services. Answers come on the main thread, in a later frame.</summary>
public interface ILeaderboardProvider
{
    string PlayerName { get; }

    void Activate(bool debugLog);

    /// <summary>Answers with its success and a message.</summary>
    void SignIn(bool silent, Action<bool, string> onAnswer);

    /// <summary>The device's generic sign-in, for when the store's own has failed.</summary>
    void SignInLocalUser(Action<bool, string> onAnswer);

    void ReportScore(string boardId, long score, Action<bool> onAnswer);

    void ShowLeaderboards();
}
