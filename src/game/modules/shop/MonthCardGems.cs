namespace Encore.Game.Modules.Shop;

/// <summary>
/// Today's gems of the month card, claimed from the activities' month-card page, the shop and the gem page. Each
/// claims them alike and books the reply alike; what it shows around that is its own.
/// </summary>
public static class MonthCardGems
{
    /// <summary>Claims today's gems; <paramref name="claimed"/> hears the reply whatever became of the screen.</summary>
    public static void Claim(IOwner screen, Action<ReceiveMonthCardGemRes> claimed) =>
        Requests.Send(screen, CMD.MonthCard_ReveiveDailyGem, null, claimed, null);

    /// <summary>The toast of a claim.</summary>
    public static void Announce() => FlowText.ShowMessage(I18NManager.Get("Shop_GetDailyGem"), 0.5f);

    /// <summary>What the reply changes: the player's month card, then the gems it gave.</summary>
    public static void Book(ReceiveMonthCardGemRes reply)
    {
        GlobalData.PlayerModel.PlayerVo.UserMonthCard = reply.UserMonthCard;
        RewardUtil.AddReward(reply.Award);
    }
}
