namespace Encore.Server.MainScreen;

/// <summary>The named characters, and how often a role has touched each lead on the main screen today.</summary>
public sealed class Npcs
{
    public Dictionary<PlayerPB, int> Touches { get; init; } = [];

    public static IEnumerable<UserNpcPB> Records(Role role) =>
        Leads.All.Select(lead => new UserNpcPB
        {
            UserId = role.Id,
            Player = lead,
            DialyInteractCnt = role.Today<Npcs>().Touches.GetValueOrDefault(lead),
        });

    [RuleTable("npcC/npcs")]
    private static NpcRes Table() =>
        new() { Npcs = { Leads.All.Select(lead => new NpcPB { NpcId = (int)lead, NpcName = lead.ToString() }) } };

    [Handles("npcC/userNpcs")]
    private static UserNpcRes MyNpcs(Role role) => new() { UserNpcs = { Records(role) } };
}
