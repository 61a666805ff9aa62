namespace Vestry.Engine.Loop;

/// <summary>Calls out of the engine, so that a fault in the callee is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static call => call());
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
