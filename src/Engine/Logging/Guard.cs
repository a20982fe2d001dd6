namespace TarnWick.Engine;

/// <summary>Calls into the game's code so that an exception is logged and ends that call alone.</summary>
public static class Guard
{
    /// <summary>Of several calls joined in one delegate, each runs by itself.</summary>
    public static void Run(Action? calls)
    {
        foreach (Action call in Delegate.EnumerateInvocationList(calls))
            Run(static (action, _) => action(), call, 0);
    }

    public static void Run<T1, T2>(Action<T1, T2> call, T1 first, T2 second)
    {
        try
        {
            call(first, second);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }

    /// <summary>Raises an event so that one failing listener does not keep it from the rest.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Run(static (action, value) => action(value), listener, argument);
    }

    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (Action<T1, T2> listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, first, second);
    }
}
