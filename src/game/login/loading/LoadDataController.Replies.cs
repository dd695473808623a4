namespace Encore.Game.Login.Loading;

// Where each reply of the batch goes.
public sealed partial class LoadDataController
{
    private static void OnGetPropBaseData(ItemsRes res) => GlobalData.PropModel.InitPropBase(res);

    private static void OnGetUserRule(UserRuleRes res) => GlobalData.PlayerModel.InitRule(res);

    private static void OnGetMyProps(MyItemRes res) => GlobalData.PropModel.InitMyProps(res);

    private static void OnGetMyCard(MyCardRes res) => GlobalData.CardModel.InitMyCards(res);

    private static void OnGetNpc(NpcRes res) => GlobalData.NpcModel.InitList(res);

    private static void OnGetMyNpc(UserNpcRes res) => GlobalData.NpcModel.InitUserNpc(res);

    private static void OnGetElement(ElementRes res) => GlobalData.DiaryElementModel.InitElementRule(res);

    private static void OnGetMyElement(MyElementRes res) => GlobalData.DiaryElementModel.InitMyElement(res);

    private static void OnGetMyPhoneData(UserPhoneDataRes res) => GlobalData.PhoneData.InitData(res);

    private static void OnGetFavorabilityRule(FavorabilityRuleRes res) => GlobalData.FavorabilityMainModel.Init(res);

    private static void OnGetSignatures(MySignatureRes res) => GlobalData.CardModel.InitSignatures(res);

    private static void OnGetMyPuzzle(MyPuzzleRes res) => GlobalData.CardModel.CardPuzzleList = Fragments.Of(res);

    private static void OnGetActivityRule(ActivityRuleRes res) => GlobalData.ActivityModel.GetAllActivityRuleRes(res);

    private static void OnGetActivityMissionRule(ActivityRuleListRes res) =>
        GlobalData.ActivityModel.InitAllActivityTemplateRuleRes(res);

    private static void OnGetActivityRes(ActivityRes res) => GlobalData.ActivityModel.GetAllActivityRes(res);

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

    // These three requests only leave the current table on the device, for the feature that reads it later.
    private static void OnGetLevelBaseData(LevelRes res) { }

    private static void OnGetRecollectionRule(CardMemoriesRuleRes res) { }

    private static void OnGetMusicGameRule(Rules res) { }
}
