using System.Reflection;
using Encore.Game.Update.Scripts.Bridge;

namespace Encore.Game.Update.Scripts;

/// <summary>Functions for scripts, which cannot supply type arguments themselves.</summary>
public static class ScriptPatchUtil
{
    /// <summary>
    /// The first public method of that name whose printed signature contains <paramref name="originalName"/>, with
    /// the given type arguments.
    /// </summary>
    public static MethodInfo? FindGenericMethod(
        string className,
        string methodName,
        string originalName,
        Type[] types
    ) =>
        ProgramTypes
            .Named(className)
            ?.GetMethods()
            .FirstOrDefault(method => method.Name == methodName && $"{method}".Contains(originalName))
            ?.MakeGenericMethod(types);

    public static void TriggerEvent1(string eventName, object? a) => EventDispatcher.TriggerEvent(eventName, a);

    public static void TriggerEvent2(string eventName, object? a, object? b) =>
        EventDispatcher.TriggerEvent(eventName, a, b);

    public static void TriggerEvent3(string eventName, object? a, object? b, object? c) =>
        EventDispatcher.TriggerEvent(eventName, a, b, c);

    public static void TriggerEvent4(string eventName, object? a, object? b, object? c, object? d) =>
        EventDispatcher.TriggerEvent(eventName, a, b, c, d);

    /// <summary>None when no server is known.</summary>
    public static LuaHttp? SendLuaHttp(
        string cmd,
        byte[]? data,
        DelegateBytes successCallback,
        object? customerData,
        bool cache,
        string version,
        string? serverUrl,
        int httpTimeout
    )
    {
        if (serverUrl == null && NetWorkManager.Serverurl == null)
        {
            Log.Info("NetWorkManager.SERVER 为空！");
            return null;
        }

        var request = new LuaHttp(cmd, data, successCallback, customerData, cache, version, serverUrl, httpTimeout);
        request.SendRequest();
        return request;
    }
}
