using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Phone;

/// <summary>
/// The player's text messages, calls and posts. A post that comes after login is left out when its script cannot be
/// read.
/// </summary>
public sealed class PhoneData : Model
{
    /// <summary>The tutorial's conversation, which the server never hears of.</summary>
    internal const int GuideSceneId = 101;

    /// <summary>Stands for the player wherever a script names a character.</summary>
    internal const int PlayerNpcId = 0;
    internal const int FirstMinorNpcId = 5;

    // A scene's id tells its kind. Text messages come first.
    internal const int FirstCallSceneId = 10000;
    internal const int FirstCircleSceneId = 20000;
    internal const int FirstBlogSceneId = 30000;
    internal const int EndOfSceneIds = 40000;

    internal const string PlayerHeadPath = "Head/PlayerHead/PlayerHead";

    internal const int GuideNpcId = 1000;

    private const string PathKey = "PhoneReadRecord";
    private const string FinishedKey = "PhoneReadFnished";

    // Absent until the login fill. Screens keep these containers, so a later login clears and refills them in place.
    public List<FriendCircleVo>? UserFriendCircleList { get; private set; }
    public List<WeiboVo>? UserWeiboList { get; private set; }
    public Dictionary<int, List<MySmsOrCallVo>>? NpcSmsDic { get; private set; }
    public Dictionary<int, List<MySmsOrCallVo>>? NpcCallDic { get; private set; }
    public List<NpcInfo>? npcInfos { get; private set; }

    /// <summary>During the login fill: the scenes whose micro-blog scripts are awaited.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<int>? weiboIds;

    /// <summary>During the login fill: the micro-blog scripts read so far.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<WeiboInfo>? weiboRuleInfos;

    public static string GetHeadPath(int npcId) =>
        npcId switch
        {
            PlayerNpcId => PlayerHeadPath,
            1 => "Head/1108",
            2 => "Head/2008",
            3 => "Head/3108",
            4 => "Head/EvolutionHead/4112",
            _ => $"Head/OtherHead/{npcId}",
        };

    public static string GetNpcNameById(int npcId) =>
        npcId switch
        {
            PlayerNpcId => GlobalData.PlayerModel.PlayerVo.UserName,
            > PlayerNpcId and < FirstMinorNpcId => Util.GetPlayerName((PlayerPB)npcId),
            _ => "",
        };

    public static SmsInfo? LoadPhoneSmsRuleById(int id) => LoadScript<SmsInfo>(id);

    public static MySmsOrCallVo TransSmsOrCallData(UserMsgOrCallPB pb)
    {
        var entry = new MySmsOrCallVo
        {
            SceneId = pb.SceneId,
            NpcId = pb.NpcId,
            CreateTime = pb.CreateTime,
            listenIds = [.. pb.ListenIds],
        };
        entry.SetProgress(pb);
        return entry;
    }

    public static FriendCircleVo? TransFriendCircleData(UserFriendCirclePB pb) =>
        LoadScript<FriendCircleInfo>(pb.SceneId) is { } script
            ? new FriendCircleVo(pb) { FriendCircleRuleInfo = script }
            : null;

    public static WeiboVo? TransWeiboData(UserMicroBlogPB pb) =>
        LoadScript<WeiboInfo>(pb.SceneId) is { } script ? new WeiboVo(pb) { WeiboRuleInfo = script } : null;

    public void InitData(UserPhoneDataRes res)
    {
        LoadNpcInfo();
        SetMyData(res.MsgOrCalls);
        SetFriendCircleData(res.FriendCircles);
        SetWeiboData(res.MicroBlogs);
    }

    internal void LoadNpcInfo()
    {
        npcInfos ??= [];
        npcInfos.Clear();
        npcInfos.AddRange(JsonFile.Read<List<NpcInfo>>(AssetLoader.GetPhoneDataPath("NpcInfo")) ?? []);
    }

    public NpcInfo? GetNpcInfoByNpcId(int id) => npcInfos!.Find(npc => npc.NpcId == id);

    public void AddSmsOrCallData(MySmsOrCallVo vo)
    {
        var entries = MapOf(vo);
        entries.TryAdd(vo.NpcId, []);
        if (!entries[vo.NpcId].Exists(entry => entry.SceneId == vo.SceneId))
            entries[vo.NpcId].Add(vo);
    }

    public void AddFriendCircleData(FriendCircleVo vo)
    {
        if (!UserFriendCircleList!.Exists(post => post.SceneId == vo.SceneId))
            UserFriendCircleList.Add(vo);
    }

    public void AddWeiboData(WeiboVo vo)
    {
        if (!UserWeiboList!.Exists(post => post.SceneId == vo.SceneId))
            UserWeiboList.Add(vo);
    }

    public void UpdateSmsData(UserMsgOrCallPB pb)
    {
        if (FindEntry(NpcSmsDic!, pb) is not { } entry)
            return;
        entry.SetProgress(pb);
        entry.listenIds = [.. pb.ListenIds];
    }

    public void UpdateCallData(UserMsgOrCallPB pb) => FindEntry(NpcCallDic!, pb)?.SetProgress(pb);

    public void UpdateCallDataByLocal(int sceneId, List<int> path, bool finished)
    {
        if (
            NpcSmsDic!.Values.SelectMany(entries => entries).FirstOrDefault(vo => vo.SceneId == sceneId)
            is not { } entry
        )
            return;
        entry.IsReaded = finished;
        entry.selectIds = path;
    }

