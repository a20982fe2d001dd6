using System.Diagnostics;

namespace TarnWick.Engine;

/// <summary>The log. It only announces each line; the host decides where lines go. Main thread only.</summary>
public static class Logger
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogType.Log, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogType.Warning, message, ""));

    public static void Error(string message) =>
        Written?.Invoke(new(LogType.Error, message, new StackTrace(skipFrames: 1).ToString()));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
