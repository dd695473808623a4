namespace Encore.Game.Modules.Event.Draw;

/// <summary>One source of the draw event's tickets, with what it has given today.</summary>
public sealed class ActivityTemplateTaskVo
{
    /// <summary>False for the shop, which shows no count.</summary>
    public bool IsDrop { get; init; }
    public string Desc { get; init; } = "";
    public int Max { get; init; }
    public int CurNum { get; init; }
    public HolidayModulePB HolidayModule { get; init; }
    public string JumpTo { get; init; } = "";
    public List<ActivityDropItemRulePB> DropItems { get; init; } = [];
}
