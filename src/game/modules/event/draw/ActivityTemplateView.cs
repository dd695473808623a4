/*
 * Draws the event's main screen and turns its button presses into messages, leaving the decisions
 * to whoever handles them. Awake must run first, as it finds the widgets the rest use. SetUIData
 * lays out the leads and SetUiData the role pictures, while SetData fills in tickets, draws, time
 * and the bar of stops from the model. Lead changes and the picture carousel share the _sequence
 * field, which OnDestroy kills; the timers are stopped through DestroyCountDown.
 */
using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>
/// The draw event's screen: the lead whose pool is on offer, the tickets and draws, the bar of stops with its pages of
/// slots, and the time left.
/// </summary>
public sealed class ActivityTemplateView : View
{
    private const string CountDownName = "DrawEventCountDown";
    /// <summary>
    /// Width of the bar's mask when the bar is full; SetProgress scales it by the fill, so 0.5
    /// gives 486.46.
    /// </summary>
    private const float BarWidth = 972.92f;

    private const string Gift = "Prop/GiftPack/tongyong2";
    private const float FadeSeconds = 0.3f;
    private const float RoleShowSeconds = 2;
    private const float RoleFadeSeconds = 1;

    private RawImage _bg = null!;
    private SceneObject _roles = null!;
    private SceneObject _tabs = null!;
    private Text _lotteryLabel = null!;
    private SceneObject _lotteryRed = null!;
    private Text _timeText = null!;
    private SceneObject _barMask = null!;
    private SceneObject _tabBar = null!;
    private long _endTimeStamp;
    private TimerHandler? _countDown;
    private int _curIndex;
    private int _maxRoleNums;
    private Sequence? _sequence;
    private Routine? _roleBgAniCoroutine;

    public void SetUIData(List<int> playerList, int curPlayerId)
    {
        _bg.Texture = Background(curPlayerId);
        // Without leads only the background is set, and the arrows, label and dots stay as they
        // were.
        if (playerList.Count == 0)
            return;
        var isOne = playerList.Count == 1;
        Find("LeftBtn").SetActive(!isOne);
        Find("RightBtn").SetActive(!isOne);
        if (isOne)
        {
            _lotteryLabel.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateLotteryBtn");
            return;
        }
        _lotteryLabel.Value = I18NManager.Get(
            "ActivityTemplate_ActivityTemplateLotteryPlayerBtn",
            LeadName(curPlayerId)
        );
        _roles.SetActive(true);
        var dot = GetPrefab("ActivityTemplate/Prefabs/Dot");
        foreach (var lead in playerList)
        {
            var copy = dot.Clone(_tabs);
            // The dot is named after the lead's id, which is how SetCurPlayer finds the one to
            // light.
            copy.Name = $"{lead}";
            copy.Find("Red").SetActive(lead == curPlayerId);
        }
    }

    /// <summary>
    /// The layout of an event with a single lead: its background, and role pictures that take turns every 2 s, with
    /// a dot for each when there are several.
    /// </summary>
    public void SetUiData(ActivityTemplateUIVo vo)
    {
        _bg.Texture = ResourceManager.Load<Texture>(vo.BgPath);
        if (vo.ImagePaths.Length == 0)
            return;
        var content = Find("Roles/RoleContent");
        var isCarousel = vo.ImagePaths.Length >= 2;
        // One picture has no dots, nor the pill that holds them.
        _tabs.SetActive(isCarousel);
        var dot = isCarousel ? GetPrefab("ActivityTemplate/Prefabs/Dot") : null;
        foreach (var (i, path) in vo.ImagePaths.Index())
        {
            var role = new SceneObject($"{i + 1}", content);
            var image = role.AddComponent<RawImage>();
            image.Texture = ResourceManager.Load<Texture>(path);
            role.Box.SetPivotAndAnchors(new Vector2(vo.Pivot[0], vo.Pivot[1]));
            role.Box.SizeDelta = new Vector2(vo.Size[0], vo.Size[1]);
            // Only the first picture starts visible, so that the first fade has one picture to
            // hide and the next to reveal.
            if (i > 0)
                image.Alpha = 0;
            if (dot is not null)
            {
                var copy = dot.Clone(_tabs);
                copy.Name = $"{i + 1}";
                copy.Find("Red").SetActive(i == 0);
            }
        }
        _curIndex = 0;
        _roles.SetActive(true);
        if (!isCarousel)
            return;
        // Must be set before the timer starts, since RoleBgAni divides by it to wrap around.
        _maxRoleNums = vo.ImagePaths.Length;
        _roleBgAniCoroutine = ClientTimer.Instance.DelayCall(Owners.NoScreen, RoleBgAni, RoleShowSeconds);
    }

