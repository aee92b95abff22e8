namespace Matchkeep.Engine;

/// <summary>Runs the game's callbacks so that an exception in one is logged and stops no other.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static callback => callback?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
