/*
 * Gives each of several modules a nested static class through which it writes lines, warnings,
 * errors and exceptions. A call passes through a thin conditional method to the class's private
 * ModuleLogger, which adds the header and hands the text to the engine's log; exceptions go to a
 * static method instead and get no header. The classes share no state and need no setup call, as a
 * static initializer makes each writer. The symbol on a method must match its level and module,
 * since a mismatch still compiles and shows only as lines that are missing or unwanted.
 */
using System.Diagnostics;

namespace QModules;

/// <summary>Each module's logger. The class is imported everywhere, so a module just writes <c>RateMeDebug.Log(...)</c>.</summary>
/// <remarks>
/// Every entry point is compiled in only where its module's switch for that level is defined (see
/// <c>ModuleLogSwitches.props</c>); elsewhere the call and the evaluation of its arguments are dropped by the compiler.
/// The loggers differ only in their header and their switches.
/// </remarks>
public static class ModuleLoggers
{
    /// <summary>
    /// Four symbols rule this class, one for each level, and none implies another: a build that
    /// defines only ANALYTICS_ERROR drops the calls to LogException as well as those to Log and
    /// LogWarning.
    /// </summary>
    public static class AnalyticsDebug
    {
        /// <summary>
        /// The header is also joined to format strings before string.Format reads them, so a brace
        /// in it would be taken for a placeholder. Its trailing space parts it from the message.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#00B6FF>[Analytics Module] </color>");

