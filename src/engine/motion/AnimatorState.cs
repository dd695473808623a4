namespace Encore.Engine.Motion;

/// <summary>One named clip of an animator, with its events and the ways out of it.</summary>
internal sealed class AnimatorState
{
    public AnimatorState(MarkupElement element)
    {
        element.AllowChildren("Keys", "Event", "Go");
        Name = element.Required("name");
        Tracks = [.. element.Elements("Keys").SelectMany(Track.ParseAll)];
        Events = [.. element.Elements("Event").Select(ParseEvent).OrderBy(clipEvent => clipEvent.Time)];
        Transitions = [.. element.Elements("Go").Select(Transition.Parse)];
        if (element.Attribute("next") is { } next)
            Transitions = [.. Transitions, new Transition(next, [], AtEnd: true)];

        var times = Tracks.Select(track => track.Length).Concat(Events.Select(clipEvent => clipEvent.Time));
        Length = element.Number("length") ?? times.DefaultIfEmpty().Max();
        Loops = Length > 0 && element.Flag("loop") == true;
    }

    public string Name { get; }
    public bool Loops { get; }

    /// <summary>Seconds; unless given, the time of the last key or event.</summary>
    public float Length { get; }

    public Track[] Tracks { get; }
    public (float Time, string Method)[] Events { get; }
    public Transition[] Transitions { get; }

    /// <summary>When an event is due, numbering them on through the loops; infinity once there are no more.</summary>
    public double TimeOfEvent(int number) =>
        number < Events.Length || Loops && Events.Length > 0
            ? number / Events.Length * (double)Length + Events[number % Events.Length].Time
            : double.PositiveInfinity;

    private static (float Time, string Method) ParseEvent(MarkupElement element) =>
        (element.Number("time") ?? 0, element.Required("call"));
}