    public void UpdateFriendCircleData(UserFriendCirclePB pb) =>
        UserFriendCircleList!.Find(post => post.SceneId == pb.SceneId)?.Update(pb);

    public void UpdateWeiboData(UserMicroBlogPB pb) =>
        UserWeiboList!.Find(post => post.SceneId == pb.SceneId)?.Update(pb);

    /// <summary>A new entry is announced only when the player has finished all others of its kind and sender.</summary>
    public bool IsSmsOrCallTipsShow(MySmsOrCallVo vo) =>
        MapOf(vo).GetValueOrDefault(vo.NpcId)?.TrueForAll(entry => entry.IsReaded) ?? true;

    /// <summary>Keeps a conversation's progress on the device.</summary>
    public void ReCordSelect(int sceneId, List<int> path, bool finished)
    {
        Preferences.SetString(LocalKey(PathKey, sceneId), string.Join(',', path));
        if (finished)
            Preferences.SetInt(LocalKey(FinishedKey, sceneId), 1);
        UpdateCallDataByLocal(sceneId, path, finished);
    }

    public List<int> GetSelectsLocal(int sceneId) =>
        [
            .. Preferences
                .GetString(LocalKey(PathKey, sceneId), "")
                .Split(',')
                .Where(piece => int.TryParse(piece, out _))
                .Select(int.Parse),
        ];

    public int GetIsFinishedLocal(int sceneId) => Preferences.GetInt(LocalKey(FinishedKey, sceneId), 0);

    /// <summary>A script's text as it is shown, with the player's current name in it.</summary>
    internal static string Personalise(string text) =>
        Util.RegPlayerNameString(text, GlobalData.PlayerModel.PlayerVo.UserName);

    private void SetMyData(IEnumerable<UserMsgOrCallPB> records)
    {
        NpcSmsDic ??= [];
        NpcCallDic ??= [];
        NpcSmsDic.Clear();
        NpcCallDic.Clear();
        foreach (var record in records)
            AddMySmsOrCallVo(TransSmsOrCallData(record));
        AddMySmsOrCallVo(
            new MySmsOrCallVo
            {
                SceneId = GuideSceneId,
                NpcId = GuideNpcId,
                IsLocal = true,
                IsReaded = GetIsFinishedLocal(GuideSceneId) == 1,
                selectIds = GetSelectsLocal(GuideSceneId),
            }
        );
    }

    /// <summary>At login a scene of a kind beyond calls is dropped, and the server's list is taken as it is.</summary>
    private void AddMySmsOrCallVo(MySmsOrCallVo vo)
    {
        if (vo.SceneId >= FirstCircleSceneId)
            return;
        var entries = vo.SceneId < FirstCallSceneId ? NpcSmsDic ??= [] : NpcCallDic ??= [];
        entries.TryAdd(vo.NpcId, []);
        entries[vo.NpcId].Add(vo);
    }

    private void SetFriendCircleData(IEnumerable<UserFriendCirclePB> records)
    {
        UserFriendCircleList ??= [];
        UserFriendCircleList.Clear();
        UserFriendCircleList.AddRange(records.Select(record => new FriendCircleVo(record)));
    }

    private void SetWeiboData(IReadOnlyList<UserMicroBlogPB> records)
    {
        UserWeiboList ??= [];
        UserWeiboList.Clear();
        UserWeiboList.AddRange(records.Select(record => new WeiboVo(record)));
        LoadWeiboRulesByIds([.. records.Select(record => record.SceneId)]);
        LoadWeiboRuleFinishs();
    }

    /// <summary>Reads the scripts of the player's posts, in the order of their scenes.</summary>
    private void LoadWeiboRulesByIds(List<int> ids)
    {
        weiboIds = ids;
        weiboRuleInfos = [];
        foreach (var id in weiboIds)
            LoadPhoneWeiboRuleById(id);
    }

    private void LoadPhoneWeiboRuleById(int id)
    {
        if (LoadScript<WeiboInfo>(id) is { } script)
            weiboRuleInfos!.Add(script);
    }

    /// <summary>
    /// Gives each post the first script whose header names its scene, one post at a time, so that a script that cannot
    /// be read leaves only its own post without one.
    /// </summary>
    private void LoadWeiboRuleFinishs()
    {
        foreach (var post in UserWeiboList!)
            post.WeiboRuleInfo = weiboRuleInfos!.Find(info =>
                int.TryParse(info.weiboSceneInfo.SceneId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                && id == post.SceneId
            );
    }

    private Dictionary<int, List<MySmsOrCallVo>> MapOf(MySmsOrCallVo vo) =>
        vo.SceneId < FirstCallSceneId ? NpcSmsDic! : NpcCallDic!;

    private static MySmsOrCallVo? FindEntry(Dictionary<int, List<MySmsOrCallVo>> map, UserMsgOrCallPB pb)
    {
        if (!map.TryGetValue(pb.NpcId, out var entries))
            Log.Error("UpdateSmsData   UnContainsKey " + pb.NpcId);
        return entries?.Find(entry => entry.SceneId == pb.SceneId);
    }

    internal static T? LoadScript<T>(int sceneId)
        where T : class => JsonFile.Read<T>(AssetLoader.GetPhoneDataPath(sceneId.ToString()));

    private static string LocalKey(string name, int sceneId) =>
        $"{GlobalData.PlayerModel.PlayerVo.UserId}{AppConfig.Instance.serverId}{name}{sceneId}";
}
