using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The supporters, the first card on stage, the start of the show, and the way out of the rewards.</summary>
public sealed class BattleGuideView : ScriptView
{
    private const float PickDelay = 0.2f;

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
        BeginStep();
        LieOver(_supporterOk, () => GuideFrame.Original("Supporter", "Container/OkBtn"));
        GuideArrow.DoAnimation(_supporterOk);
        OnClick(_supporterOk, () =>
        {
            _supporter.SetActive(false);
            EndAndHide();
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Battle1_4_OKBtn);
            Send(MessageConst.GUIDE_BATTLE_SUPPORTER_OK);
        });
    }

    public void ShowSuperStar()
    {
        Show();
        _superStar.SetActive(true);
        _bgBottom.SetActive(false);
        _okBtn.SetActive(false);
        _superStarDialog2.SetActive(false);
        GuideFrame.ShowHint(_superStarDialog1, "Guide_Battle2_new");
        _needStrength.SetActive(true);
        BeginStep();
        if (GuideFrame.Original("SuperStar", "BgTop/NeedStrengthText") is { } strength)
            _needStrength.GetComponent<Text>().Value = strength.GetComponent<Text>().Value;
        LieOver(_needStrength, () => GuideFrame.Original("SuperStar", "BgTop/NeedStrengthText"));
        GuideArrow.DoAnimation(_needStrength);
        OnClick(SceneObject, () =>
        {
            EndStep();
            CallAfter(PickDelay, () =>
            {
                _superStarDialog1.SetActive(false);
                _needStrength.SetActive(false);
                PickCard();
            });
        });
    }

    public void PickCard()
    {
        UIEventListener.Get(SceneObject).onClick = null;
        _bgBottom.SetActive(true);
        _superStarDialog2.SetActive(true);
        BeginStep();
        // The list below the top bar, as the card step lays it out.
        LieOver(_bgBottom, () => GuideFrame.Original("SuperStar", "BgBottom"));
        LieOver(_card1, () =>
            GuideFrame
                .Original("SuperStar", "BgBottom/SmallCardList")
                ?.GetComponent<RecyclingList>()
                .Cells.GetValueOrDefault(0)
        );
        // The replica is a card of the list: its tap puts the player's first card on stage, whatever the list shows first.
        if (GlobalData.CardModel.UserCardList is [var first, ..])
            _card1.GetComponent<SmallHeroCard>().SetData(new BattleUserCardVo(first));
        GuideArrow.DoAnimation(_card1);
        OnClick(_card1, () =>
        {
            _bgBottom.SetActive(false);
            _superStarDialog2.SetActive(false);
            ClickOk();
        });
    }

    public void ClickOk()
    {
        _okBtn.SetActive(true);
        BeginStep();
        LieOver(_okBtn, () => GuideFrame.Original("SuperStar", "BgTop/OkBtn"));
        GuideArrow.DoAnimation(_okBtn);
        OnClick(_okBtn, () =>
        {
            Send(MessageConst.GUIDE_BATTLE_SUPERSTAR_CONFIRM);
            _okBtn.SetActive(false);
            _superStar.SetActive(false);
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClikc_Battle1_4_InvitationBtn);
            EndAndHide();
        });
    }

    public void ShowReward()
    {
        if (RewardWindow() is not { } window)
            return;
        Show();
        _reward.SetActive(true);
        _rewardDialog.SetActive(true);
        _finishBtn.SetActive(false);
        BeginStep(window);
        OnClick(SceneObject, () =>
        {
            _rewardDialog.SetActive(false);
            UIEventListener.Get(SceneObject).onClick = null;
            _finishBtn.SetActive(true);
            BeginStep(window);
            LieOver(_finishBtn, () => RewardWindow()?.SceneObject.TryFind("FinishBtn"));
            GuideArrow.DoAnimation(_finishBtn);
            OnClick(_finishBtn, () =>
            {
                _reward.SetActive(false);
                EndAndHide();
                Send(MessageConst.CMD_BATTLE_FINISH);
            });
        });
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
        base.Awake();
        Hide();
    }

    private static FinalEstimateRewardWindow? RewardWindow() =>
        PopupManager
            .OpenWindows.OfType<FinalEstimateRewardWindow>()
            .LastOrDefault(window => window.IsAlive() && !window.IsClosing);

    private void EndAndHide()
    {
        EndStep();
        Hide();
    }

    /// <summary>Sets the one tap handler of <paramref name="target"/>; a second tap before the step has moved on does nothing.</summary>
    private void OnClick(SceneObject target, Action action) =>
        UIEventListener.Get(target).onClick = _ =>
        {
            if (!IsStepShown)
                return;
            UIEventListener.Get(target).onClick = null;
            action();
        };

    private void Send(string message) => SendMessage(new Message(message, MessageReciverType.UnvarnishedTransmission));
}
