using System.Diagnostics;
using System.Globalization;

namespace Cinderclimb;

/// <summary>
/// The debug logger. Unless the build defines <see cref="DEFINE_DEBUG"/>, a call and its text compile to nothing.
/// </summary>
public static class CustomDebug
{
    public const string DEFINE_DEBUG = "DEBUG_TARGET";

    public static bool Enable => false;

    [Conditional(DEFINE_DEBUG)]
    public static void Log(object? message, EngineObject? context = null) => EngineLog.Info($"{message} {context}");

    [Conditional(DEFINE_DEBUG)]
    public static void LogWarning(object? message, EngineObject? context = null) => EngineLog.Warning($"{message} {context}");

    [Conditional(DEFINE_DEBUG)]
    public static void LogError(object? message, EngineObject? context = null) => EngineLog.Error($"{message} {context}");

    [Conditional(DEFINE_DEBUG)]
    public static void LogFormat(string format, params object?[] arguments) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, arguments));
}
