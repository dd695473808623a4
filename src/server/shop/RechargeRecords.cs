/*
 * Keeps the books on a role's real-money purchases and hands out what was paid for. CheckOrderable
 * decides whether a good may be bought, and Deliver, which repeats none of those checks, counts
 * the purchase and grants the awards. Both reach the counts through PurchasesOf, so a period that
 * has run out is replaced before its count is used. The month card is stored beside the counts and
 * is lengthened by Deliver or directly through ExtendMonthCard.
 */
using Encore.Server.Activity;
using Encore.Server.Login;

namespace Encore.Server.Shop;

/// <summary>Reads and changes a role's <see cref="Recharges"/>.</summary>
public static class RechargeRecords
{
    extension(Role role)
    {
        public Recharges Recharges => role.State<Recharges>();

        // The end time itself no longer counts as covered, matching the test in ExtendMonthCard
        // that starts a card over.
        public bool HasMonthCard => role.Recharges.MonthCard is { } card && card.EndTime > role.Now;

        /// <summary>Purchases of a good in its current period, which starts over at its refresh time.</summary>
        public Recharges.Purchases PurchasesOf(RmbMallRulePB good)
        {
            var bought = role.Recharges.Bought;
            // An ended period is replaced by a new entry with count 0, so even a mere look can
            // change the stored state.
            if (!bought.TryGetValue(good.MallId, out var purchases) || purchases.RefreshTime <= role.Now)
                bought[good.MallId] = purchases = new Recharges.Purchases { RefreshTime = good.RenewalAfter(role.Now) };
            return purchases;
        }

        public UserBuyRmbMallPB BuyRecord(RmbMallRulePB good)
        {
            var purchases = role.PurchasesOf(good);
            return new UserBuyRmbMallPB
            {
                UserId = role.Id,
                MallId = good.MallId,
                BuyNum = purchases.Count,
                RefreshTime = purchases.RefreshTime,
            };
        }

        /// <summary>Refuses a good that this role may not buy now.</summary>
        public void CheckOrderable(RmbMallRulePB good, int alsoPending = 0)
        {
            Refusal.Unless(good.OnSale(role.Now), GameError.Ended);
            // Pending orders count as bought: with BuyMax 3, two purchases and one pending order
            // make 3, and the next is refused. A BuyMax of 0 sets no limit.
            var count = role.PurchasesOf(good).Count + alsoPending;
            Refusal.If(good.BuyRefreshDay == Goods.NeverRenewed && count > 0, GameError.AlreadyDone);
            Refusal.If(good.BuyMax > 0 && count >= good.BuyMax, GameError.AtMaximum);
            Refusal.If(good.MallLabel == MallLabelPB.LabelVip && !role.HasMonthCard, GameError.MonthCardNeeded);
        }

        /// <summary>Gives what a paid good holds, and returns the awards that the client adds itself.</summary>
        public List<AwardPB> Deliver(RmbMallRulePB good)
        {
            var recharges = role.Recharges;
            role.PurchasesOf(good).Count++;
            recharges.Total += good.RealPrice;
            WelfareHandlers.Paid(role, good);
            var awards = good.Award.Select(award => award.Clone()).ToList();
            switch (good.CommodityType)
            {
                // The bonus is given once per price, not once per role; a repeated price matches
                // no case and keeps the plain awards.
                case CommodityTypePB.Recharge
                    when !recharges.FirstRecharges.Any(first => first.Amount == good.RealPrice):
                    recharges.FirstRecharges.Add(
                        new FirstRechargePB
                        {
                            UserId = role.Id,
                            Amount = good.RealPrice,
                            CreateTime = role.Now,
                        }
                    );
                    // Doubles the clones only, leaving the shared rule untouched, and does so
                    // before Grant, so role and client get the same amounts.
                    awards.ForEach(award => award.Num *= 2);
                    break;
                case CommodityTypePB.MonthCard:
                    ExtendMonthCard(role, Goods.MonthCardDays);
                    break;
                case CommodityTypePB.GrowthFund:
                    role.ExtraInfo().GrowthFund = 1;
                    break;
            }
            role.Grant(awards);
            return awards;
        }

        public UserMonthCardPB? MonthCardRecord() => role.Recharges.MonthCard?.Clone();
    }

    /// <summary>Adds days to a running card, or starts one whose first gems can be claimed at once.</summary>
    public static void ExtendMonthCard(Role role, int days)
    {
        var card = role.Recharges.MonthCard ??= new UserMonthCardPB { UserId = role.Id };
        // A new or ended card counts from the start of the current game day, so today is its first
        // day. A running card keeps its PrizeTime, and only its end moves.
        if (card.EndTime <= role.Now)
            (card.EndTime, card.PrizeTime) = (GameDay.Start(GameDay.Of(role.Now)), role.Now);
        card.EndTime += days * TimeSpan.MillisecondsPerDay;
    }
}
