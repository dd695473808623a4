/*
 * Hands the replies of the loading batch to the models in GlobalData that keep them. StartLoadData
 * passes these methods as callbacks; they are static and use no state of the controller, so what
 * they need must already be in GlobalData. Where one model takes both rules and the player's own
 * data, as PropModel does, the two arrive through separate handlers.
 */
namespace Encore.Game.Login.Loading;

// Where each reply of the batch goes.
public sealed partial class LoadDataController
{
    public static void OnGetPropBaseData(ItemsRes res) => GlobalData.PropModel.InitPropBase(res);

    public static void OnGetUserRule(UserRuleRes res) => GlobalData.PlayerModel.InitRule(res);

    /// <summary>
    /// Relies on OnGetPropBaseData having run: holdings built without rules would keep an empty
    /// name and zero values, even after the rules arrived.
    /// </summary>
    public static void OnGetMyProps(MyItemRes res) => GlobalData.PropModel.InitMyProps(res);

    public static void OnGetMyCard(MyCardRes res) => GlobalData.CardModel.InitMyCards(res);

    public static void OnGetNpc(NpcRes res) => GlobalData.NpcModel.InitList(res);

    public static void OnGetMyNpc(UserNpcRes res) => GlobalData.NpcModel.InitUserNpc(res);

    public static void OnGetElement(ElementRes res) => GlobalData.DiaryElementModel.InitElementRule(res);

    public static void OnGetMyElement(MyElementRes res) => GlobalData.DiaryElementModel.InitMyElement(res);

    public static void OnGetMyPhoneData(UserPhoneDataRes res) => GlobalData.PhoneData.InitData(res);

    public static void OnGetFavorabilityRule(FavorabilityRuleRes res) => GlobalData.FavorabilityMainModel.Init(res);

    public static void OnGetSignatures(MySignatureRes res) => GlobalData.CardModel.InitSignatures(res);

    /// <summary>
    /// Replaces the whole fragment list with the one that Fragments.Of makes from the reply.
    /// </summary>
    public static void OnGetMyPuzzle(MyPuzzleRes res) => GlobalData.CardModel.CardPuzzleList = Fragments.Of(res);

    public static void OnGetActivityRule(ActivityRuleRes res) => GlobalData.ActivityModel.GetAllActivityRuleRes(res);

    public static void OnGetActivityMissionRule(ActivityRuleListRes res) =>
        GlobalData.ActivityModel.InitAllActivityTemplateRuleRes(res);

    /// <summary>
    /// The batch asks for this reply only if level 1-3 was passed when it was built; the activity
    /// rules above are loaded either way.
    /// </summary>
    public static void OnGetActivityRes(ActivityRes res) => GlobalData.ActivityModel.GetAllActivityRes(res);

    /// <summary>
    /// One reply fills two places: the model works the favorability entries in through its own
    /// method, while the accompanying info is stored as it came.
    /// </summary>
    public static void OnGetFavorabilityInfo(FavorabilityInfoRes res)
    {
        GlobalData.FavorabilityMainModel.GetUserFavorabilityData(res.UserFavorability);
        GlobalData.FavorabilityMainModel.UserFavorabilityInfoPb = res.UserFavorabilityInfo;
    }

    /// <summary>
    /// The mall rules go to two models, and RandomEventModel also takes the trigger gifts.
    /// TriggerService starts last, so both models have their rules by the time it runs.
    /// </summary>
    public static void OnGetMallRuleCall(MallRuleRes res)
    {
        GlobalData.PayModel.AddOn(res.RmbMallRules);
        GlobalData.RandomEventModel.InitRule(res.RmbMallRules, res.TriggerGifts);
        new TriggerService().Execute();
    }

    // These three requests only leave the current table on the device, for the feature that reads it later.
    public static void OnGetLevelBaseData(LevelRes res) { }

    public static void OnGetRecollectionRule(CardMemoriesRuleRes res) { }

    public static void OnGetMusicGameRule(Rules res) { }
}
