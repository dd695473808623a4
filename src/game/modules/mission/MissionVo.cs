/*
 * Copies a mission rule message into properties that only InitData sets; before it runs, the
 * strings and the award list are empty rather than null.
 */
namespace Encore.Game.Modules.Mission;

/// <summary>A mission's rule as a screen shows it.</summary>
public sealed class MissionVo
{
    public int MissionId { get; private set; }
    public string MissionName { get; private set; } = "";
    public MissionTypePB MissionType { get; private set; }
    public List<AwardPB> Award { get; private set; } = [];
    public string MissionDesc { get; private set; } = "";
    public string JumpTo { get; private set; } = "";

    public void InitData(MissionRulePB pb)
    {
        MissionId = pb.MissionId;
        MissionName = pb.MissionName;
        MissionType = pb.MissionType;
        // The spread builds a new list, so adding to or sorting Award leaves the message's own
        // collection alone.
        Award = [.. pb.Award];
        MissionDesc = pb.MissionDesc;
        JumpTo = pb.JumpTo;
    }
}
