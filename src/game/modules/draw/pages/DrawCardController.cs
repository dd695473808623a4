/*
 * Loads the pools and the player's draw state, answers the draw buttons and keeps the free-draw
 * labels running. Start requests both tables; their replies fill DrawData, the view, the draw
 * counts and the refresh times. Messages for the common pool pass through TryDraw, while activity
 * messages go straight to Draw. Draw sends one request at a time, and its results leave as a
 * message to the module, which later calls back for fresh data through UpdateCardNum.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Keeps the free draws' countdowns, and checks the cap and the cost before it sends a draw.</summary>
public sealed class DrawCardController : Controller
{
    private const string Countdown = "UpdateDarwCardTime";
    private const int TenDraw = 10;

    /// <summary>
    /// Draws made so far: index 0 for gems, 1 for gold. Single and ten draws share a count.
    /// </summary>
    private int[] _drawTimes = null!;
    private long _gemRefreshTime;
    private long _goldRefreshTime;

    /// <summary>The draw model that the panel registers once this controller has started.</summary>
    internal DrawData DrawData { private get; set; } = null!;

    // Set from the request until its results are listed.
    private bool _isSendMessage;

    /// <summary>Null once the screen has closed.</summary>
    public DrawCardView? View { get; set; }

    /// <summary>Tickets or gold, indexed by <see cref="DrawTypePB"/>.</summary>
    public int[] CostNum { get; private set; } = null!;

    private static int Tickets => GlobalData.PropModel.GetUserProp(Config(GameConfigKey.DRAW_GEM_ITEM_ID)).Num;

    public override void Start()
    {
        // The order must follow DrawTypePB, because the draw type is cast to the index: one gem
        // draw, ten gem draws, one gold draw, ten gold draws. A single gem draw costs a fixed 1
        // ticket.
        CostNum =
        [
            1,
            Config(GameConfigKey.DRAW_GEM_ITEM_10),
            Config(GameConfigKey.DRAW_GOLD),
            Config(GameConfigKey.DRAW_GOLD_10),
        ];
        _drawTimes = [0, 0];
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        LoadingOverlay.Instance.Show();
        Fetch(fromCache: true);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_DRAWCARD_GEM_DRAW_ONCE:
                TryDraw(DrawTypePB.ByGem);
                break;
            case MessageConst.CMD_DRAWCARD_GEM_DRAW_TEN:
                TryDraw(DrawTypePB.ByGem10);
                break;
            case MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE:
                TryDraw(DrawTypePB.ByGold);
                break;
            case MessageConst.CMD_DRAWCARD_GOLD_DRAW_TEN:
                TryDraw(DrawTypePB.ByGold10);
                break;
            case MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_ONCE:
                Draw(DrawTypePB.ByGem, DrawPoolTypePB.DrawPoolActivity);
                break;
            case MessageConst.CMD_DRAWCARD_ACTIVITY_DRAW_TEN:
                Draw(DrawTypePB.ByGem10, DrawPoolTypePB.DrawPoolActivity);
                break;
            case MessageConst.CMD_DRAWCARD_GOTO_GOLD_DRAW:
                View!.SetTabBtnPage(DrawCardView.GOLD_UI);
                break;
        }
    }

    /// <summary>
    /// Fetches past the cache, because the pool entries record ownership when they are built and a
    /// draw may have changed it. This also releases the lock that Draw took.
    /// </summary>
    public void UpdateCardNum()
    {
        Fetch(fromCache: false);
        _isSendMessage = false;
    }

    /// <summary>Milliseconds until such a draw is free; 0 or less when it is.</summary>
    public long GetLeftDrawTime(DrawPoolTypePB pool, DrawTypePB drawType)
    {
        // Until the guide reaches the gem draw step, this answers free for every pool and draw
        // type.
        if (GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide) < GuideConst.MainLineStep_OnClick_GemDrawCard)
            return 0;
        // With a refresh time of 5000, a clock of 3000 leaves 2000, and a clock of 6000 gives
        // -1000, which counts as free. Ten draws and other pools get the largest value, so they
        // never become free.
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        return (pool, drawType) switch
        {
            (DrawPoolTypePB.DrawPoolCommon, DrawTypePB.ByGem) => _gemRefreshTime - now,
            (DrawPoolTypePB.DrawPoolCommon, DrawTypePB.ByGold) => _goldRefreshTime - now,
            _ => long.MaxValue,
        };
    }

    public override void Destroy()
    {
        base.Destroy();
        // The ticker belongs to no screen, so it would go on running if it were not removed here
        // by its key.
        ClientTimer.Instance.RemoveCountDown(Countdown);
        View = null;
    }

    private static int Config(string key) => GlobalData.ConfigModel.GetConfigByKey(key);

    private static bool TakesTickets(DrawTypePB type) => type is DrawTypePB.ByGem or DrawTypePB.ByGem10;

    private static bool IsSingle(DrawTypePB type) => type is DrawTypePB.ByGem or DrawTypePB.ByGold;

    /// <summary>
    /// The cache can serve only the pool contents; the draw counts and refresh times are requested
    /// from the server on both paths.
    /// </summary>
    private void Fetch(bool fromCache)
    {
        if (fromCache)
            Requests.LoadTable<DrawProbRes>(this, CMD.DRAWC_DRAW_PROBS, OnGetCardList, null);
        else
            Requests.Send<DrawProbRes>(this, CMD.DRAWC_DRAW_PROBS, null, OnGetCardList, null);
        Requests.Send<DrawInfoRes>(this, CMD.DRAWC_DRAWINFO, null, OnGetDrawInfo, null);
    }

    private void OnGetCardList(DrawProbRes res)
    {
        LoadingOverlay.Instance.Hide();
        DrawData.InitData(res);
        var tickets = Tickets;
        View?.SetData(CostNum, tickets);
    }

    private void OnGetDrawInfo(DrawInfoRes res)
    {
        // A reply that comes after Destroy must not start the ticker again, as nothing would be
        // left to remove it.
        if (View == null)
            return;

        _drawTimes = [res.UserDrawInfo.GemDrawNum, res.UserDrawInfo.GoldDrawNum];
        // Each assignment below stores the refresh time and hands the same value to the push
        // agent. Rows of other pools are ignored.
        foreach (var draw in res.UserDraw.Where(draw => draw.DrawPoolType == DrawPoolTypePB.DrawPoolCommon))
        {
            if (draw.DrawType == DrawTypePB.ByGem)
                SdkHelper.PushAgent.PushFreeGemDraw(_gemRefreshTime = draw.RefreshTime);
            else if (draw.DrawType == DrawTypePB.ByGold)
                SdkHelper.PushAgent.PushFreeGoldDraw(_goldRefreshTime = draw.RefreshTime);
        }
        SdkHelper.PushAgent.PushNew();
        ClientTimer.Instance.AddTicker(Countdown, 1, _ => UpdateDarwCardTime(), Owners.NoScreen);
        // Fills the labels now instead of leaving them to the ticker.
        UpdateDarwCardTime();
    }

    private void UpdateDarwCardTime() =>
        View?.SetRemainTime(TimeLeft(DrawTypePB.ByGem), TimeLeft(DrawTypePB.ByGold), CostNum);

    /// <summary>
    /// Less than a full second reads as free, negative values included: 999 does, 1000 is formatted
    /// as a time.
    /// </summary>
    private string TimeLeft(DrawTypePB type)
    {
        var left = GetLeftDrawTime(DrawPoolTypePB.DrawPoolCommon, type);
        return left < TimeSpan.MillisecondsPerSecond ? PoolPage.FreeNow : DateUtil.GetTimeFormat4(left);
    }

    /// <summary>
    /// The cap comes first, so a free draw is held to it too. Then either enough currency or a free
    /// single draw will do: with no tickets and the wait over, one gem draw is still sent.
    /// Otherwise a lack of tickets offers a purchase and a lack of gold shows a hint.
    /// </summary>
    private void TryDraw(DrawTypePB type)
    {
        if (!CheckIsDrawCard(type))
            FlowText.ShowMessage(I18NManager.Get("DrawCard_Hint1"));
        else if (CheckIsEnough(type) || (IsSingle(type) && GetLeftDrawTime(DrawPoolTypePB.DrawPoolCommon, type) <= 0))
            Draw(type, DrawPoolTypePB.DrawPoolCommon);
        else if (TakesTickets(type))
            DrawCardView.BuyStarcard();
        else
            FlowText.ShowMessage(I18NManager.Get("DrawCard_Hint3"));
    }

    /// <summary>
    /// Counts the whole draw against the cap. If the cap were 100 with 91 made, a single draw would
    /// reach 92 and pass, while a ten draw would reach 101 and be refused.
    /// </summary>
    private bool CheckIsDrawCard(DrawTypePB type)
    {
        var made = _drawTimes[TakesTickets(type) ? 0 : 1];
        return made + (IsSingle(type) ? 1 : TenDraw) <= Config(GameConfigKey.DRAW_TOTAL_NUM);
    }

    private bool CheckIsEnough(DrawTypePB type) =>
        (TakesTickets(type) ? Tickets : GlobalData.PlayerModel.PlayerVo.Gold) >= CostNum[(int)type];

    private void Draw(DrawTypePB type, DrawPoolTypePB pool)
    {
        // A second press while a draw is under way is dropped without a message.
        if (_isSendMessage)
            return;
        _isSendMessage = true;
        DrawCardNetHelp.SendDraw(this, type, pool, DrawData, SuccessCallback, FailureCallback);
    }

    /// <summary>
    /// No results will be listed after a failure, so the lock is released here.
    /// </summary>
    private void FailureCallback() => _isSendMessage = false;

    /// <summary>
    /// Leaves the lock set, so no further draw starts during the reveal. The module plays the
    /// results at once, or holds them while it is hidden.
    /// </summary>
    private void SuccessCallback(List<DrawCardResultVo> results) =>
        SendMessage(new Message(MessageConst.MODULE_CARD_SHOW_DRAW_VIEW, MessageReciverType.DEFAULT, results));
}
