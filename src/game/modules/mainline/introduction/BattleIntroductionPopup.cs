/*
 * Presents a level with its energy cost, stars and drops, and turns clicks into events. Awake
 * wires the three start buttons to Play, and Init must supply the level before any of them is
 * used. Play checks the limits at the click, then either closes the popup and raises EnterBattle
 * or explains the refusal. A hard level without plays left leads to OfferMorePlays, which raises
 * BuyLevelCount once confirmed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Introduces a main-line level. Plays cost energy, and those of a hard level are counted.</summary>
public sealed class BattleIntroductionPopup : Window
{
    internal const string Path = "MainLine/Prefabs/BattleIntroductionPopup";

    /// <summary>The most plays that one sweep takes.</summary>
    internal const int MostSweeps = 5;

    private LevelVo _levelVo = null!;
    private IReadOnlyList<LevelBuyRulePB> _levelBuyRules = null!;
    private Button _startWorkBtn = null!;
    private Button _playOnceBtn = null!;
    private Button _playTimesBtn = null!;
    private Image _tipImage = null!;

    /// <summary>How many plays the several-times button stands for at this moment.</summary>
    private int SweepCount => Math.Min(Energy / Math.Max(1, _levelVo.CostEnergy), MostSweeps);

    private static int Energy => GlobalData.PlayerModel.PlayerVo.Energy;

    protected override void Awake()
    {
        AssetManager.Instance.LoadModuleAtlas("Battle");
        _startWorkBtn = Find<Button>("BtnContainer/StartWorkBtn");
        _playOnceBtn = Find<Button>("BtnContainer/PlayOnceBtn");
        _playTimesBtn = Find<Button>("BtnContainer/PlayTimesBtn");
        _tipImage = Find<Image>("BtnContainer/TipImage");
        LevelPopup.WireStarts(_startWorkBtn, _playOnceBtn, _playTimesBtn, Play, () => SweepCount);
    }

    [MemberNotNull(nameof(_levelVo), nameof(_levelBuyRules))]
    public void Init(LevelVo vo, IReadOnlyList<LevelBuyRulePB> levelBuyRules)
    {
        (_levelVo, _levelBuyRules) = (vo, levelBuyRules);
        LevelPopup.ShowTexts(this, vo, I18NManager.Get("MainLine_BattleIntroductionPopupScore", vo.Score));
        Find<Text>("PowerUse/PowerUseTxt").Value = I18NManager.Get(
            "MainLine_BattleIntroductionPopupPower",
            vo.CostEnergy
        );
        // The order matters: both sweep buttons are hidden first, ShowStars may bring them back,
        // and ShowSeveralTimes comes last to hide the several-times button again if energy is
        // short.
        LevelPopup.ShowSweepButtons(_playOnceBtn, _playTimesBtn, false);
        _tipImage.SceneObject.SetActive(false);
        LevelPopup.ShowStars(this, vo.CurrentStar, _playOnceBtn, _playTimesBtn);
        LevelPopup.ShowDrops(this, vo.DropsList, "MainLine/Prefabs/DropItem");
        ShowSeveralTimes();
    }

    /// <summary>For after plays have been bought.</summary>
    public void Refresh()
    {
        if (_levelVo.IsHard)
            ShowSeveralTimes();
    }

    /// <param name="num">0 for the concert, else the plays to sweep.</param>
    private void Play(int num)
    {
        // Checked before energy, so a hard level without plays offers a purchase even to a player
        // who lacks the energy.
        if (_levelVo.IsHard && _levelVo.ChallangeTimes >= _levelVo.MaxChallangeTimes)
            OfferMorePlays();
        else if (Energy < _levelVo.CostEnergy)
            FlowText.ShowMessage(I18NManager.Get("MainLine_BattleIntroductionPopupHint1"));
        else
            LevelPopup.CloseThen(this, () => EventDispatcher.TriggerEvent(EventConst.EnterBattle, num, _levelVo));
    }

    private void ShowSeveralTimes()
    {
        _playTimesBtn.GetLabel().Value = I18NManager.Get("MainLine_BattleIntroductionPopupPlayTimes1");
        Find("Tips").SetActive(false);
        // With 13 energy and a cost of 6, SweepCount is 2 and the button shows; with 11 it is 1,
        // which the once button already covers.
        _playTimesBtn.SceneObject.SetActive(SweepCount >= 2 && _levelVo.CurrentStar >= LevelPopup.SweepStars);
        // With energy for no play at all, the label keeps the text without a number set above.
        if (SweepCount >= 1)
            LevelPopup.ShowSweepCount(_playTimesBtn, SweepCount);
    }

    private void OfferMorePlays()
    {
        // Each rule prices one purchase, and BuyCount is the index of the next. With 3 rules and 1
        // bought, 2 are left and rule 1 gives the price; the check below keeps that index inside
        // the list.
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
