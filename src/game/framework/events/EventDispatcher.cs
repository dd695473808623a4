/*
 * Gives the whole process one EventController and forwards each call to it, so features can talk
 * without holding references to each other. Listeners add a handler under a name, and a trigger
 * under that name runs them at once on the caller's thread. Handlers stay referenced until they
 * are removed, their event is removed, or Cleanup empties the table, which also happens whenever
 * Loop.Resetting is raised.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Events;

/// <summary>The process-wide event bus, through which features tell each other things by event name.</summary>
public static class EventDispatcher
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly EventController _eventController = new();

    /// <summary>
    /// Runs at the first use of the class, after the controller field is set, so the handler has a
    /// table to clear.
    /// </summary>
    static EventDispatcher() => Loop.Resetting += Cleanup;

    public static Dictionary<string, Delegate?> EventTable => _eventController.EventTable;

    public static void AddEventListener(string eventName, Action handler) =>
        _eventController.AddEventListener(eventName, handler);

    public static void AddEventListener<T>(string eventName, Action<T> handler) =>
        _eventController.AddEventListener(eventName, handler);

    public static void AddEventListener<T, U>(string eventName, Action<T, U> handler) =>
        _eventController.AddEventListener(eventName, handler);

    public static void AddEventListener<T, U, V>(string eventName, Action<T, U, V> handler) =>
        _eventController.AddEventListener(eventName, handler);

    public static void AddEventListener<T, U, V, W>(string eventName, Action<T, U, V, W> handler) =>
        _eventController.AddEventListener(eventName, handler);

    /// <summary>
    /// Only an equal delegate is removed, meaning the same method on the same target. A listener
    /// that adds a lambda has to keep it and pass that same instance here.
    /// </summary>
    public static void RemoveEventListener(string eventName, Action handler) =>
        _eventController.RemoveEventListener(eventName, handler);

    public static void RemoveEventListener<T>(string eventName, Action<T> handler) =>
        _eventController.RemoveEventListener(eventName, handler);

    public static void RemoveEventListener<T, U>(string eventName, Action<T, U> handler) =>
        _eventController.RemoveEventListener(eventName, handler);

    public static void RemoveEventListener<T, U, V>(string eventName, Action<T, U, V> handler) =>
        _eventController.RemoveEventListener(eventName, handler);

    public static void RemoveEventListener<T, U, V, W>(string eventName, Action<T, U, V, W> handler) =>
        _eventController.RemoveEventListener(eventName, handler);

    public static void TriggerEvent(string eventName) => _eventController.TriggerEvent(eventName);

    /// <summary>
    /// The type arguments do not select handlers, since values are passed on as object. An int sent
    /// as T = object still reaches an Action&lt;int&gt;, and a value that does not fit is logged,
    /// not thrown.
    /// </summary>
    public static void TriggerEvent<T>(string eventName, T a) => _eventController.TriggerEvent(eventName, a);

    public static void TriggerEvent<T, U>(string eventName, T a, U b) => _eventController.TriggerEvent(eventName, a, b);

    public static void TriggerEvent<T, U, V>(string eventName, T a, U b, V c) =>
        _eventController.TriggerEvent(eventName, a, b, c);

    public static void TriggerEvent<T, U, V, W>(string eventName, T a, U b, V c, W d) =>
        _eventController.TriggerEvent(eventName, a, b, c, d);

    /// <summary>Removes the handlers of every listener of the event, not only the caller's.</summary>
    public static void RemoveEvent(string eventName) => _eventController.RemoveEevent(eventName);

    /// <summary>
    /// Empties every event for every listener; whoever outlives it has to add its handlers again.
    /// </summary>
    public static void Cleanup() => _eventController.Cleanup();
}
