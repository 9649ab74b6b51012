namespace Cinderclimb.Engine;

/// <summary>The log that reaches the host.</summary>
public static class EngineLog
{
    public static void Info(string message) => App.Host.Log(LogLevel.Info, message);
    public static void Warning(string message) => App.Host.Log(LogLevel.Warning, message);
    public static void Error(string message) => App.Host.Log(LogLevel.Error, message);
    public static void Exception(Exception fault) => Error(fault.ToString());

    /// <summary>Calls into the game; a fault there is logged and the frame goes on.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }
}
