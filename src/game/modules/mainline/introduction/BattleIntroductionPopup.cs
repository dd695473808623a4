using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Introduces a main-line level. Plays cost energy, and those of a hard level are counted.</summary>
public sealed class BattleIntroductionPopup : LevelPopup
{
    public const string Path = "MainLine/Prefabs/BattleIntroductionPopup";

    /// <summary>The most plays that one sweep takes.</summary>
    internal const int MostSweeps = 5;

    private LevelVo _levelVo = null!;
    private IReadOnlyList<LevelBuyRulePB> _levelBuyRules = null!;
    private Image _tipImage = null!;

    protected override int SweepCount => Math.Min(Energy / Math.Max(1, _levelVo.CostEnergy), MostSweeps);

    private static int Energy => GlobalData.PlayerModel.PlayerVo.Energy;

    protected override void Awake()
    {
        AssetManager.Instance.LoadModuleAtlas("Battle");
        base.Awake();
        _tipImage = Find<Image>("BtnContainer/TipImage");
    }

    [MemberNotNull(nameof(_levelVo), nameof(_levelBuyRules))]
    public void Init(LevelVo vo, IReadOnlyList<LevelBuyRulePB> levelBuyRules)
    {
        (_levelVo, _levelBuyRules) = (vo, levelBuyRules);
        Find<Text>("PowerUse/PowerUseTxt").Value = I18NManager.Get(
            "MainLine_BattleIntroductionPopupPower",
            vo.CostEnergy
        );
        ShowSweepButtons(false);
        _tipImage.SceneObject.SetActive(false);
        ShowLevel(vo, "MainLine/Prefabs/DropItem");
        ShowSeveralTimes();
    }

    /// <summary>For after plays have been bought.</summary>
    public void Refresh()
    {
        if (_levelVo.IsHard)
            ShowSeveralTimes();
    }

    protected override void Play(int num)
    {
        if (_levelVo.IsHard && _levelVo.ChallangeTimes >= _levelVo.MaxChallangeTimes)
            OfferMorePlays();
        else if (Energy < _levelVo.CostEnergy)
            FlowText.ShowMessage(I18NManager.Get("MainLine_BattleIntroductionPopupHint1"));
        else
            CloseThen(() => EventDispatcher.TriggerEvent(EventConst.EnterBattle, num, _levelVo));
    }

    private void ShowSeveralTimes()
    {
        Find("Tips").SetActive(false);
        _playTimesBtn.SceneObject.SetActive(SweepCount >= 2 && _levelVo.CurrentStar >= SweepStars);
        if (SweepCount >= 1)
            ShowSweepCount();
        else
            _playTimesBtn.GetLabel().Value = I18NManager.Get("MainLine_BattleIntroductionPopupPlayTimes1");
    }

    private void OfferMorePlays()
    {
        var left = _levelBuyRules.Count - _levelVo.BuyCount;
        if (left <= 0)
        {
            FlowText.ShowMessage(I18NManager.Get("MainLine_BattleIntroductionPopupHint3"));
            return;
        }

        var offer = I18NManager.Get(
            "MainLine_BattleIntroductionPopupHint4",
            _levelBuyRules[_levelVo.BuyCount].Gem,
            left
        );
        PopupManager
            .ShowConfirmWindow(offer, I18NManager.Get("MainLine_BattleIntroductionPopupHint5"))
            .WhenConfirmed(() => EventDispatcher.TriggerEvent(EventConst.BuyLevelCount, _levelVo));
    }
}
