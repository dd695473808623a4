namespace Encore.Game.Login.Data;

/// <summary>The characters' names, and how often the player has touched each lead today.</summary>
public sealed class NpcModel : Model
{
    public List<NpcPB> NpcList { get; private set; } = [];

    /// <summary>Null until the player's records have arrived.</summary>
    public List<UserNpcPB>? UserNpcPbList { get; private set; }

    public void InitList(NpcRes res) => NpcList = [.. res.Npcs];

    public void InitUserNpc(UserNpcRes res) => UserNpcPbList = [.. res.UserNpcs];

    public NpcPB? GetNpcById(int id) => NpcList.Find(npc => npc.NpcId == id);

    /// <summary>Today's touches of all leads; -1 while they are not known.</summary>
    public int GetNpcDialyInteractCnt() => UserNpcPbList?.Sum(npc => npc.DialyInteractCnt) ?? -1;

    public void UpdateUserNpcPB(IEnumerable<UserNpcPB> userNpcs)
    {
        UserNpcPbList ??= [];
        foreach (var npc in userNpcs)
        {
            if (UserNpcPbList.Find(stored => stored.Player == npc.Player) is { } known)
                known.DialyInteractCnt = npc.DialyInteractCnt;
            else
                UserNpcPbList.Add(npc);
        }
    }

    /// <summary>The name of the fans' animation for a state: waving, walking or idle.</summary>
    public string GetAnimationState(int state) =>
        state switch
        {
            3 => SpineMotions.Waving,
            2 => SpineMotions.Walking,
            _ => SpineMotions.Standing,
        };

    public NpcPB? GetBgNpc() => null;
}
