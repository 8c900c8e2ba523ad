/*
 * Turns a message and an optional context into one line of text and hands it to the engine's log
 * as info, warning or error. The format overloads build their text with Format and then call the
 * plain method of the same level, so the context is added in one place, Line. Exceptions go out as
 * errors, while the assertion methods have empty bodies.
 */
using System.Globalization;
using EngineLog = Dravik.Engine.Log;

namespace Dravik.Game.Services;

/// <summary>The engine's log with formats and a context, whose path follows the line. Assertions are not written.</summary>
public static class VelqaLogger
{
    /// <summary>
    /// The engine holds this switch and no copy is kept here, so setting it also affects code that
    /// logs through the engine directly.
    /// </summary>
    public static bool LogEnabledInEditor { get => EngineLog.Enabled; set => EngineLog.Enabled = value; }

    public static void Log(object? message, INodeHolder? context = null) => EngineLog.Info(Line(message, context));

    public static void LogWarning(object? message, INodeHolder? context = null) => EngineLog.Warning(Line(message, context));

    public static void LogError(object? message, INodeHolder? context = null) => EngineLog.Error(Line(message, context));

    /// <summary>
    /// The exception itself is the message, so Line writes its ToString text, which includes the
    /// type and any stack trace.
    /// </summary>
    public static void LogException(Exception exception, INodeHolder? context = null) => LogError(exception, context);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogFormat(INodeHolder context, string format, params object?[] args) => Log(Format(format, args), context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogWarningFormat(INodeHolder context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogErrorFormat(INodeHolder context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    public static void LogAssertion(object? message, INodeHolder? context = null) { }

    public static void LogAssertionFormat(string format, params object?[] args) { }

    public static void LogAssertionFormat(INodeHolder context, string format, params object?[] args) { }

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 is written "1.5" even where
    /// the local form is "1,5". A placeholder with no matching argument throws a FormatException to
    /// the caller.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// A null message becomes empty text. With a context whose path is "a/b", the message "saved"
    /// becomes "saved (a/b)".
    /// </summary>
    private static string Line(object? message, INodeHolder? context) =>
        context == null ? $"{message}" : $"{message} ({context.Node.Path})";
}
