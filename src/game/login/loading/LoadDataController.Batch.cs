/*
 * Builds and starts the batch of requests that fills the game's models during loading. AppendTable
 * adds rule tables, which may be cached under their announced version, and Append adds requests
 * that go without cache or version. Each reply goes to the handler given with its request, while
 * LoaderMax reports progress, completion and errors to the controller's own handlers.
 */
namespace Encore.Game.Login.Loading;

// The batch that moves the progress bar.
public sealed partial class LoadDataController
{
    private const string LevelThatOpensActivities = "1-3";

    // The batch under way, from the start of the load.
    private LoaderMax? _batch;

    // The queue finishes only for the latest load, which the batch then carries on.
    public void StartLoadData()
    {
        _batch = new LoaderMax(_load!, "LoginData", OnProgressHanlder, OnCompleteHandler, OnErroHandler);
        // Queued ahead of the player's items, whose holdings copy values from these rules.
        AppendTable<ItemsRes>(CMD.ITEMC_ITEMS, OnGetPropBaseData);
        AppendTable<LevelRes>(CMD.CAREERC_LEVELS, OnGetLevelBaseData);
        AppendTable<UserRuleRes>(CMD.USERC_USERRULE, OnGetUserRule);
        Append<MyItemRes>(CMD.ITEMC_MYITEM, OnGetMyProps);
        Append<MyCardRes>(CMD.CARDC_MYCARD, OnGetMyCard);
        AppendTable<NpcRes>(CMD.NPC_RULES, OnGetNpc);
        Append<UserNpcRes>(CMD.NPC_GETUSERNPC, OnGetMyNpc);
        AppendTable<CardMemoriesRuleRes>(CMD.CARDMEMORIESC_CARDMEMORIESRULE, OnGetRecollectionRule);
        AppendTable<Rules>(CMD.MUSICGAMEC_RULES, OnGetMusicGameRule);
        AppendTable<ElementRes>(CMD.DIARYC_ELEMENTS_RULES, OnGetElement);
        Append<MyElementRes>(CMD.DIARYC_ELEMENTS_USER, OnGetMyElement);
        // Appended directly because this request carries a body, and the Append helper sends none.
        _batch.Append<UserPhoneDataRes>(
            CMD.PHONEC_USERDATA_ALL,
            NetWorkManager.GetByteData(new UserPhoneDataReq { IsOpenModule = 0 }),
            OnGetMyPhoneData
        );
        AppendTable<FavorabilityRuleRes>(CMD.FAVORABILITY_RULE, OnGetFavorabilityRule);
        Append<FavorabilityInfoRes>(CMD.FAVORABILITY_INFO, OnGetFavorabilityInfo);
        Append<MySignatureRes>(CMD.CARDC_MYSIGNASTURES, OnGetSignatures);
        Append<MyPuzzleRes>(CMD.CARDC_MYPUZZLE, OnGetMyPuzzle);
        AppendTable<ActivityRuleRes>(CMD.ACTIVITY_RULES, OnGetActivityRule);
        AppendTable<ActivityRuleListRes>(CMD.ACTIVITY_ACTIVITYRULELIST, OnGetActivityMissionRule);
        AppendTable<Rules>(CMD.MUSICGAMEC_RULES, OnGetMusicGameRule);
        Append<MallRuleRes>(CMD.MALL_RULE, OnGetMallRuleCall);
        // Decided while the batch is being built, so LevelModel must already hold the player's
        // results. The level table requested above does not help, as its handler leaves the model
        // alone.
        if (GlobalData.LevelModel.IsPass(LevelThatOpensActivities))
            Append<ActivityRes>(CMD.ACTIVITY_ACTIVITYLIST, OnGetActivityRes);
        _batch.Load();
    }

    // Only the start of the load, which makes the batch first, appends to it.
    private void Append<T>(string cmd, Action<T> onReply)
        where T : Google.Protobuf.IMessage, new() => _batch!.Append(cmd, null, onReply);

    /// <summary>
    /// The path must be a key of VersionDic, or the indexer throws KeyNotFoundException; a new
    /// table therefore has to be listed in VersionData too. The version is read at this moment, so
    /// the version check must have answered before the batch is built, or "0" is passed.
    /// </summary>
    private void AppendTable<T>(string cmd, Action<T> onReply)
        where T : Google.Protobuf.IMessage, new() =>
        _batch!.Append(cmd, null, onReply, cache: true, GlobalData.VersionData.VersionDic[cmd]);
}
