/*
 * Turns interface events into calls named by data: each handler method passes its event type to
 * Execute, which picks the matching entries from the shared triggers list and runs them in list
 * order. An entry holds either a callback from code or a node path and method name parsed from
 * text. Names are resolved by reflection at each run, so a misspelt one parses without complaint
 * and shows only as a logged warning when its event arrives. The same list also decides whether
 * drags, scrolls and drops are taken here, so adding or removing entries changes routing as well
 * as responses.
 */
using System.Reflection;

namespace Encore.Engine.Interaction;

/// <summary>The events that an <see cref="EventTrigger"/> entry can answer.</summary>
public enum EventTriggerType
{
    /// <summary>
    /// Entry.Parse matches these member names against template text, ignoring case, so renaming one
    /// breaks the templates that use it.
    /// </summary>
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
    Drop,
    Scroll,
    UpdateSelected,
    Select,
    Deselect,
    Move,
    InitializePotentialDrag,
    BeginDrag,
    EndDrag,
    Submit,
    Cancel,
}

/// <summary>
/// Runs the entries set for an event, in their order. A template writes them as
/// <c>triggers="PointerDown Glow.Show, PointerUp HideGlow"</c>: the event, then a method of a component of this node,
/// or of the node at a path before the dot, that takes nothing or the pointer. Code may add entries that call back.
/// </summary>
public class EventTrigger
    : Component,
        IHoverHandler,
        IPressHandler,
        IClickHandler,
        IDragHandler,
        IDropHandler,
        IScrollHandler,
        ISelectHandler,
        IMoveHandler,
        IUpdateSelectedHandler,
        ISubmitHandler,
        ICancelHandler
{
    /// <summary>
    /// Read afresh at each event, so an entry added later counts from the next one.
    /// </summary>
    public List<Entry> triggers = [];

    /// <summary>Drags, scrolls and drops go on to the handlers further up unless something here answers them.</summary>
    public virtual bool TakesDrags =>
        Has(EventTriggerType.InitializePotentialDrag)
        || Has(EventTriggerType.BeginDrag)
        || Has(EventTriggerType.Drag)
        || Has(EventTriggerType.EndDrag);

    public virtual bool TakesScrolls => Has(EventTriggerType.Scroll);

    public virtual bool TakesDrops => Has(EventTriggerType.Drop);

    public virtual void OnPointerEnter(PointerEvent pointer) => Execute(EventTriggerType.PointerEnter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Execute(EventTriggerType.PointerExit, pointer);

    public virtual void OnDrag(PointerEvent pointer) => Execute(EventTriggerType.Drag, pointer);

    public virtual void OnDrop(PointerEvent pointer) => Execute(EventTriggerType.Drop, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Execute(EventTriggerType.PointerDown, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Execute(EventTriggerType.PointerUp, pointer);

    public virtual void OnClick(PointerEvent pointer) => Execute(EventTriggerType.PointerClick, pointer);

    public virtual void OnSelect() => Execute(EventTriggerType.Select, null);

    public virtual void OnDeselect() => Execute(EventTriggerType.Deselect, null);

    public virtual void OnScroll(PointerEvent pointer) => Execute(EventTriggerType.Scroll, pointer);

    /// <summary>
    /// The direction is not passed on: entries for Move run with a null pointer and can't tell
    /// which arrow was pressed.
    /// </summary>
    public virtual void OnMove(MoveDirection direction) => Execute(EventTriggerType.Move, null);

    public virtual void OnUpdateSelected() => Execute(EventTriggerType.UpdateSelected, null);

    /// <summary>
    /// Entries know this stage as InitializePotentialDrag; having one is enough for TakesDrags to
    /// claim the whole drag, even if the later stages have no entries.
    /// </summary>
    public virtual void OnPrepareDrag(PointerEvent pointer) =>
        Execute(EventTriggerType.InitializePotentialDrag, pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => Execute(EventTriggerType.BeginDrag, pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => Execute(EventTriggerType.EndDrag, pointer);

    public virtual void OnSubmit() => Execute(EventTriggerType.Submit, null);

    public virtual void OnCancel() => Execute(EventTriggerType.Cancel, null);

    private bool Has(EventTriggerType eventId) => triggers.Exists(entry => entry.EventId == eventId);

    private void Execute(EventTriggerType eventId, PointerEvent? pointer)
    {
        // The array is a snapshot, so an entry may add or remove triggers while it runs without
        // breaking this loop. Each entry gets its own guarded call.
        foreach (var entry in triggers.Where(entry => entry.EventId == eventId).ToArray())
            Log.Guard(() => entry.Run(this, pointer));
    }

    /// <summary>What one event runs: a method named in a template, or a callback given by code.</summary>
    public sealed class Entry : IParsable<Entry>
    {
        public Entry(EventTriggerType eventId, Action<PointerEvent?> callback) =>
            (EventId, Callback) = (eventId, callback);

        private Entry(EventTriggerType eventId, string? path, string method) =>
            (EventId, Path, Method) = (eventId, path, method);

        public EventTriggerType EventId { get; }

        /// <summary>The node whose components have <see cref="Method"/>, from the trigger's node; none is that node.</summary>
        public string? Path { get; }

        public string? Method { get; }

        public Action<PointerEvent?>? Callback { get; }

        public static Entry Parse(string s, IFormatProvider? provider)
        {
            // Exactly two words are accepted, so neither the path nor the method name can contain
            // a space.
            if (s.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, var call])
                throw new FormatException($"'{s}' is not an event and the method that it calls");
            if (!Enum.TryParse<EventTriggerType>(name, ignoreCase: true, out var eventId))
                throw new FormatException(
                    $"'{name}' is none of {string.Join(", ", Enum.GetNames<EventTriggerType>())}"
                );
            // The last dot splits path from method: "Glow.Show" has it at 4, giving "Glow" and
            // "Show". "HideGlow" gives -1, so the path is null and the slice from 0 keeps the
            // whole word.
            var dot = call.LastIndexOf('.');
            return new(eventId, dot > 0 ? call[..dot] : null, call[(dot + 1)..]);
        }

        public static bool TryParse(string? s, IFormatProvider? provider, out Entry result)
        {
            try
            {
                // Null becomes an empty string, which splits into no words and so fails as a
                // FormatException like other malformed text.
                result = Parse(s ?? "", provider);
                return true;
            }
            catch (FormatException)
            {
                result = null!;
                return false;
            }
        }

        internal void Run(EventTrigger trigger, PointerEvent? pointer)
        {
            if (Callback != null)
            {
                Callback(pointer);
                return;
            }
            // A path that leads nowhere gives a null node, hence no components to search, and ends
            // in the warning below.
            var node = Path is null ? trigger.SceneObject : trigger.SceneObject.TryFind(Path);
            foreach (var component in node?.Components ?? [])
            {
                if (Find(component.GetType()) is not { } found)
                    continue;
                var arguments = found.GetParameters().Length == 0 ? null : new object?[] { pointer };
                // DoNotWrapExceptions lets the method's own exception reach Log.Guard instead of a
                // TargetInvocationException around it. Only the first component with a matching
                // method is called. For events without a pointer, such as Select, a method that
                // takes one receives null.
                found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                return;
            }
            Log.Fault(
                $"{trigger} finds no component with the method \"{Path}.{Method}\" for {EventId}.",
                LogLevel.Warning
            );
        }

        private MethodInfo? Find(Type? type)
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // The walk up the base types is needed because GetMethod on a derived type doesn't
            // return private methods declared in its bases. At each level the form without
            // parameters wins over the one taking a PointerEvent. Method is non-null here, since
            // Run has already returned for callback entries.
            return type is null
                ? null
                : type.GetMethod(Method!, Any, Type.EmptyTypes)
                    ?? type.GetMethod(Method!, Any, [typeof(PointerEvent)])
                    ?? Find(type.BaseType);
        }
    }
}
