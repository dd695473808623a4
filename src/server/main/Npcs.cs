/*
 * Lists the leads and counts a role's touches of them, by lead and for the day. A touch always
 * goes to the lead that Romance has on display, not to one named by the client, and brings that
 * lead favorability. Records makes a row for each lead, with 0 for those untouched, and serves
 * both the listing and the answer to a touch.
 */
using Encore.Server.Love;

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
    internal static NpcRes Table() =>
        new() { Npcs = { Leads.All.Select(lead => new NpcPB { NpcId = (int)lead, NpcName = lead.ToString() }) } };

    [Handles("npcC/userNpcs")]
    internal static UserNpcRes MyNpcs(Role role) => new() { UserNpcs = { Records(role) } };

    [Handles("npcC/stageInteract")]
    internal static NpcMainStageInteractRes Touch(Role role)
    {
        var (touches, lead) = (role.Today<Npcs>().Touches, role.State<Romance>().OnDisplay.Lead);
        // The limit is shared by the leads: if it were 5, 3 touches of one and 2 of another would
        // use it up.
        Refusal.If(touches.Values.Sum() >= GameConfig.MAIN_STAGE_INTERACT_MAX_CNT, GameError.DailyLimit);
        touches[lead] = touches.GetValueOrDefault(lead) + 1;
        role.Grant(Award.Of(ResourcePB.Favorability, (int)lead, GameConfig.MAIN_STAGE_INTERACT_ADD_FAVOR));
        return new NpcMainStageInteractRes
        {
            UserNpcs = { Records(role) },
            UserFavorability = Romance.Record(role, lead),
        };
    }
}
