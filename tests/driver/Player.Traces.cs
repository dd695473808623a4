using System.Text.Json;

namespace Encore.Tests.Driver;

// What the game reports to the statistics back ends through the native layer.
public sealed partial class Player
{
    /// <summary>
    /// The reports of one kind ("OnUse", "OnReward", ...) that the game sends from now on, each read by
    /// <paramref name="pick"/> as it arrives; the native layer still gets them.
    /// </summary>
    public List<T> RecordTraces<T>(string traceType, Func<IReadOnlyDictionary<string, string>, T> pick)
    {
        var traces = new List<T>();
        Do(() =>
        {
            var native = VeskSDKBaseFunction.CallNative;
            VeskSDKBaseFunction.CallNative = (function, argument) =>
            {
                if (
                    argument.StartsWith('{')
                    && JsonSerializer.Deserialize<Dictionary<string, string>>(argument) is { } trace
                    && trace.GetValueOrDefault("traceType") == traceType
                )
                    traces.Add(pick(trace));
                return native(function, argument);
            };
        });
        return traces;
    }
}
