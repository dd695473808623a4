/*
 * Keeps one delegate chain per event name and calls its handlers when the name is triggered. The
 * typed add and remove overloads all narrow to Add and Remove, which check the handler's delegate
 * type against the chain before changing it. Triggers without arguments call each handler
 * directly, while those with arguments go through Raise and Invoke by reflection. Both run each
 * handler inside Guarded, so one that throws is logged and the next still runs. The table has no
 * locking.
 */
using System.Reflection;

namespace Encore.Game.Framework.Events;

/// <summary>A table of named events, each with a chain of handlers of one type.</summary>
public class EventController
{
    /// <summary>
    /// The chain's delegate type fixes which handlers a name accepts. A null value is a name that
    /// has been checked for adding but has no handlers yet.
    /// </summary>
    private readonly Dictionary<string, Delegate?> _eventTable = [];

    /// <summary>
    /// The live table, not a copy: changes made through it change what the triggers call.
    /// </summary>
    public Dictionary<string, Delegate?> EventTable => _eventTable;

    public void AddEventListener(string eventName, Action handler) => Add(eventName, handler);

    public void AddEventListener<T>(string eventName, Action<T> handler) => Add(eventName, handler);

    public void AddEventListener<T, U>(string eventName, Action<T, U> handler) => Add(eventName, handler);

    public void AddEventListener<T, U, V>(string eventName, Action<T, U, V> handler) => Add(eventName, handler);

    public void AddEventListener<T, U, V, W>(string eventName, Action<T, U, V, W> handler) => Add(eventName, handler);

    public void RemoveEventListener(string eventName, Action handler) => Remove(eventName, handler);

    public void RemoveEventListener<T>(string eventName, Action<T> handler) => Remove(eventName, handler);

    public void RemoveEventListener<T, U>(string eventName, Action<T, U> handler) => Remove(eventName, handler);

    public void RemoveEventListener<T, U, V>(string eventName, Action<T, U, V> handler) => Remove(eventName, handler);

    public void RemoveEventListener<T, U, V, W>(string eventName, Action<T, U, V, W> handler) =>
        Remove(eventName, handler);

    private void Add(string eventName, Delegate handler)
    {
        // The check also puts the name into the table, without which the indexer read on the next
        // line would throw for a new name.
        CheckAddEvent(eventName, handler);
        // Adding the same handler twice makes it run twice per trigger, and it then takes two
        // removals to silence it.
        _eventTable[eventName] = Delegate.Combine(_eventTable[eventName], handler);
    }

    private void Remove(string eventName, Delegate handler)
    {
        if (!CheckRemoveEvent(eventName, handler))
            return;

        // Takes out the last matching handler, or leaves the chain as it is when none matches.
        // When nothing remains the name itself goes, so handlers of a different type can be added
        // under it later.
        if (Delegate.Remove(_eventTable[eventName], handler) is { } rest)
            _eventTable[eventName] = rest;
        else
            _eventTable.Remove(eventName);
    }

    /// <summary>
    /// Drops the whole chain whatever its type; an unknown name changes nothing.
    /// </summary>
    public void RemoveEevent(string eventName) => _eventTable.Remove(eventName);

    public void Cleanup() => _eventTable.Clear();

    /// <summary>True, or the add error when the name holds handlers of another type.</summary>
    public bool CheckAddEvent(string eventName, Delegate handler)
    {
        _eventTable.TryAdd(eventName, null);
        // Types must be identical: with an Action<int> held, adding an Action<string> throws and
        // the chain stays as it was.
        if (_eventTable[eventName] is { } chain && chain.GetType() != handler.GetType())
            throw TypeClash("Add", eventName, chain.GetType().Name, handler.GetType().Name);
        return true;
    }

    /// <summary>
    /// False for an unknown name, which makes removing from it harmless; a handler of another type
    /// than the chain's throws instead.
    /// </summary>
    public bool CheckRemoveEvent(string eventName, Delegate handler)
    {
        if (!_eventTable.TryGetValue(eventName, out var chain))
            return false;
        if (chain != null && chain.GetType() != handler.GetType())
            throw TypeClash("Remove", eventName, chain.GetType().ToString(), handler.GetType().ToString());
        return true;
    }

    public void TriggerEvent(string eventName)
    {
        foreach (var handler in HandlersOf(eventName))
        {
            // This throw is outside Guarded, so it reaches the caller. A chain holds one delegate
            // type, so it comes at the first handler, before any has run.
            if (handler is not Action action)
                throw new InvalidOperationException(
                    $"TriggerEvent {eventName} error: types of parameters are not match."
                );
            Guarded(action, LogLevel.Info);
        }
    }

    /// <summary>
    /// Wrapping the value keeps a null argument as one argument that is null, rather than no
    /// argument list at all.
    /// </summary>
    public void TriggerEvent(string eventName, object? a) => Raise(eventName, [a]);

    public void TriggerEvent(string eventName, object? a, object? b) => Raise(eventName, [a, b]);

    public void TriggerEvent(string eventName, object? a, object? b, object? c) => Raise(eventName, [a, b, c]);

    public void TriggerEvent(string eventName, object? a, object? b, object? c, object? d) =>
        Raise(eventName, [a, b, c, d]);

    // Scripts raise events with object-typed arguments, so handlers are matched by run-time type. A failure is an
    // error only for the events of one argument; the others' are ordinary lines.
    private void Raise(string eventName, object?[] arguments)
    {
        var level = arguments.Length == 1 ? LogLevel.Error : LogLevel.Info;
        foreach (var handler in HandlersOf(eventName))
            Guarded(() => Invoke(handler, arguments), level);
    }

    // Reflection would hand a value-type parameter its default for a null argument; such a call does not fit.
    private static void Invoke(Delegate handler, object?[] arguments)
    {
        // Fit is judged against the parameters of the delegate type. The loop stops at the shorter
        // of the two lists; a differing count is left for DynamicInvoke to reject, and Guarded
        // logs that.
        var parameters = handler.GetType().GetMethod("Invoke")!.GetParameters();
        for (var i = 0; i < arguments.Length && i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            // A null for an int parameter is refused here, while int? and reference types accept
            // it.
            if (arguments[i] is null && type.IsValueType && Nullable.GetUnderlyingType(type) is null)
                throw new ArgumentException($"A null argument cannot be converted to type '{type}'.");
        }
        handler.DynamicInvoke(arguments);
    }

    /// <summary>
    /// The invocation list is a snapshot: a handler added during a trigger waits for the next one,
    /// and one removed during it is still called this time. Unknown names and null chains give an
    /// empty list.
    /// </summary>
    private Delegate[] HandlersOf(string eventName) =>
        _eventTable.GetValueOrDefault(eventName)?.GetInvocationList() ?? [];

    private static void Guarded(Action call, LogLevel level)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            // DynamicInvoke wraps what a handler throws, so the inner exception is logged in its
            // place. Failures of directly called handlers and of the argument check arrive
            // unwrapped and are logged as they are.
            var cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            if (level == LogLevel.Error)
                Log.Exception(cause);
            else
                Log.Info(cause.ToString(), cause);
        }
    }

    private static InvalidOperationException TypeClash(string verb, string eventName, string held, string given) =>
        new($"{verb} listener {eventName}\" failed, Current type is {held}, adding type is {given}.");
}
