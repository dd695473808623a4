using System.Globalization;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>
/// What the star event's and the birthday event's screens do alike: day tabs, milestones, the time left, task cells,
/// claims, the card show over the screen, and the check for a new day and for the end.
/// </summary>
internal static class EventScreens
{
    public const int MostDays = 7;
    public const float ToastSeconds = 0.5f;
    private const float CardShowSettles = 0.1f;

    /// <summary>The day tabs, each with the day its name gives and its toggle.</summary>
    public static IEnumerable<(int Day, SceneObject Tab, Toggle Toggle)> Tabs(SceneObject toggles) =>
        from index in Enumerable.Range(0, toggles.ChildCount)
        let tab = toggles.GetChild(index)
        select (int.Parse(tab.Name, CultureInfo.InvariantCulture), tab, tab.GetChild(0).GetComponent<Toggle>());

    /// <summary>A locked tab's mask answers a tap with the hint.</summary>
    public static void SetMaskOnClick(SceneObject toggles)
    {
        foreach (var (_, tab, _) in Tabs(toggles))
            tab.Find("Mask")
                .GetOrAddComponent<Button>()
                .SetListener(() => FlowText.ShowMessage(I18NManager.Get("StarActivity_Hint"), ToastSeconds));
    }

    /// <summary>Names each tab by its position from 1, and has its toggle report to <paramref name="changed"/>.</summary>
    public static void SetToggleOnClickEvent(SceneObject toggles, Action<bool> changed)
    {
        var position = 1;
        foreach (var (_, tab, toggle) in Tabs(toggles))
        {
            tab.GetChild(0).Find<Text>("Label").Value = I18NManager.Get("StarActivity_Day", position++);
            toggle.Changed += changed;
        }
    }

    /// <summary>
    /// The tabs up to <paramref name="open"/> can be chosen, <paramref name="day"/> on; in preview mode the next one can
    /// be looked at through its mask; the others are locked.
    /// </summary>
    public static void SetToggleState(SceneObject toggles, int open, bool preview, int day)
    {
        open = Math.Min(open, toggles.ChildCount);
        foreach (var (number, tab, toggle) in Tabs(toggles))
        {
            var mask = tab.Find("Mask");
            var option = tab.GetChild(0);
            if (number <= open || preview && number == open + 1)
            {
                // A tab that was locked before its day came opens as soon as it has.
                toggle.Interactable = true;
                var isPeek = number > open;
                mask.SetActive(isPeek);
                mask.GetComponent<Graphic>().RaycastTarget = !isPeek;
                if (!isPeek)
                    toggle.IsOn = number == day;
                var selected = isPeek ? toggle.IsOn : number == day;
                option.Find("Star1").SetActive(selected);
                option.Find("Star2").SetActive(!selected);
            }
            else
            {
                mask.SetActive(true);
                mask.GetComponent<Graphic>().RaycastTarget = true;
                tab.Find("Red").SetActive(false);
                toggle.Interactable = false;
                toggle.IsOn = false;
                option.Find("Star1").SetActive(false);
                option.Find("Star2").SetActive(true);
            }
        }
    }

    public static void SetToggleRedDot(SceneObject toggles, List<int> days)
    {
        foreach (var (number, tab, _) in Tabs(toggles))
            tab.Find("Red").SetActive(days.Contains(number));
    }

    /// <summary>The day of a tab whose name the player has just selected, when it names one of the seven.</summary>
    public static int? DayOfTab(string name) => name is [>= '1' and <= '7'] ? name[0] - '0' : null;

