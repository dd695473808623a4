/*
 * Shows a visit's level before it is played and decides whether play may start. Init fills in the
 * texts, stars, drops and counts; the level and the visit are kept and read again at each tap, so
 * the checks follow later changes to them. The start buttons lead to OnStartBattle, which closes
 * the popup and raises an event only if CheckIsCanStartBattle agrees. That check itself opens a
 * reset, weather or alert window when it refuses. VisitDropItem draws a single drop and shows its
 * description on a tap.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Mainline.Introduction;

namespace Encore.Game.Modules.Visit.Windows;

/// <summary>
/// Introduces a visit's battle. It sends nothing itself: once the lead's visits and the level's plays allow, it asks the
/// map for a battle, a sweep or a reset, or offers the weather when the visits have run out.
/// </summary>
public sealed class VisitBattleIntroductionPopup : Window
{
    internal const string Path = "Visit/Prefabs/VisitBattleIntroductionPopup";

    /// <summary>
    /// Caps the number in the tip text, not the plays themselves.
    /// </summary>
    private const int MostShownPlays = 10;
    private const float DropInterval = 0.2f;

    /// <summary>The most plays that one sweep takes.</summary>
    internal const int MaxTime = 5;

    private Button _startWorkBtn = null!;
    private Button _playOnceBtn = null!;
    private Button _playTimesBtn = null!;
    private VisitLevelVo _levelVo = null!;
    private Image _tipImage = null!;
    private readonly int _maxTime = MaxTime;
    private Button _addTime = null!;
    private VisitVo _visitVo = null!;

    /// <summary>
    /// Plays left on this level alone. The lead's visits are a separate limit, and
    /// CheckIsCanStartBattle requires both to suffice.
    /// </summary>
    private int PlaysLeft => VisitVo.MaxSingleVisitTime - _levelVo.CurChallengeTime;

    /// <summary>How many plays the several-times button stands for at this moment.</summary>
    private int SweepCount => Math.Min(_maxTime, PlaysLeft);

    [MemberNotNull(nameof(_levelVo), nameof(_visitVo))]
    public void Init(VisitLevelVo vo, VisitVo visitVo)
    {
        (_levelVo, _visitVo) = (vo, visitVo);
        LevelPopup.ShowTexts(this, vo, I18NManager.Get("Visit_VisitScore") + vo.Score);
        LevelPopup.ShowSweepButtons(_playOnceBtn, _playTimesBtn, false);
        // The tip shows only for a level that has no star yet.
        _tipImage.SceneObject.SetActive(vo.CurrentStar == 0);
        LevelPopup.ShowStars(this, vo.CurrentStar, _playOnceBtn, _playTimesBtn);
        HandleDrops();
        // Comes last because it has the final say on the several-times button, which the two calls
        // to LevelPopup above also receive.
        SetChanllangeTimes();
    }

    /// <summary>After a reset the plays of a visit's level are counted again; the rest stays.</summary>
    public void Refresh()
    {
        if (_levelVo.Hardness == GameTypePB.Visiting)
            SetChanllangeTimes();
    }

    protected override void Awake()
    {
        AssetManager.Instance.LoadModuleAtlas("Battle");
        _startWorkBtn = Find<Button>("BtnContainer/StartWorkBtn");
        _playOnceBtn = Find<Button>("BtnContainer/PlayOnceBtn");
        _playTimesBtn = Find<Button>("BtnContainer/PlayTimesBtn");
        _tipImage = Find<Image>("BtnContainer/TipImage");
        _addTime = Find<Button>("Tips/AddBtn");
        // The count is passed as a function, so that a tap uses the plays left at that moment and
        // not those at wiring time, for example after a reset.
        LevelPopup.WireStarts(_startWorkBtn, _playOnceBtn, _playTimesBtn, OnStartBattle, () => SweepCount);
        _addTime.Clicked += () =>
        {
            // Hidden while the question is open; the callback in ShowResetWindow shows it again.
            SceneObject.SetActive(false);
            ShowResetWindow();
        };
        _playOnceBtn.GetLabel().Value = I18NManager.Get("MainLine_BattleIntroductionPopupPlayTimes", 1);
    }

    protected override void Start()
    {
        base.Start();
        // The descriptions loaded here serve the taps on the drops, and OnDestroy clears them
        // together with the popup.
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    protected override void OnDestroy()
    {
        ClientData.Clear();
        base.OnDestroy();
    }

    /// <param name="num">0 for the concert, else the plays to sweep.</param>
    public void OnStartBattle(int num)
    {
        if (CheckIsCanStartBattle(num))
        {
            Close();
            EventDispatcher.TriggerEvent(EventConst.EnterVisitBattle, num, _levelVo.LevelId);
        }
    }

    public bool CheckIsCanStartBattle(int num)
    {
        // A concert takes one play just as a sweep of one does: 0 and 1 both need 1, while 5 needs
        // 5.
        var need = num == 0 ? 1 : num;
        // The lead's visits are tested before the level's plays, because a reset renews only the
        // latter. With 8 visits allowed and 5 used, a sweep of 4 is refused even if the level has
        // 5 plays left.
        if (_visitVo.MaxVisitTime - _visitVo.CurVisitTime >= need)
        {
            if (PlaysLeft >= need)
                return true;
            ShowResetWindow();
            return false;
        }
        // In fine weather there is no better weather to offer, so the player is only told;
        // otherwise the weather screen is proposed.
        if (_visitVo.CurWeather == VISIT_WEATHER.Fine)
            PopupManager.ShowAlertWindow(I18NManager.Get("Visit_TimeNotEnough"));
        else
            PopupManager
                .ShowConfirmWindow(I18NManager.Get("Visit_TimeNotEnoughAndEnterWeater"))
                .WhenConfirmed(() =>
                {
                    EventDispatcher.TriggerEvent(EventConst.VisitLevelItemGotoWeather);
                    Close();
                });
        return false;
    }

    /// <summary>Whatever the answer, the popup comes back.</summary>
    public void ShowResetWindow()
    {
        // Prices the reset about to be bought: with a BuyCount of 2, this asks for the cost of the
        // third.
        var cost = _visitVo.GetResetCost(_levelVo.BuyCount + 1);
        var window = PopupManager.ShowConfirmWindow(I18NManager.Get("Visit_Level_BugTips", cost));
        // One callback takes every choice, so that a refusal also shows the popup again. It makes
        // no difference when the popup was not hidden, as after CheckIsCanStartBattle.
        window.WindowActionCallback = choice =>
        {
            if (choice == WindowEvent.Ok)
                EventDispatcher.TriggerEvent(EventConst.VisitLevelResetLevelTime, _levelVo.LevelId);
            SceneObject.SetActive(true);
        };
    }

    public void HandleDrops()
    {
        var container = Find("DropProps");
        // Old drops go first, so that a second call does not add to them.
        container.RemoveChildren();
        foreach (var (index, drop) in _levelVo.DropsList.Index())
        {
            var item = InstantiatePrefab("Visit/Prefabs/Item/VisitDropItem", container);
            item.GetComponent<VisitDropItem>().SetData(drop);
            // The drops appear one after another: index 0 gets no delay, index 3 gets 0.6.
            item.GetComponent<ItemShowEffect>().OnShowEffect(index * DropInterval);
        }
    }

    public void SetChanllangeTimes()
    {
        var shown = Math.Min(PlaysLeft, MostShownPlays);
        // The sweep is the smaller of MaxTime and the plays left: 8 left give 5, and 3 left give
        // 3. Below 2 it would equal the single play, so its button goes.
        if (SweepCount >= 2)
        {
            // Enough plays are not sufficient; the level also needs the stars that a sweep
            // requires.
            _playTimesBtn.SceneObject.SetActive(_levelVo.CurrentStar >= LevelPopup.SweepStars);
            LevelPopup.ShowSweepCount(_playTimesBtn, SweepCount);
            _addTime.SceneObject.SetActive(false);
        }
        else
        {
            _playTimesBtn.SceneObject.SetActive(false);
            // Only one play or none can be left in this branch, so the add button appears once the
            // plays are used up and stays hidden while one remains.
            _addTime.SceneObject.SetActive(shown != 1);
        }
        Find<Text>("Tips/Text").Value = I18NManager.Get(
            "Visit_BattleIntroductionPopupTips",
            _visitVo.CurWeatherName,
            shown,
            VisitVo.MaxSingleVisitTime
        );
        Find("Tips").SetActive(true);
    }
}

/// <summary>A drop of a visit's level with the player's count of it; a tap tells what it is.</summary>
public sealed class VisitDropItem : Component, IClickHandler
{
    /// <summary>The description of every card's fragments is filed under this id.</summary>
    private const int PuzzleDescId = 200001;

    private const float TipSeconds = 0.5f;

    private Frame _bigFrame = null!;
    private Text _propNameTxt = null!;
    private Text _ownTxt = null!;
    private VisitDropVo _dropVo = null!;

    /// <summary>The frame shows the picture only.</summary>
    public void SetData(VisitDropVo data)
    {
        _dropVo = data;
        var award = new AwardPB
        {
            ResourceId = data.PropId,
            Resource = data.Resource,
            Num = data.OwnedNum,
        };
        // The award is built only to feed the frame; the name and the owned count are written to
        // their own texts below.
        _bigFrame.SetData(new RewardVo(award));
        _propNameTxt.Value =
            data.Resource == ResourcePB.Puzzle ? $"{data.Name}({I18NManager.Get("Card_PuzzleTap")})" : data.Name;
        _ownTxt.Value = I18NManager.Get("MainLine_Have", data.OwnedNum);
    }

    public void OnClick(PointerEvent pointer)
    {
        var id = _dropVo.Resource == ResourcePB.Puzzle ? PuzzleDescId : _dropVo.PropId;
        // A drop without a description shows nothing.
        if (ClientData.GetItemDescById(id, _dropVo.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, TipSeconds);
    }

    protected override void Awake()
    {
        _bigFrame = Find<Frame>("CenterLayout/BigFrame");
        _propNameTxt = Find<Text>("PropNameTxt");
        _ownTxt = Find<Text>("OwnTxt");
        // Blanked, so that text carried by the prefab does not show before SetData.
        _propNameTxt.Value = "";
        _ownTxt.Value = "";
    }
}
