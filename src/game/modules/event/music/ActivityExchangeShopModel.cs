/*
 * Joins the shop rules of one event with the player's purchase records. The constructor first
 * picks the rules, then builds one ActivityExchangeShopVo per rule, then replays the stored
 * records through UpdateUserData. After an exchange the controller calls the same UpdateUserData,
 * so the goods here and the records in GlobalData.ActivityModel change together.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>An event's exchange shop: its goods with the player's bought counts, and the item that pays.</summary>
public sealed class ActivityExchangeShopModel : Model
{
    private List<ActivityMallRulePB> _exchangeShopRules = [];
    private List<ActivityExchangeShopVo> _exchangeShopUserInfo = [];
    public int ExchangeItemId { get; private set; }
    public string ExchangeItemImgPath { get; private set; } = "";
    private readonly ActivityVo _curActivity;

    public ActivityExchangeShopModel(ActivityVo curActivity)
    {
        // This must be set before InitUserInfo, because UpdateUserData reads the activity type
        // from it.
        _curActivity = curActivity;
        InitRule(curActivity.ActivityId);
        InitUserInfo(curActivity);
        // An event without extra data gives id 0, and so the path "Prop/0".
        InitExchangeItemInfo(curActivity.ActivityExtra?.ItemId ?? 0);
    }

    public List<ActivityExchangeShopVo> GetUserData => _exchangeShopUserInfo;

    public void InitRule(int activityId) =>
        _exchangeShopRules = [
            .. GlobalData.ActivityModel.BaseTemplateActivityRule.ActivityMallRules.Where(rule =>
                rule.ActivityId == activityId
            ),
        ];

    public void InitUserInfo(ActivityVo curActivity)
    {
        _exchangeShopUserInfo = [.. _exchangeShopRules.Select(rule => new ActivityExchangeShopVo(rule))];
        // The event's user data is stored before its models are made.
        var bought = GlobalData
            .ActivityModel.GetActivityTemplateListRes(curActivity.ActivityType)!
            .UserBuyActivityMalls;
        // ToList takes a snapshot, since UpdateUserData passes each record back to ActivityModel
        // while the loop is running.
        foreach (var record in bought.Where(record => record.ActivityId == curActivity.ActivityId).ToList())
            UpdateUserData(curActivity.ActivityId, record);
    }

    public void InitExchangeItemInfo(int exchangeItemId)
    {
        ExchangeItemId = exchangeItemId;
        ExchangeItemImgPath = "Prop/" + exchangeItemId;
    }

    public void UpdateUserData(int activityId, UserBuyActivityMallPB pb)
    {
        if (
            _exchangeShopUserInfo.FirstOrDefault(good => good.ActivityId == activityId && good.MallId == pb.MallId) is
            { } good
        )
        {
            good.BuyNum = pb.BuyNum;
            // BuyNum is the total bought so far, not an increment: with BuyMax 10 and BuyNum 3, 7
            // remain.
            good.RemainBuyNum = good.BuyMax - pb.BuyNum;
            Log.Error("t-------------->" + pb.MallId);
        }
        // The shared record is updated even when no good here matches it.
        GlobalData.ActivityModel.UpdateActivityExchangeShop(_curActivity.ActivityType, pb);
    }
}
