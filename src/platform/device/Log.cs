using Microsoft.Extensions.Logging;

namespace Chatterpaws.Platform;

/// <summary>The debug log. Safe from any thread; silent while no game runs.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object source) => Error($"{source}: {exception}");

    /// <summary>Makes a call into game code; if it throws, that is logged and the frame goes on.</summary>
    internal static void Guard(object source, Action call) => Guard(source, call, 0, static (action, _) => action());

    /// <inheritdoc cref="Guard(object, Action)"/>
    internal static void Guard<T, TArgument>(object source, T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Engine.IsRunning)
            Engine.Host.Logger.Log(level, default, message, null, static (text, _) => text);
    }
}
