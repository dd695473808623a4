using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Results;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The supporters, the first card on stage, the start of the show, and the way out of the rewards.</summary>
public sealed class BattleGuideView : View
{
    private const float PickDelay = 0.2f;
    private const float BelowTopBar = 90;

    private SceneObject _supporter = null!;
    private SceneObject _supporterOk = null!;
    private SceneObject _superStar = null!;
    private SceneObject _superStarDialog1 = null!;
    private SceneObject _needStrength = null!;
    private SceneObject _bgTop = null!;
    private SceneObject _okBtn = null!;
    private SceneObject _bgBottom = null!;
    private SceneObject _card1 = null!;
    private SceneObject _superStarDialog2 = null!;
    private SceneObject _reward = null!;
    private SceneObject _rewardDialog = null!;
    private SceneObject _finishBtn = null!;

    public void ShowSupport()
    {
        Show();
        _supporter.SetActive(true);
        GuideArrow.DoAnimation(_supporterOk);
        OnClick(_supporterOk, () =>
        {
            _supporter.SetActive(false);
            Hide();
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Battle1_4_OKBtn);
            Send(MessageConst.GUIDE_BATTLE_SUPPORTER_OK);
        });
    }

    public void ShowSuperStar()
    {
        Show();
        _superStar.SetActive(true);
        GuideFrame.ShowHint(_superStarDialog1, "Guide_Battle2_new");
        _needStrength.SetActive(true);
        GuideArrow.DoAnimation(_needStrength);
        OnClick(SceneObject, () =>
        {
            OnClick(SceneObject, null);
            ClientTimer.Instance.DelayCall(Owners.NoScreen, PickCard, PickDelay);
            _superStarDialog1.SetActive(false);
            _needStrength.SetActive(false);
        });
    }

    public void PickCard()
    {
        // The list fills the room under the top bar, less a margin.
        var (top, height) = (_bgTop.Box, SceneObject.Rect.Height);
        _bgBottom.Box.SizeDelta = _bgBottom.Box.SizeDelta with
        {
            Y = height - (top.SizeDelta.Y - top.OffsetMax.Y) - BelowTopBar,
        };
        _bgBottom.SetActive(true);
        _superStarDialog2.SetActive(true);
        GuideArrow.DoAnimation(_card1);
        // The player's first card goes on stage, whatever the list shows first.
        OnClick(_card1, () =>
        {
            EventDispatcher.TriggerEvent(
                EventConst.SmallHeroCardClick,
                new BattleUserCardVo(GlobalData.CardModel.UserCardList[0])
            );
            _bgBottom.SetActive(false);
            _superStarDialog2.SetActive(false);
            ClickOk();
        });
    }

    public void ClickOk()
    {
        _okBtn.SetActive(true);
        GuideArrow.DoAnimation(_okBtn);
        OnClick(_okBtn, () =>
        {
            Send(MessageConst.GUIDE_BATTLE_SUPERSTAR_CONFIRM);
            _okBtn.SetActive(false);
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClikc_Battle1_4_InvitationBtn);
            Hide();
        });
    }

    public void ShowReward()
    {
        Show();
        _reward.SetActive(true);
        _rewardDialog.SetActive(true);
        OnClick(SceneObject, () =>
        {
            _rewardDialog.SetActive(false);
            OnClick(SceneObject, null);
            _finishBtn.SetActive(true);
            GuideArrow.DoAnimation(_finishBtn);
            OnClick(_finishBtn, () =>
            {
                _reward.SetActive(false);
                Send(MessageConst.CMD_BATTLE_FINISH);
            });
        });
    }

    /// <summary>
    /// A window that the rewards raise over themselves (a level-up) lies under the guide's layer: while one is open the
    /// rewards' step is out of sight and lets taps through, or the window could never be closed.
    /// </summary>
    protected override void Update()
    {
        if (!_reward.ActiveSelf)
            return;
        GuideFrame.StandAsideForWindows(SceneObject, window => window is FinalEstimateRewardWindow);
    }

    protected override void Awake()
    {
        _supporter = Find("Supporter");
        _supporterOk = _supporter.Find("OkBtn");
        _superStar = Find("SuperStar");
        _superStarDialog1 = _superStar.Find("GuideView1");
        _bgTop = _superStar.Find("BgTop");
        _needStrength = _bgTop.Find("NeedStrengthText");
        _okBtn = _bgTop.Find("OkBtn");
        _bgBottom = _superStar.Find("BgBottom");
        _card1 = _bgBottom.Find("Card1");
        _superStarDialog2 = _superStar.Find("GuideView2");
        _reward = Find("FinalEstimateReward");
        _rewardDialog = _reward.Find("GuideView1");
        _finishBtn = _reward.Find("FinishBtn");
        Hide();
    }

    /// <summary>Sets the one tap handler of <paramref name="target"/>, or with none takes it away.</summary>
    private static void OnClick(SceneObject target, Action? action) =>
        UIEventListener.Get(target).onClick = action is null ? null : _ => action();

    private void Send(string message) => SendMessage(new Message(message, MessageReciverType.UnvarnishedTransmission));
}
