namespace TarnWick.Engine;

/// <param name="Type">How grave it is.</param>
/// <param name="Message">The line.</param>
/// <param name="StackTrace">Empty except for errors and exceptions.</param>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);
