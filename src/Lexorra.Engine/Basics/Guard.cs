namespace Corvantis.Lexorra.Engine;

/// <summary>Calls callbacks so that a fault costs only the one that threw: it is logged and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Calls each listener in turn.</summary>
    public static void Raise(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(static call => call(), listener);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(this Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, value);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(static call => call.listener(call.first, call.second), (listener, first, second));
    }

    public static void Run<T>(Action<T> callback, T value)
    {
        try
        {
            callback(value);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