    /// <summary>
    /// Each milestone under <paramref name="tabBar"/>: its weight, its awards, and a tap that previews them or, once
    /// reached, claims them.
    /// </summary>
    public static void SetProgress(
        SceneObject tabBar,
        UserMissionActivityInfoPB? info,
        Func<int, int> weightOf,
        Func<int, RepeatedField<AwardPB>?> awardsOf,
        Action<int> claim,
        string moduleName
    )
    {
        for (var i = 0; i < tabBar.ChildCount; i++)
        {
            var milestone = tabBar.GetChild(i);
            var weight = weightOf(i);
            milestone.Find<Text>("WeightTxt").Value = weight.ToString(CultureInfo.InvariantCulture);
            var awards = awardsOf(weight)?.ToList() ?? [];
            var icon = milestone.Find<RawImage>("FrameBg/Icon");
            var click = icon.SceneObject.GetOrAddComponent<Button>();
            click.ClearListeners();
            ShowAwards(milestone, icon, awards);

            var reached = info is not null && info.Progress >= weight;
            var claimed = info is not null && info.List.Contains(weight);
            if (!(reached && claimed))
                milestone.Find("RedDot").SetActive(reached);
            if (!reached)
                milestone.Find("Mask").SetActive(false);
            else if (claimed)
            {
                milestone.Find("Mask").SetActive(true);
                milestone.Find("FrameBg").SetActive(false);
            }
            if (!reached)
                click.SetListener(() => Preview(awards, moduleName));
            else if (!claimed)
                click.SetListener(() => claim(weight));
        }
    }

