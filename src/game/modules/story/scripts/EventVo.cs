namespace Encore.Game.Modules.Story.Scripts;

/// <summary>What follows a script.</summary>
public class EventVo
{
    public string? EventId { get; set; }
    public EventType EventType { get; set; }
    public List<EventType>? SelectionTypes { get; set; }
    public List<string>? SelectionIds { get; set; }
    public List<string>? SelectionContents { get; set; }

    /// <summary>A choice that lacks a second answer, or the script of one of its answers.</summary>
    internal bool IsBrokenChoice =>
        EventType == EventType.Selection
        && !(
            SelectionContents is { Count: >= 2 and var answers }
            && SelectionIds?.Count >= answers
            && SelectionTypes?.Count >= answers
        );

    /// <summary>The lists are shared.</summary>
    public EventVo Clone() => (EventVo)MemberwiseClone();
}
