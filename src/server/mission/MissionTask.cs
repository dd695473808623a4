namespace Encore.Server.Mission;

/// <summary>A mission's rule, with what it counts, how much of it finishes the mission, and the mission that follows it.</summary>
public sealed record MissionTask(MissionRulePB Rule, Deed Deed, int Finish, int Next = 0)
{
    public int Id => Rule.MissionId;
    public MissionTypePB Type => Rule.MissionType;
}