    /// <summary>Fades the role picture on show out and the next one in, and lights the next one's dot.</summary>
    public void RoleBgAni()
    {
        // The timer isn't tied to a screen, so a wait can end after the view is gone. This check
        // then ends the loop before it touches any widget.
        if (!this.IsAlive())
            return;
        var roles = Find("Roles/RoleContent").Children;
        // Wraps after the last picture: with three, index 2 is followed by (2 + 1) % 3 = 0.
        var next = (_curIndex + 1) % _maxRoleNums;
        _sequence = Tweens
            .Sequence(this)
            .Append(roles[_curIndex].GetComponent<RawImage>().TweenAlpha(0, RoleFadeSeconds))
            .Join(roles[next].GetComponent<RawImage>().TweenAlpha(1, RoleFadeSeconds))
            .OnComplete(() =>
            {
                // The index moves on only when the fade is done, and before the dots are set from
                // it. The next wait starts here too, so a full turn takes 2 s of rest and 1 s of
                // fading.
                _curIndex = next;
                ClientTimer.Instance.DelayCall(Owners.NoScreen, RoleBgAni, RoleShowSeconds);
                foreach (var (i, dot) in _tabs.Children.Index())
                    dot.Find("Red").SetActive(i == _curIndex);
            });
    }

    /// <summary>The background fades out, takes the new lead's picture, and fades back in.</summary>
    public void SetCurPlayer(int curPlayerId)
    {
        _lotteryLabel.Value = I18NManager.Get(
            "ActivityTemplate_ActivityTemplateLotteryPlayerBtn",
            LeadName(curPlayerId)
        );
        // A quick second press would otherwise leave two fades working on the same background, and
        // the older one could put its picture back.
        _sequence?.Kill();
        _sequence = Tweens
            .Sequence(this)
            .Append(_bg.TweenColor(new Color(1, 1, 1, 0), FadeSeconds))
            .AppendCallback(() => _bg.Texture = Background(curPlayerId))
            .Append(_bg.TweenColor(Color.White, FadeSeconds));
        // Dots are matched by name here, not by position, so this works with the dots that
        // SetUIData makes from lead ids.
        foreach (var dot in _tabs.Children)
            dot.Find("Red").SetActive(dot.Name == $"{curPlayerId}");
    }

    public void SetData(ActivityTemplateModel model)
    {
        var icon = PropUtils.GetPropIcon(model.ConsumeItemId);
        foreach (var path in new[] { "Bottom/Bottom1/Accumulative/Icon", "Bottom/HaveNum/Icon" })
        {
            Find<RawImage>(path).Texture = icon;
            Find(path).SetActive(true);
        }
        Find<Text>("Bottom/HaveNum/Num").Value = I18NManager.Get(
            "ActivityTemplate_ActivityTemplateHaveNum",
            model.ActivityItemNum()
        );
        // Must be stored before SetActivityTime, which counts down to it.
        _endTimeStamp = model.EndTimeStamp;
        var draws = model.GetUserActivityHolidayInfo()?.DrawCount ?? 0;
        Find<Text>("Bottom/Bottom1/Accumulative/Num").Value = "x " + draws.ToString(CultureInfo.InvariantCulture);
        // Lit as soon as the tickets cover a batch: with a price of 10 and a batch of 10, 100
        // tickets are enough.
        _lotteryRed.SetActive(model.ActivityItemNum() >= model.Price * model.PlayMoreNum);
        SetActivityTime();
        SetProgress(model);
    }

    public void OnShow() => SendMessage(new Message(MessageConst.CMD_ACTIVITYTEMPLATE1_ON_SHOW_REFRESH));

