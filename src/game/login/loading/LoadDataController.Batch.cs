namespace Encore.Game.Login.Loading;

// The batch that moves the progress bar.
public sealed partial class LoadDataController
{
    private const string LevelThatOpensActivities = "1-3";

    private LoaderMax _batch;

    public void StartLoadData()
    {
        _batch = new LoaderMax("LoginData", OnProgressHanlder, OnCompleteHandler, OnErroHandler);
        AppendTable<ItemsRes>(CMD.ITEMC_ITEMS, GlobalData.PropModel.InitPropBase);
        AppendTable<LevelRes>(CMD.CAREERC_LEVELS, KeepInCache);
        AppendTable<UserRuleRes>(CMD.USERC_USERRULE, GlobalData.PlayerModel.InitRule);
        Append<MyItemRes>(CMD.ITEMC_MYITEM, GlobalData.PropModel.InitMyProps);
        Append<MyCardRes>(CMD.CARDC_MYCARD, GlobalData.CardModel.InitMyCards);
        AppendTable<NpcRes>(CMD.NPC_RULES, GlobalData.NpcModel.InitList);
        Append<UserNpcRes>(CMD.NPC_GETUSERNPC, GlobalData.NpcModel.InitUserNpc);
        AppendTable<CardMemoriesRuleRes>(CMD.CARDMEMORIESC_CARDMEMORIESRULE, KeepInCache);
        AppendTable<Rules>(CMD.MUSICGAMEC_RULES, KeepInCache);
        AppendTable<ElementRes>(CMD.DIARYC_ELEMENTS_RULES, GlobalData.DiaryElementModel.InitElementRule);
        Append<MyElementRes>(CMD.DIARYC_ELEMENTS_USER, GlobalData.DiaryElementModel.InitMyElement);
        _batch.Append<UserPhoneDataRes>(
            CMD.PHONEC_USERDATA_ALL,
            NetWorkManager.GetByteData(new UserPhoneDataReq { IsOpenModule = 0 }),
            GlobalData.PhoneData.InitData
        );
        AppendTable<FavorabilityRuleRes>(CMD.FAVORABILITY_RULE, GlobalData.FavorabilityMainModel.Init);
        Append<FavorabilityInfoRes>(CMD.FAVORABILITY_INFO, OnGetFavorabilityInfo);
        Append<MySignatureRes>(CMD.CARDC_MYSIGNASTURES, GlobalData.CardModel.InitSignatures);
        Append<MyPuzzleRes>(CMD.CARDC_MYPUZZLE, GlobalData.CardModel.InitMyPuzzles);
        AppendTable<ActivityRuleRes>(CMD.ACTIVITY_RULES, GlobalData.ActivityModel.GetAllActivityRuleRes);
        AppendTable<ActivityRuleListRes>(
            CMD.ACTIVITY_ACTIVITYRULELIST,
            GlobalData.ActivityModel.InitAllActivityTemplateRuleRes
        );
        AppendTable<Rules>(CMD.MUSICGAMEC_RULES, KeepInCache);
        Append<MallRuleRes>(CMD.MALL_RULE, OnGetMallRuleCall);
        if (GlobalData.LevelModel.IsPass(LevelThatOpensActivities))
            Append<ActivityRes>(CMD.ACTIVITY_ACTIVITYLIST, GlobalData.ActivityModel.GetAllActivityRes);
        _batch.Load();
    }

    private void Append<T>(string cmd, Action<T> onReply)
        where T : Google.Protobuf.IMessage, new() => _batch.Append(cmd, null, onReply);

    private void AppendTable<T>(string cmd, Action<T> onReply)
        where T : Google.Protobuf.IMessage, new() =>
        _batch.Append(cmd, null, onReply, cache: true, GlobalData.VersionData.VersionDic[cmd]);

    // The request alone leaves the current table on the device, for the feature that reads it later.
    private static void KeepInCache<T>(T table) { }

    private static void OnGetFavorabilityInfo(FavorabilityInfoRes res)
    {
        GlobalData.FavorabilityMainModel.GetUserFavorabilityData(res.UserFavorability);
        GlobalData.FavorabilityMainModel.UserFavorabilityInfoPb = res.UserFavorabilityInfo;
    }

    private static void OnGetMallRuleCall(MallRuleRes res)
    {
        GlobalData.PayModel.AddOn(res.RmbMallRules);
        GlobalData.RandomEventModel.InitRule(res.RmbMallRules, res.TriggerGifts);
        new TriggerService().Execute();
    }
}