    /// <summary>The time left on the last day: hours, minutes and seconds, or "0" in its last second.</summary>
    public static string CountDown(long overTime)
    {
        var left = overTime - ClientTimer.Instance.GetCurrentTimeStamp();
        return left >= 1000
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                left / 3_600_000,
                left / 60_000 % 60,
                left / 1000 % 60
            )
            : "0";
    }

    /// <summary>Shows what a task asks for to be done, with go, claim or done by its status.</summary>
    public static void SetState(SceneObject gotoTran, SceneObject getTran, SceneObject alreadyGetTran, UserMissionVo vo)
    {
        if (MissionCell.LookOf(vo.Status) is not { } look)
            return;
        gotoTran.SetActive(look == MissionCell.Look.Go);
        getTran.SetActive(look == MissionCell.Look.Claim);
        alreadyGetTran.SetActive(look == MissionCell.Look.Done);
    }

    /// <summary>
    /// Shows the rule's awards in turn, each replacing the last, and gives <paramref name="shown"/> each; what the
    /// reward icon describes is the last.
    /// </summary>
    public static (ResourcePB Resource, int Id) SetAwardData(
        MissionRulePB rule,
        Text num,
        RawImage icon,
        (ResourcePB, int) described,
        Action<RewardVo>? shown = null
    )
    {
        foreach (var award in rule.Award)
        {
            var reward = new RewardVo(award);
            num.Value = reward.Num.ToString(CultureInfo.InvariantCulture);
            icon.Texture = reward.IconPath is { } path ? MissionArt.Load(path) : null;
            described = (
                award.Resource,
                award.Resource switch
                {
                    ResourcePB.Power => ItemIds.Energy,
                    ResourcePB.Gem => ItemIds.Gem,
                    ResourcePB.Gold => ItemIds.Gold,
                    _ => award.ResourceId,
                }
            );
            shown?.Invoke(reward);
        }
        return described;
    }

    /// <summary>A tap on a task's award shows what it is.</summary>
    public static void ShowDesc(int resourceId, ResourcePB resourcePb)
    {
        if (ClientData.GetItemDescById(resourceId, resourcePb) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
    }

    /// <summary>Hidden while a card show plays over the screen.</summary>
    public static void ShowBackBtnAndTopBar(ReturnablePanel panel, bool isShow)
    {
        if (isShow)
        {
            panel.ShowBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        }
        else
        {
            panel.HideBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.HideAll);
        }
    }

    /// <summary>The screen under the top bar, with the back button, loading the missions again.</summary>
    public static void ShowScreen(ReturnablePanel panel, Action onShow)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        panel.ShowBackBtn();
        onShow();
    }

    /// <summary>The descriptions that the award icons' taps show.</summary>
    public static void LoadItemDescs()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    /// <summary>A day tab's choice selects its day; a milestone's claim asks for its awards.</summary>
    public static void OnMessage(
        Message message,
        string selectDay,
        Action<int> select,
        string activeReward,
        Action<MissionTypePB, int> claim
    )
    {
        if (message.Name == selectDay)
            select((int)message.Body!);
        else if (message.Name == activeReward)
            claim((MissionTypePB)message.Params![0]!, (int)message.Params[1]!);
    }

    /// <summary>Asks for a task's awards, behind the loading overlay; only a task that waits to be claimed.</summary>
    public static void ClaimTask(Controller controller, UserMissionVo vo, Action<MissionAwardsRes> claimed)
    {
        if (vo.Status != MissionStatusPB.StatusUnclaimed)
            return;
        Requests.SendBlocking(
            controller,
            CMD.MISSION_AWARDS,
            new MissionAwardsReq { MissionId = vo.MissionId, MissionType = vo.MissionType },
            claimed,
            null
        );
    }

    /// <summary>Asks for a milestone's awards, behind the loading overlay.</summary>
    public static void ClaimMilestone(
        Controller controller,
        MissionTypePB type,
        int weight,
        Action<MissionActivityAwardsRes> claimed
    ) =>
        Requests.SendBlocking(
            controller,
            CMD.MISSION_ACTIVITYAWARDS,
            new MissionActivityAwardsReq { MissionType = type, Weight = weight },
            claimed,
            null
        );

    /// <summary>
    /// A milestone's awards, once the screen shows it claimed: a card through the card show, over which the bar and back
    /// button hide (the other awards of such a reply are only applied); any other award in the award window.
    /// </summary>
    public static void ShowActiveReward(
        Controller controller,
        MissionActivityAwardsRes res,
        string moduleName,
        string topBarMessage
    )
    {
        if (res.Awards.FirstOrDefault(award => award.Resource == ResourcePB.Card) is not { } card)
        {
            PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(res.Awards, false, moduleName);
            return;
        }
        void ShowTopBar(bool show) =>
            controller.SendMessage(new Message(topBarMessage, MessageReciverType.UnvarnishedTransmission, show));
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            new List<AwardPB> { card },
            () => ShowTopBar(true),
            false
        );
        ClientTimer.Instance.DelayCall(Owners.NoScreen, () => ShowTopBar(false), CardShowSettles);
    }

    /// <summary>
    /// The check of each second: at the end it leaves the event, once; when a day has begun since the last check it
    /// asks for the new day's tasks.
    /// </summary>
    /// <returns>Whether the event has ended.</returns>
    public static bool CheckDay(
        Controller controller,
        long overTime,
        List<long> timePoints,
        ref long lastCheck,
        Action<MissionRefreshRes> refreshed
    )
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        if (now >= overTime)
            return true;
        var previous = lastCheck;
        lastCheck = now;
        if (timePoints.Exists(point => previous < point && point <= now))
            Requests.Send(controller, CMD.MISSION_REFRESH, new MissionRefreshReq(), apply: refreshed, show: null);
        return false;
    }

    /// <summary>An event that ends under another module leaves the back stack, and that module stays.</summary>
    public static void Leave(string moduleName)
    {
        var modules = ModuleManager.Instance;
        var current = modules.CurrentModule;
        if (current == moduleName)
        {
            modules.GoBack();
            return;
        }
        modules.Remove(moduleName);
        // Going, the event's screen took the shared back button, which the module on top needs.
        if (modules.HasModule(current))
            modules.Show(current);
    }

    private static void ShowAwards(SceneObject milestone, RawImage icon, List<AwardPB> awards)
    {
        var puzzle = icon.SceneObject.GetChild(0);
        var count = milestone.Find<Text>("IconNum");
        if (awards.Count > 1)
        {
            icon.Texture = MissionArt.Load("Prop/GiftPack/tongyong2");
            count.SceneObject.SetActive(false);
            puzzle.SetActive(false);
            return;
        }
        if (awards.Count == 0)
        {
            // A milestone that lists no award shows an empty frame.
            icon.Texture = null;
            count.SceneObject.SetActive(false);
            puzzle.SetActive(false);
            return;
        }
        var reward = new RewardVo(awards[0]);
        icon.Texture = reward.IconPath is { } path ? MissionArt.Load(path) : null;
        puzzle.SetActive(reward.Resource == ResourcePB.Puzzle);
        count.Value = reward.Num.ToString(CultureInfo.InvariantCulture);
    }

    private static void Preview(List<AwardPB> awards, string moduleName)
    {
        if (awards.Count > 1)
        {
            PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(awards, true, moduleName);
            return;
        }
        if (awards is [var award] && ClientData.GetItemDescById(award.ResourceId, award.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, ToastSeconds);
    }
}