        /// <summary>
        /// The symbol is looked up where the caller is compiled, and the method itself stays in the
        /// assembly either way. With ANALYTICS_LOG undefined, Log(count++) leaves count as it was,
        /// so no argument may do work that the program needs.
        /// </summary>
        [Conditional("ANALYTICS_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        /// <summary>
        /// Passes null as the context, so the line names no scene object. LogFormat("{0} of {1}",
        /// 3, 5) writes the header and then 3 of 5.
        /// </summary>
        [Conditional("ANALYTICS_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        /// <summary>
        /// Taken when a SceneObject comes first and the format second. With the text first, as in
        /// LogFormat("lost {0}", node), the other overload is taken and the object is only printed
        /// as a value.
        /// </summary>
        [Conditional("ANALYTICS_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        /// <summary>
        /// The message is joined to the header without being parsed, so braces in it are written as
        /// they stand. Text such as JSON belongs here rather than in the format of
        /// LogWarningFormat.
        /// </summary>
        [Conditional("ANALYTICS_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        /// <summary>
        /// A literal brace in the format must be doubled: "{{{0}}}" with 7 writes {7}.
        /// </summary>
        [Conditional("ANALYTICS_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        /// <summary>
        /// Arguments are formatted with the invariant culture, so 0.5 keeps its point on a device
        /// whose language writes a comma.
        /// </summary>
        [Conditional("ANALYTICS_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        /// <summary>
        /// A null message leaves the header alone on the line, because Convert.ToString turns a
        /// null object into an empty string.
        /// </summary>
        [Conditional("ANALYTICS_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        /// <summary>
        /// A format that names more arguments than it gets, such as "{0} {1}" with one value, makes
        /// string.Format throw a FormatException. That can happen only where ANALYTICS_ERROR is
        /// defined, since elsewhere the call is gone.
        /// </summary>
        [Conditional("ANALYTICS_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        /// <summary>
        /// Arguments that the format does not name are ignored, and a null among several arguments
        /// is written as nothing.
        /// </summary>
        [Conditional("ANALYTICS_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        /// <summary>
        /// Calls the static method and leaves _writer out, so the symbol is all that sets this
        /// method apart from its namesakes in the other classes.
        /// </summary>
        [Conditional("ANALYTICS_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// A conditional method cannot be turned into a delegate. To pass EventsManagerDebug.Log as a
    /// callback, wrap it in a lambda, whose body is then empty where the symbol is undefined.
    /// </summary>
    public static class EventsManagerDebug
    {
        /// <summary>
        /// One writer serves the whole class. It holds nothing but its header, which does not
        /// change, so calls from several threads share it without a lock.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#367FFE>[Events Manager] </color>");

        /// <summary>
        /// An interpolated string is an argument like any other: where EVENTS_MANAGER_LOG is
        /// undefined it is not even built, so a costly message needs no check around the call.
        /// </summary>
        [Conditional("EVENTS_MANAGER_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        /// <summary>
        /// An object array given alone after the format becomes the argument list itself: with new
        /// object[] { 1, 2 } the format "{0}-{1}" writes 1-2.
        /// </summary>
        [Conditional("EVENTS_MANAGER_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        /// <summary>
        /// The context is declared non-null here, while in Log it is optional. A caller without an
        /// object uses the overload above.
        /// </summary>
        [Conditional("EVENTS_MANAGER_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        /// <summary>
        /// Has its own symbol, so a build can keep warnings while it drops the ordinary lines.
        /// </summary>
        [Conditional("EVENTS_MANAGER_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        /// <summary>
        /// A bare null after the format is read as a missing array, not as one null value, and
        /// string.Format throws on it. Cast it to object to print an empty value.
        /// </summary>
        [Conditional("EVENTS_MANAGER_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("EVENTS_MANAGER_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        /// <summary>
        /// Where EVENTS_MANAGER_ERROR is undefined the failure leaves no trace here, so the caller
        /// must deal with it apart from this call.
        /// </summary>
        [Conditional("EVENTS_MANAGER_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        /// <summary>
        /// A position may be used twice and carry a format of its own: "{0} = 0x{0:X}" with 255
        /// writes 255 = 0xFF.
        /// </summary>
        [Conditional("EVENTS_MANAGER_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("EVENTS_MANAGER_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        /// <summary>
        /// Passes on the exception object itself rather than its text. A catch block that does
        /// nothing but call this swallows the exception silently where the symbol is undefined.
        /// </summary>
        [Conditional("EVENTS_MANAGER_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// These symbols mix upper and lower case, and C# compares them exactly: defining
    /// GAMECONFIGURATION_LOG leaves the calls out. A misspelt symbol raises no error; the lines
    /// just stay away.
    /// </summary>
    public static class GameConfigDebug
    {
        /// <summary>
        /// The log shows the words Game Configuration, so search for those and not for the class
        /// name.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#D9E042>[Game Configuration] </color>");

        [Conditional("GameConfiguration_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("GameConfiguration_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("GameConfiguration_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("GameConfiguration_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        /// <summary>
        /// Text that may hold braces, such as a value read from a file, belongs in the arguments
        /// and not in the format: as an argument it is written as it stands, while in the format
        /// its braces would be parsed.
        /// </summary>
        [Conditional("GameConfiguration_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("GameConfiguration_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("GameConfiguration_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("GameConfiguration_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("GameConfiguration_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("GameConfiguration_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// Has no symbols of its own. It answers to the SHOP_CORE_ ones, as ShopCoreDebug does, so
    /// switching a level for one switches it for both. To part them, all the attributes here would
    /// need a new prefix, defined wherever these lines are wanted.
    /// </summary>
    public static class IAPLogger
    {
        /// <summary>
        /// As the switches are shared, this header is what tells these lines from those of
        /// ShopCoreDebug.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#FF6D00>[IAPController] </color>");

        [Conditional("SHOP_CORE_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("SHOP_CORE_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("SHOP_CORE_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        /// <summary>
        /// SHOP_CORE_EXCEPTION lets exceptions through from both classes, and as neither adds a
        /// header, the entry does not say which of the two reported it.
        /// </summary>
        [Conditional("SHOP_CORE_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// The prefix is NakamaModule_, in mixed case, and not the class name, so copy it from the
    /// attributes when defining a symbol.
    /// </summary>
    public static class NakamaDebug
    {
        /// <summary>
        /// The square brackets stand outside the colour tag and so are not coloured by it. In the
        /// raw text the tag lies between the bracket and the name, so a filter should look for the
        /// name without its bracket.
        /// </summary>
        static readonly ModuleLogger _writer = new("[<color=#DB961A>Nakama Module </color>]");

        [Conditional("NakamaModule_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("NakamaModule_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("NakamaModule_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("NakamaModule_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("NakamaModule_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("NakamaModule_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("NakamaModule_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("NakamaModule_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("NakamaModule_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("NakamaModule_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// One symbol, OFFER_SYSTEM_DEBUG, rules all the levels, exceptions included: either the whole
    /// class writes or none of it does. Keeping only its errors in a build would take a separate
    /// symbol on the error methods.
    /// </summary>
    public static class OfferSystemDebug
    {
        /// <summary>
        /// Has the same colour as the header of VersionCheckerDebug, so only the bracketed name
        /// sets the two apart.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#D9A9A9>[Offer System] </color>");

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        /// <summary>
        /// Goes silent together with the plain lines, unlike errors in the classes that have a
        /// symbol for each level.
        /// </summary>
        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("OFFER_SYSTEM_DEBUG")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// Follows the common pattern, the prefix RATE_ME_ and then the level, which makes it a good
    /// model for a new module. A copy needs its own header and its own prefix in all ten
    /// attributes; one left unchanged would tie that method to this module's switch.
    /// </summary>
    public static class RateMeDebug
    {
        static readonly ModuleLogger _writer = new("<color=#7DB924>[Rate Me] </color>");

        /// <summary>
        /// A #define at the top of a calling file turns these calls on for that file alone, which
        /// helps when only one place is being studied.
        /// </summary>
        [Conditional("RATE_ME_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("RATE_ME_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("RATE_ME_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("RATE_ME_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("RATE_ME_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("RATE_ME_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("RATE_ME_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("RATE_ME_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("RATE_ME_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("RATE_ME_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// Shares its symbols with IAPLogger. Renaming one here alone would split the pair, and a build
    /// would then have to define both names to keep the lines of both.
    /// </summary>
    public static class ShopCoreDebug
    {
        static readonly ModuleLogger _writer = new("<color=#FF4CCC>[Shop Core] </color>");

        [Conditional("SHOP_CORE_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("SHOP_CORE_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("SHOP_CORE_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("SHOP_CORE_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("SHOP_CORE_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("SHOP_CORE_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// Writes on the thread that makes the call; nothing in this class moves the line to another,
    /// so lines from several threads may come in mixed order.
    /// </summary>
    public static class ThreadDispatcherDebug
    {
        /// <summary>
        /// Built like the header of NakamaDebug, with the brackets outside the colour tag.
        /// </summary>
        static readonly ModuleLogger _writer = new("[<color=#FFF900>Thread Dispatcher Module </color>]");

        [Conditional("ThreadDispatcher_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("ThreadDispatcher_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("ThreadDispatcher_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("ThreadDispatcher_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("ThreadDispatcher_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("ThreadDispatcher_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("ThreadDispatcher_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("ThreadDispatcher_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("ThreadDispatcher_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("ThreadDispatcher_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// The levels have separate symbols under USER_CONSENT_, so errors and exceptions must each be
    /// switched on to see both.
    /// </summary>
    public static class UserConsentDebug
    {
        /// <summary>
        /// The header closes its own colour tag, so the colour ends before the message begins.
        /// </summary>
        static readonly ModuleLogger _writer = new("<color=#DB8C83>[User Consent] </color>");

        [Conditional("USER_CONSENT_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("USER_CONSENT_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("USER_CONSENT_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("USER_CONSENT_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("USER_CONSENT_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("USER_CONSENT_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("USER_CONSENT_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("USER_CONSENT_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("USER_CONSENT_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        [Conditional("USER_CONSENT_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }

    /// <summary>
    /// The word DEBUG belongs to the prefix, and the level still follows it. Defining
    /// VERSION_CHECKER_DEBUG alone, as one would for OfferSystemDebug, switches on nothing here.
    /// </summary>
    public static class VersionCheckerDebug
    {
        static readonly ModuleLogger _writer = new("<color=#D9A9A9>[Version Checker] </color>");

        [Conditional("VERSION_CHECKER_DEBUG_LOG")]
        public static void Log(object? message, SceneObject? context = null) => _writer.Log(message, context);

        [Conditional("VERSION_CHECKER_DEBUG_LOG")]
        public static void LogFormat(string format, params object?[] args) => _writer.LogFormat(null, format, args);

        [Conditional("VERSION_CHECKER_DEBUG_LOG")]
        public static void LogFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogFormat(context, format, args);

        [Conditional("VERSION_CHECKER_DEBUG_WARNING")]
        public static void LogWarning(object? message, SceneObject? context = null) =>
            _writer.LogWarning(message, context);

        [Conditional("VERSION_CHECKER_DEBUG_WARNING")]
        public static void LogWarningFormat(string format, params object?[] args) =>
            _writer.LogWarningFormat(null, format, args);

        [Conditional("VERSION_CHECKER_DEBUG_WARNING")]
        public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogWarningFormat(context, format, args);

        [Conditional("VERSION_CHECKER_DEBUG_ERROR")]
        public static void LogError(object? message, SceneObject? context = null) => _writer.LogError(message, context);

        [Conditional("VERSION_CHECKER_DEBUG_ERROR")]
        public static void LogErrorFormat(string format, params object?[] args) =>
            _writer.LogErrorFormat(null, format, args);

        [Conditional("VERSION_CHECKER_DEBUG_ERROR")]
        public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
            _writer.LogErrorFormat(context, format, args);

        /// <summary>
        /// Needs VERSION_CHECKER_DEBUG_EXCEPTION; the symbol for errors does not cover it.
        /// </summary>
        [Conditional("VERSION_CHECKER_DEBUG_EXCEPTION")]
        public static void LogException(Exception exception, SceneObject? context = null) =>
            ModuleLogger.LogException(exception, context);
    }
}
