/*
 * Runs the sign-in guide as a chain of taps and tweens in which each step sets up the next. Awake
 * finds the nodes and wires the first day's tap, and the controller's Start then calls Step1. The
 * claim fills and opens the award, closing that brings up the button to the main line, and its tap
 * hides the view and enters that module. The later two steps get their tap handlers only when
 * their nodes have finished growing.
 */
using System.Globalization;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the sign-in's first day, shows the two awards that it pays, and sends the player on to the main line.</summary>
public sealed class ActivityGuideView : View
{
    private const float ScaleSeconds = 0.2f;
    private const float ClaimSeconds = 0.3f;
    private static readonly Vector2 Closed = new(0, 0);

    private SceneObject _content = null!;
    private SceneObject _award = null!;
    private SceneObject _goToMainLine = null!;
    private SceneObject _firstDay = null!;
    private SceneObject _getAward = null!;
    private SceneObject _goOn = null!;

    public void Step1()
    {
        _content.Show();
        GuideArrow.DoAnimation(_firstDay);
    }

    protected override void Awake()
    {
        _content = Find("Bg");
        _award = Find("Award");
        _goToMainLine = Find("GoToMainLine");
        _firstDay = _content.Find("SevenDaysAward/1");
        _getAward = _award.Find("GetAward");
        _goOn = _goToMainLine.Find("Bg");
        // ScaleIn grows a node from the scale it has, so both must start at zero for the growth to
        // be seen.
        _getAward.LocalScale = Closed;
        _goOn.LocalScale = Closed;
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();

        // The copy's claim button is only the day's picture of it: a tap there is a tap on the day.
        _firstDay.Find<Button>("GetBtn").Enabled = false;
        PointerClickListener.Get(_firstDay).onClick = _ => ClaimFirstDay();
        GuideFrame.Listen(_award, null);
        GuideFrame.Listen(_goOn.Find("Button"), null);
    }

    private void ClaimFirstDay()
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_SevenDayActiviy_FirstDay_Award);
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SEVENDAYGUIDE, MessageReciverType.UnvarnishedTransmission));
        SetShowAwardData();
        // The award opens after a fixed 0.3 seconds, not on a reply to the claim, so its slots
        // must be filled by then.
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                _content.Hide();
                ShowAward();
            },
            ClaimSeconds
        );
    }

    private void ShowAward()
    {
        _award.Show();
        ScaleIn(_getAward, () => GuideFrame.Listen(_award, _ => CloseAward()));
    }

    private void CloseAward()
    {
        ScaleOut(_getAward, ShowGoToMainLine);
    }

    private void ShowGoToMainLine()
    {
        _award.Hide();
        _goToMainLine.Show();
        ScaleIn(_goOn, () => GuideFrame.Listen(_goOn.Find("Button"), _ => GoToMainLine()));
    }

    private void GoToMainLine()
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_GoToMainLine);
        // Hiding at once would cut the shrinking short, so the view goes and the module changes
        // only when the tween is done.
        ScaleOut(_goOn, () =>
        {
            SceneObject.Hide();
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE, removePrev: true, hidePrev: false);
        });
    }

    /// <summary>The main guide's awards after its first card are the first day's, shown before the claim's reply.</summary>
    private void SetShowAwardData()
    {
        var slots = _getAward.Find("Awards");
        var awards = GuideManager.GetGuideAwardsToRule(GuideTypePB.MainGuide);
        // Entry 0 is passed over: entry 1 goes to slot "0" and entry 2 to slot "1". A list of
        // fewer than three entries throws.
        FillAward(slots.Find("0"), new RewardVo(awards[1]));
        FillAward(slots.Find("1"), new RewardVo(awards[2]));
    }

    private void FillAward(SceneObject slot, RewardVo reward)
    {
        slot.Find<Text>("PropNameText").Value = reward.Name;
        slot.Find<Text>("Num").Value = reward.Num.ToString(CultureInfo.InvariantCulture);
        slot.Find<RawImage>("PropImage").Texture = ResourceManager.Load<Texture>(reward.IconPath, ModuleName);
        PointerClickListener.Get(slot).onClick = _ =>
        {
            // An item without a description shows no message.
            if (ClientData.GetItemDescById(reward.Id, reward.Resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, 0.5f);
        };
    }

    /// <summary>
    /// The callback runs when the 0.2 second tween ends; ShowAward and ShowGoToMainLine attach
    /// their tap handlers in it, so that a tap cannot start the shrinking mid-growth.
    /// </summary>
    private static void ScaleIn(SceneObject node, Action done) =>
        node.TweenScale(Vector2.One, ScaleSeconds).SetEase(Ease.OutExpo).OnComplete(done);

    private static void ScaleOut(SceneObject node, Action done) =>
        node.TweenScale(Closed, ScaleSeconds).SetEase(Ease.OutExpo).OnComplete(done);
}
