/*
 * Collects one time per notice kind and passes the future ones to the native layer as a map from
 * time to text. The public Push methods work out a time and end in PushOperate, which stores it in
 * memory and in the preferences, and calls PushNew when asked to push at once. InitPushData reads
 * the player's name for its keys, so the player's record must be loaded first.
 */
namespace Encore.Game.Login.Agents;

/// <summary>Keeps the times of the player's local notices and hands the native layer those still ahead.</summary>
public sealed class PushAgent
{
    private const int CreationNoticeDays = 30;
    private const int TextsPerKind = 3;

    private static readonly int[] PowerHandoutHours = [11, 16, 20];
    private static readonly TimeSpan CreationNoticeTime = new(12, 10, 0);

    /// <summary>
    /// Values are millisecond timestamps kept as text, or an empty string where nothing was stored;
    /// PushNew uses the same text as the notice's key.
    /// </summary>
    private readonly OrderedDictionary<PushType, string> _times = [];

    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    private static DateTime Today => DateUtil.GetDataTime(Now).Date;

    /// <summary>Restores the notices that cannot be worked out again from the player's record.</summary>
    public void InitPushData()
    {
        // Drops the times in memory first, so that those of a previously loaded player do not mix
        // with this one's.
        _times.Clear();
        foreach (var kind in new[] { PushType.PowerMax, PushType.DrawGold, PushType.DrawGem, PushType.Supporter })
            _times[kind] = Preferences.GetString(KeyOf(kind), "");
    }

    public void Refeash()
    {
        // The first two calls just store their times; the last one passes true, so the whole set
        // goes out once.
        PushPowerReceiverTime(false);
        PushMonthCard(false);
        PushOldPlayer(true);
    }

    public void PushPowerMax(long timeStamp) => PushOperate(PushType.PowerMax, timeStamp, true);

    public void PushFreeGoldDraw(long timestamp) => PushOperate(PushType.DrawGold, timestamp, false);

    public void PushFreeGemDraw(long timestamp) => PushOperate(PushType.DrawGem, timestamp, false);

    public void PushSupporterAct(long timeStamp) => PushOperate(PushType.Supporter, timeStamp, true);

    public void PushPowerReceiverTime(bool isPushNow)
    {
        for (var kind = PushType.PowerReceiverTime0; kind <= PushType.PowerReceiverTime5; kind++)
        {
            // Splits the kind's offset into a day and a handout: offset 4 gives day 1, handout 1,
            // which is tomorrow at 16:00. This relies on the kinds having consecutive values.
            var (day, handout) = Math.DivRem(kind - PushType.PowerReceiverTime0, PowerHandoutHours.Length);
            PushAt(
                kind,
                Today.AddDays(day).AddHours(PowerHandoutHours[handout]),
                isPushNow && kind == PushType.PowerReceiverTime5
            );
        }
    }

    public void PushMonthCard(bool isPushNow)
    {
        // Without a month card the right side is null and the comparison is false, so no notice is
        // set.
        if (Now >= Player.UserMonthCard?.PrizeTime)
            PushAt(PushType.MonthCard, Today.AddDays(1).AddHours(GameDay.StartHour), isPushNow);
    }

    /// <summary>
    /// Each call overwrites the earlier time with one a day from now.
    /// </summary>
    public void PushOldPlayer(bool isPushNow) =>
        PushAt(PushType.OldPlayer, DateUtil.GetDataTime(Now).AddDays(1), isPushNow);

    public void PushCreate30DaysNotice()
    {
        var created = DateUtil.GetDataTime(Player.CreateTime).Date;
        // Stops once the midnight after the last notice day has passed. For a player created on 1
        // March, day 1 falls on 2 March at 12:10, day 30 on 31 March at 12:10, and the cutoff is 1
        // April at 00:00.
        if (DateUtil.GetNotTimezoneTimeStamp(created.AddDays(CreationNoticeDays + 1)) < Now)
            return;
        for (var day = 1; day <= CreationNoticeDays; day++)
            pushCreateDaysNotice(PushType.CreateMsg1 + day - 1, created, Now, day, day == CreationNoticeDays);
    }

    public void pushCreateDaysNotice(PushType pType, DateTime createDt, long curTime, int day, bool isNowPush)
    {
        var time = DateUtil.GetNotTimezoneTimeStamp(createDt.AddDays(day) + CreationNoticeTime);
        // A time already past is neither stored nor pushed, even when isNowPush is true.
        if (time >= curTime)
            PushOperate(pType, time, isNowPush);
    }

    public void PushOperate(PushType pushType, long timeStamp, bool isNowPush)
    {
        _times[pushType] = $"{timeStamp}";
        Log.Info($"PushOperate prefsKey {KeyOf(pushType)}");
        Preferences.SetString(KeyOf(pushType), _times[pushType]);
        if (isNowPush)
            PushNew();
    }

    public void PushNew()
    {
        var notices = new Dictionary<string, string?>();
        // Empty texts fail to parse and past times are skipped. Two kinds with the same time share
        // one key, and the later one in the dictionary's order wins.
        foreach (var (kind, text) in _times)
            if (long.TryParse(text, out var time) && time >= Now)
                notices[text] = GetPushContent(kind);
        VeskSDKBaseFunction.UpdateNotification(notices);
    }

    /// <summary>
    /// Arm order matters: PowerMax must precede the range arm, which takes every remaining value up
    /// to PowerReceiverTime5. Kinds without an arm of their own, such as the creation notices, get
    /// the text naming the player's lead, or an empty one if there is no lead.
    /// </summary>
    public string GetPushContent(PushType pushType) =>
        pushType switch
        {
            PushType.PowerMax => AnyText("Push_HintPowerMax"),
            <= PushType.PowerReceiverTime5 => AnyText("Push_HintGetPower"),
            PushType.DrawGem or PushType.DrawGold => AnyText("Push_HintFreeDraw"),
            PushType.Supporter => AnyText("Push_HintGetEncAct"),
            PushType.MonthCard => AnyText("Push_HintMonthCardGem"),
            PushType.OldPlayer => AnyText("Push_HintOldPlayer"),
            _ => GlobalData.FavorabilityMainModel.GetUserFavorabilityVo(Player.NpcId) is { } lead
                ? I18NManager.Get("Push_CreateMsg", Util.GetPlayerName(lead.Player))
                : "",
        };

    /// <summary>
    /// The user name in the key keeps the notices of several players on one device apart.
    /// </summary>
    private static string KeyOf(PushType kind) => Player.UserName + kind;

    private static string AnyText(string keyStart) => I18NManager.Get(keyStart + Rng.Range(0, TextsPerKind));

    private void PushAt(PushType kind, DateTime time, bool isNowPush) =>
        PushOperate(kind, DateUtil.GetNotTimezoneTimeStamp(time), isNowPush);
}