    public void DestroyCountDown()
    {
        ClientTimer.Instance.CancelDelayCall(_roleBgAniCoroutine);
        _roleBgAniCoroutine = null;
        // The handle is cleared afterwards, so a second call doesn't remove the same countdown
        // again.
        if (_countDown != null)
            ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }

    /// <summary>The stops on the page that the bar shows, and how much of the bar is filled.</summary>
    internal static (int PageStart, float Fill) Bar(
        IReadOnlyList<int> weights,
        int draws,
        ICollection<int> claimed,
        int slots
    )
    {
        // The weights must rise strictly from above zero, since each segment is divided by the gap
        // to the stop before it. prev is the weight at which the current segment begins, 0 on the
        // first page.
        var (start, prev) = (0, 0);
        for (var i = 0; i < weights.Count; i++)
        {
            if (draws < weights[i])
                continue;
            // A reached but unclaimed stop holds the bar on its page, so its reward stays in view.
            // The last stop also ends the search, so start never runs past the end of the list.
            if (!claimed.Contains(weights[i]) || i == weights.Count - 1)
                break;
            // The page turns once its last stop is claimed. With stops 10 to 50 in tens, 3 slots,
            // 35 draws and the first three claimed, start becomes 3 and prev 30.
            if ((i + 1) % slots == 0)
                (start, prev) = (i + 1, weights[i]);
        }

        // Takes in one stop beyond the page's slots, so that the bar goes on growing towards the
        // next page's first stop. With no weights this is -1 and the loop is skipped, giving an
        // empty bar.
        var last = start + slots < weights.Count ? start + slots : weights.Count - 1;
        var fill = 0f;
        for (var i = start; i <= last && i < weights.Count; i++)
        {
            // Each segment is a sixth of the bar, and the cast keeps the fraction. From 30 to 40,
            // 35 draws fill 5 / 10 / 6, or about 0.083.
            var segment = (float)(draws - prev) / (weights[i] - prev) / 6;
            if (draws < weights[i])
            {
                fill += segment;
                break;
            }
            // Draws beyond the last stop keep filling the bar at that segment's rate. With stops
            // 10, 20 and 30, 35 draws give 2 / 6 + 15 / 10 / 6, about 0.583; the clamp below stops
            // it at full.
            fill += i == weights.Count - 1 ? segment : 1f / 6;
            prev = weights[i];
        }
        return (start, Math.Clamp(fill, 0, 1));
    }

    protected override void Awake()
    {
        _bg = Find<RawImage>("BG");
        _roles = Find("Roles");
        // Hidden until a layout with several leads or with role pictures turns it on.
        _roles.SetActive(false);
        _tabs = Find("Roles/Tabs");
        _lotteryLabel = Find<Text>("Bottom/LotteryBtn/Text");
        _lotteryRed = Find("Bottom/LotteryBtn/Red");
        _timeText = Find<Text>("Top/ActivityTimeBg/Text");
        _barMask = Find("Bottom/Bottom1/ProgressBar/Mask");
        _tabBar = Find("Bottom/Bottom1/TabBar");
        Find<Text>("Bottom/PreviewBtn/Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplatePreviewAwards");
        Find<Text>("Bottom/GetBtn/Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplateGetBtn");
        Find<Text>("Bottom/BtnRuleTips/Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplateRuleTips");
        Bind("Bottom/PreviewBtn", MessageConst.CMD_ACTIVITYTEMPLATE1_ON_PREVIEWBTN);
        Bind("Bottom/GetBtn", MessageConst.CMD_ACTIVITYTEMPLATE1_ON_GETBTN);
        Bind("Bottom/LotteryBtn", MessageConst.CMD_ACTIVITYTEMPLATE1_ON_LOTTERBTN);
        Bind("LeftBtn", MessageConst.CMD_ACTIVITYTEMPLATE1_ON_LEFT_BTN);
        Bind("RightBtn", MessageConst.CMD_ACTIVITYTEMPLATE1_ON_RIGHT_BTN);
        // The rules window is opened right here, while the buttons bound above only send a
        // message.
        Find<Button>("Bottom/BtnRuleTips").Clicked += () =>
            PopupManager.ShowCommonRuleWindow(
                I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Content"),
                I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Tittle")
            );
    }

