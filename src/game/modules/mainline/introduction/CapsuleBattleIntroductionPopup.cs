using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Introduces an activity's level, which has a few plays a day and sells more.</summary>
public sealed class CapsuleBattleIntroductionPopup : Window
{
    internal const string Path = "ActivityCapsuleBattle/Prefabs/CapsuleBattleIntroductionPopup";

    internal const int MostSweeps = 10;

    private CapsuleLevelVo _levelVo = null!;
    private ActivityVo _curActivityVo = null!;
    private Action<int, CapsuleLevelVo> _callBack = null!;
    private int _moreNum;

    /// <summary>The most plays that one sweep takes.</summary>
    private int _playMax;

    private Button _playOnceBtn = null!;
    private Button _playTimesBtn = null!;
    private Button _startWorkBtn = null!;
    private Button _addBtn = null!;

    /// <summary>How many plays the several-times button stands for at this moment.</summary>
    private int SweepCount => Math.Min(_playMax, _levelVo.CurPlayNum);

    /// <param name="vo">The level to introduce.</param>
    /// <param name="curActivity">The activity that sells its plays.</param>
    /// <param name="callback">Gets 0 for the concert, else the plays to sweep, once the popup has gone.</param>
    [MemberNotNull(nameof(_levelVo), nameof(_curActivityVo), nameof(_callBack))]
    public void Init(CapsuleLevelVo vo, ActivityVo curActivity, Action<int, CapsuleLevelVo> callback)
    {
        _moreNum = curActivity.ActivityExtra!.SecondBuyCount;
        (_levelVo, _curActivityVo, _callBack) = (vo, curActivity, callback);
        LevelPopup.ShowTexts(this, vo, I18NManager.Get("MainLine_BattleIntroductionPopupScore", vo.Score));
        ShowPlayNum();
        LevelPopup.ShowStars(this, vo.CurrentStar, _playOnceBtn, _playTimesBtn);
        LevelPopup.ShowDrops(this, vo.DropsList, "ActivityCapsuleBattle/Prefabs/CapsuleDropItem");
        ShowButtonState();
    }

    protected override void Awake()
    {
        InitMax();
        _playOnceBtn = Find<Button>("BtnContainer/PlayOnceBtn");
        _playTimesBtn = Find<Button>("BtnContainer/PlayTimesBtn");
        _startWorkBtn = Find<Button>("BtnContainer/StartWorkBtn");
        _addBtn = Find<Button>("Tips/AddBtn");
        LevelPopup.WireStarts(_startWorkBtn, _playOnceBtn, _playTimesBtn, Play, () => SweepCount);
        _addBtn.Clicked += OfferMorePlays;
    }

    private void InitMax() => _playMax = MostSweeps;

    /// <param name="num">0 for the concert, else the plays to sweep.</param>
    private void Play(int num)
    {
        if (_levelVo.CurPlayNum < 1)
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleBattle_NoPlaysLeft"));
        else
            LevelPopup.CloseThen(this, () => _callBack(num, _levelVo));
    }

    private void ShowPlayNum() =>
        Find<Text>("Tips/Text").Value = I18NManager.Get(
            "ActivityCapsuleBattle_TodayResiduePlayNum",
            _levelVo.CurPlayNum
        );

    private void ShowButtonState()
    {
        // A level not passed keeps the sweep buttons as its stars left them.
        if (_levelVo.IsPass)
        {
            var sweeps = _levelVo.CurPlayNum > 0;
            LevelPopup.ShowSweepButtons(_playOnceBtn, _playTimesBtn, sweeps);
            if (sweeps)
                LevelPopup.ShowSweepCount(_playTimesBtn, SweepCount);
        }
        _addBtn.SceneObject.SetActive(_levelVo.IsPass);
    }

    private void OfferMorePlays()
    {
        var window = PopupManager.ShowWindow<CapsuleBattleBuyPlayNumWindow>(
            CapsuleBattleBuyPlayNumWindow.Path,
            Container
        );
        window.SetData(_levelVo, _curActivityVo);
        window.WindowActionCallback = choice =>
        {
            if (PlaysOf(choice) is { } plays)
                Buy(plays);
        };
    }

    private int? PlaysOf(WindowEvent choice) =>
        choice switch
        {
            WindowEvent.Ok => GlobalData.ConfigModel.GetConfigByKey(
                GameConfigKey.ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT
            ),
            WindowEvent.Cancel => 1,
            WindowEvent.Yes => _moreNum,
            _ => null,
        };

    private void Buy(int plays)
    {
        var request = new BuyActivityLevelCountReq
        {
            ActivityId = _levelVo.ActivityId,
            LevelId = _levelVo.LevelId,
            BuyCount = plays,
        };
        Requests.Send<BuyActivityLevelCountRes>(
            this,
            CMD.ACTIVITYSTENCILC_BUYCOUNT,
            request,
            apply: OnBought,
            show: null
        );
    }

    /// <summary>Stores the level's record and the money, and shows the plays of the level as it now is.</summary>
    private void OnBought(BuyActivityLevelCountRes res)
    {
        GlobalData.CapsuleLevelModel.UpdateUserActivityLevelInfo(res.UserActivityLevelInfo);
        if (res.UserMoneyPB != null)
            GlobalData.PlayerModel.UpdateUserMoney(res.UserMoneyPB);
        _levelVo = GlobalData.CapsuleLevelModel.GetLevelInfo(_levelVo.LevelId) ?? _levelVo;
        ShowPlayNum();
        ShowButtonState();
    }
}
