/*
 * Gates log messages behind one static switch. The public overloads pick a level and all end in
 * Write, which drops the message or turns it into text for the engine's log.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The switchable log: forwards to the engine's log only while <see cref="EnableLog"/> is on.</summary>
public static class Debugs
{
    public static bool EnableLog;

    public static void DebugsInit(bool isEnableLog)
    {
        EnableLog = isEnableLog;
        // Goes straight to the engine's log, so the line appears even when logging is being
        // switched off.
        Engine.Log.Info("isEnableLog: " + (isEnableLog ? "True" : "False"));
    }

    public static void Log(object? message) => Log(message, null);

    public static void Log(object? message, object? context) => Write(LogLevel.Info, message, context);

    public static void LogError(object? message) => LogError(message, null);

    public static void LogError(object? message, object? context) => Write(LogLevel.Error, message, context);

    public static void LogWarning(object? message) => LogWarning(message, null);

    public static void LogWarning(object? message, object? context) => Write(LogLevel.Warning, message, context);

    /// <summary>The local time as "MM/dd HH:mm:ss" and a blank.</summary>
    public static string nowtimes => World.Current.Services.Clock.Now.ToString("MM/dd HH:mm:ss ", CultureInfo.InvariantCulture);

    private static void Write(LogLevel level, object? message, object? context)
    {
        // Leaves before any text conversion, though callers have already built their arguments.
        if (!EnableLog) return;
        // Numbers are formatted the same on every system: 1.5 with context "tank" gives "1.5
        // (tank)".
        var text = message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
        if (context != null) text += " (" + context + ")";
        Engine.Log.Write(level, text);
    }
}