    protected override void OnDestroy() => _sequence?.Kill();

    private void Bind(string path, string message) =>
        Find<Button>(path).Clicked += () => SendMessage(new Message(message));

    // The module's removal removes the countdown.
    private void SetActivityTime() =>
        _countDown = ActivityCountDown.Show(
            CountDownName,
            _endTimeStamp,
            _timeText,
            () => SendMessage(new Message(MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER)),
            owner: Owners.NoScreen
        );

    private void SetProgress(ActivityTemplateModel model)
    {
        var info = model.GetUserActivityHolidayInfo();
        var (draws, claimed) = (info?.DrawCount ?? 0, info?.ActiveProgress.ToHashSet() ?? []);
        var weights = model.activeHolidayAwardRules.Select(rule => rule.Weight).ToList();
        var slots = _tabBar.Children.ToList();
        // The number of slots in the prefab sets the page size, so adding a slot there changes
        // where pages turn.
        var (start, fill) = Bar(weights, draws, claimed, slots.Count);
        _barMask.Box.SizeDelta = _barMask.Box.SizeDelta with { X = fill * BarWidth };
        foreach (var (j, slot) in slots.Index())
        {
            var k = start + j;
            // On a short last page the slots left over are hidden, and the check below keeps them
            // from reading past the weights.
            slot.SetActive(k < weights.Count);
            if (k < weights.Count)
                ShowStop(slot, weights[k], model.GetActiveAward(weights[k]) ?? [], draws, claimed);
        }
    }

    private void ShowStop(SceneObject slot, int weight, List<AwardPB> awards, int draws, HashSet<int> claimed)
    {
        slot.Find<Text>("WeightTxt").Value = $"{weight}";
        var icon = slot.Find<RawImage>("FrameBg/Icon");
        var count = slot.Find<Text>("FrameBg/IconNum");
        var mark = icon.SceneObject.Children.First();
        icon.SceneObject.SetActive(true);
        // A single award shows its own picture and number; none or several show the gift pack
        // without a number.
        if (awards is [var only])
        {
            var vo = new RewardVo(only);
            icon.Texture = ResourceManager.Load<Texture>(vo.IconPath ?? "");
            mark.SetActive(only.Resource == ResourcePB.Puzzle);
            count.SceneObject.SetActive(true);
            count.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            icon.Texture = ResourceManager.Load<Texture>(Gift);
            mark.SetActive(false);
            count.SceneObject.SetActive(false);
        }

        // A count equal to the weight is enough. A stop is then in one of three states: not
        // reached, which previews its awards; reached, which shows a dot and can be claimed; or
        // claimed, which shows the mask in place of the frame.
        var (isReached, isClaimed) = (draws >= weight, claimed.Contains(weight));
        slot.Find("FrameBg").SetActive(!(isReached && isClaimed));
        slot.Find("FrameBg/RedDot").SetActive(isReached && !isClaimed);
        slot.Find("Mask").SetActive(isReached && isClaimed);
        var button = slot.Find<Button>("FrameBg/Icon");
        // Slots are reused on each refresh and page, so an old listener has to go, or a press
        // would still act for the earlier stop. A claimed stop gets no new one.
        button.ClearListeners();
        if (isReached && !isClaimed)
            button.SetListener(() =>
                SendMessage(
                    new Message(
                        MessageConst.CMD_ACTIVITYTEMPLATE1_GET_ACTIVE_AWARD,
                        MessageReciverType.CONTROLLER,
                        weight
                    )
                )
            );
        else if (!isReached)
            button.SetListener(() => Preview(awards));
    }

    private static void Preview(List<AwardPB> awards)
    {
        if (awards is [var only])
        {
            // An item without a description shows nothing.
            if (ClientData.GetItemDescById(only.ResourceId, only.Resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc);
            return;
        }
        PopupManager
            .ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path)
            .SetData(awards, true, ModuleConfig.MODULE_ACTIVITYTEMPLATE);
    }

    private static Texture? Background(int lead) =>
        ResourceManager.Load<Texture>($"ActivityTemplate/Activity_Template_Bg_{lead}");

    private static string LeadName(int lead) => Util.GetPlayerName((PlayerPB)lead);
}
