/*
 * Turns a draw reply into model updates and a list of results. Apply runs the steps in turn:
 * guide, gold statistics, item, money, draw counter, and last Credit, which builds one result per
 * award and adds card-like awards to the player's data. The models it changes are global, so
 * callers need no clean-up of their own when a draw fails, only a way to accept another.
 */
namespace Encore.Game.Modules.Draw;

/// <summary>
/// Sends a draw and applies its reply to the player's data, whatever became of the screen that asked; the results and
/// a failure reach that screen only while it is there.
/// </summary>
public static class DrawCardNetHelp
{
    private const int GemStep = GuideConst.MainLineStep_OnClick_GemDrawCard;
    private const int GoldStep = GuideConst.MainLineStep_OnClick_GlodDrawCard;

    public static void SendDraw(
        IOwner owner,
        DrawTypePB drawType,
        DrawPoolTypePB poolType,
        DrawData drawData,
        Action<List<DrawCardResultVo>> success,
        Action failure
    ) =>
        Requests.Send<DrawRes>(
            owner,
            CMD.DRAWC_DRAW,
            new DrawReq { DrawPoolType = poolType, DrawType = drawType },
            res =>
            {
                var results = Apply(res, drawData);
                owner.IfHere(() => success(results));
            },
            null,
            applyError: error =>
            {
                Log.Info($"DrawCard error :{error}");
                owner.IfHere(failure);
            }
        );

    private static List<DrawCardResultVo> Apply(DrawRes res, DrawData drawData)
    {
        Log.Info($"CMD.DRAWC_DRAW---->{Wire.Text(res)}");
        var draw = res.UserDraw ?? new UserDrawPB();
        if (draw.DrawPoolType == DrawPoolTypePB.DrawPoolCommon)
            AdvanceGuide(draw.DrawType);
        ReportGoldSpent(draw.DrawType);
        if (res.UserItem != null)
            GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        if (res.UserMoney != null)
            GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        GlobalData.RandomEventModel.AddDrawCardTimes(draw.DrawType);
        return Credit(res.Awards, drawData);
    }

    /// <summary>
    /// The result has to be built before its award is added: IsNew asks whether the player owns the
    /// card, and after crediting the answer would be yes for a card just drawn. Results keep the
    /// order of the awards, and an empty reply gives an empty list.
    /// </summary>
    private static List<DrawCardResultVo> Credit(IEnumerable<AwardPB> awards, DrawData drawData)
    {
        List<DrawCardResultVo> results = [];
        foreach (var award in awards)
        {
            var result = DrawCardResultVo.Of(award, drawData);
            results.Add(result);
            GlobalData.RandomEventModel.SsrGet |= result.IsSsrCard;
            // Fragments and signatures too: left to a later load, a drawn signature would not show on its card. The
            // reply's own records stand for the money and the item it names.
            if (award.Resource is ResourcePB.Card or ResourcePB.Fans or ResourcePB.Puzzle or ResourcePB.Signature)
                RewardUtil.AddReward(award);
        }
        return results;
    }

    /// <summary>
    /// Only single draws move the guide. A gem draw counts while the step is below GemStep and
    /// level 1-7 is passed; a gold draw counts only when the step is exactly GemStep, so gold
    /// cannot skip ahead of gem.
    /// </summary>
    private static void AdvanceGuide(DrawTypePB drawType)
    {
        var step = GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide);
        if (drawType == DrawTypePB.ByGem)
            Reach(GemStep, isDue: step < GemStep && GlobalData.LevelModel.IsPass("1-7"));
        else if (drawType == DrawTypePB.ByGold)
            Reach(GoldStep, isDue: step == GemStep);
    }

    /// <summary>
    /// The statistics step is set whether or not the remote guide is due to move.
    /// </summary>
    private static void Reach(int step, bool isDue)
    {
        if (isDue)
            GuideManager.UpdateRemoteGuide(new UserGuidePB { GuideType = GuideTypePB.MainGuide, GuideId = step });
        GuideManager.SetStatisticsRemoteGuideStep(step);
    }

    private static void ReportGoldSpent(DrawTypePB drawType)
    {
        if (drawType is not (DrawTypePB.ByGold or DrawTypePB.ByGold10))
            return;
        // The amount reported is the configured price of the draw type, not a figure from the
        // reply.
        var price = drawType == DrawTypePB.ByGold ? GameConfigKey.DRAW_GOLD : GameConfigKey.DRAW_GOLD_10;
        SdkHelper.StatisticsAgent.OnEvent("抽卡金币消耗", GlobalData.ConfigModel.GetConfigByKey(price));
    }
}
