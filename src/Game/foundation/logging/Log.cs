/*
 * Forwards messages to the engine's log, either at one of three levels or, through Colored, as
 * plain information with a colour's name in front. The compiler drops calls to the public methods,
 * along with the evaluation of their arguments, where the symbol is undefined, so an argument must
 * not do work that the program relies on.
 */
using System.Diagnostics;

namespace Cinderclimb;

/// <summary>
/// Traces by area and colour. Unless the build defines the debug symbol, a call and its text compile to nothing.
/// </summary>
public static class Log
{
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Info(string message) => EngineLog.Info(message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Warning(string message) => EngineLog.Warning(message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Error(string message) => EngineLog.Error(message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Red(string message) => Colored("red", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Green(string message) => Colored("green", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Blue(string message) => Colored("blue", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Yellow(string message) => Colored("yellow", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void White(string message) => Colored("white", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Magenta(string message) => Colored("magenta", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Violet(string message) => Colored("violet", message);
    [Conditional(CustomDebug.DEFINE_DEBUG)] public static void Black(string message) => Colored("black", message);

    /// <summary>
    /// The colour is only text, and the level is always Info: Red("lost") writes "[red] lost".
    /// </summary>
    static void Colored(string color, string message) => EngineLog.Info($"[{color}] {message}");
}
