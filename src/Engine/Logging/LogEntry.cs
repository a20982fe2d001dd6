namespace TarnWick.Engine;

/// <param name="StackTrace">Empty except for errors and exceptions.</param>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);
