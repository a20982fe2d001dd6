/// <summary>The packages' own tracing, silent in this build. Whatever must be seen goes to <see cref="Logger"/>.</summary>
public static class Log
{
    public static void Simple(string message) { }

    public static void Warning(string message) { }

    public static void Error(string message) { }

    public static void Assert(bool condition, string message) { }
}
