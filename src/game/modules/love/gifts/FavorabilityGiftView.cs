/*
 * Lists the gifts, and previews on the affection screen's heart what a hold on the give button
 * gives. Choosing a gift stores its row, index, count and worth; OnDown then spends one per repeat
 * and moves the preview on locally. OnUp, or the last gift being spent, sends the number given to
 * the controller, which blocks presses until UpDataDummyData has replaced the preview with the
 * server's values. The heart belongs to another view, so SetLevelTra must be called before
 * anything draws on it.
 */
using Encore.Game.Modules.Love.Favorability;

namespace Encore.Game.Modules.Love.Gifts;

/// <summary>
/// The player's gifts, and the give button: each repeat of a hold gives one and fills the heart of the affection
/// screen at once, as a preview; the hold's end, or the gift running out, sends what was given in one request.
/// </summary>
public sealed class FavorabilityGiftView : View
{
    private const string ItemPath = "FavorabilityMain/Prefabs/GiveGiftsItem/GiveGiftsItems";
    private const float ToastSeconds = 0.5f;
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.2f;

    private int _maxLevel;
    /// <summary>
    /// Affection added per repeat, set by AddExp when a gift is chosen. With Power 10 and Exp 5, an
    /// exclusive gift adds 15 for a lead it belongs to and 10 for another.
    /// </summary>
    private int _addValue;
    private int _tempCurLevel;
    /// <summary>
    /// Two pairs are kept side by side: this one is the progress inside the level and its need, the
    /// Show pair holds the numbers for the text. A level-up reduces this one but not
    /// _tempCurShowExp.
    /// </summary>
    private int _tempCurExp;
    private int _tempCurNeedExp;
    private int _tempCurShowExp;
    private int _tempCurShowNeedExp;
    /// <summary>
    /// Gifts given in this hold and not yet sent; set back to zero with each send so that none is
    /// sent twice.
    /// </summary>
    private int _giveNum;
    private int _itemNum;
    private SceneObject? _curGiveGiftsObj;
    /// <summary>
    /// The row's place among the children, which must equal the entry's place in the model's list,
    /// as the controller removes by it.
    /// </summary>
    private int _curIndex;
    private SceneObject? _levelTra;

    /// <summary>The gift panel's world corners, from the bottom left clockwise, as it was made.</summary>
    private Vector2[] _contentV3 = [];
    private bool _isShowHint = true;
    /// <summary>
    /// Lets the full-level toast appear once per hold: OnDown clears it after showing, OnUp sets it
    /// again.
    /// </summary>
    private bool _isShowFullLevel;
    private SceneObject _bottomBg = null!;
    private SceneObject _getDesc = null!;
    private SceneObject _giftParent = null!;
    private HoldButton _giveGiftsBtn = null!;
    private SceneObject _itemDesc = null!;

    /// <summary>False while a reply is awaited: presses then do nothing.</summary>
    public bool IsGetRemoteServerData { get; set; } = true;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public void SetLevelTra(SceneObject heart) => _levelTra = heart;

    public void IsShowHintText(int count)
    {
        _getDesc.SetActive(count == 0);
        SetGiveButton(on: false, "Common_Presented");
    }

    /// <summary>
    /// With no gift chosen the button is off and its label asks for a choice.
    /// </summary>
    public void IsPitchOnItem(bool on) => SetGiveButton(on, on ? "Common_Presented" : "FavorabilityMain_ChoiceGift");

    public void CreateGiveGiftsItems(List<FavorabilityGiveGiftsItemVO> list)
    {
        // Rows are made in list order, and the later lookups by index rely on that.
        foreach (var entry in list)
        {
            var item = InstantiatePrefab(ItemPath, _giftParent);
            item.Name = $"{entry.ItemId}";
            item.GetOrAddComponent<FavorabilityGiveGiftsItem>().SetData(entry);
        }
    }

    public void RefreshGiveGiftsItemRedFrameShow(List<FavorabilityGiveGiftsItemVO> list)
    {
        // Pairs rows with entries by position alone, so there may not be more rows than entries.
        // DestroyNow and the model's Remove keep the two in step when a gift runs out.
        foreach (var (index, child) in _giftParent.Children.Index())
            child.GetComponent<FavorabilityGiveGiftsItem>().SetData(list[index]);
    }

    public void GetCurPitchOnGiveGiftsItem(int index, FavorabilityGiveGiftsItemVO entry)
    {
        _curIndex = index;
        _curGiveGiftsObj = _giftParent.Children.ElementAt(index);
        // The count comes from the row's own text, which SetData wrote as a plain integer; any
        // other text would make Parse throw.
        _itemNum = int.Parse(
            _curGiveGiftsObj.Find<Text>("ItemImage/NumText").Value,
            System.Globalization.CultureInfo.InvariantCulture
        );
        // Scrolling goes first because it moves the gift, and the bubble is placed from the gift's
        // position afterwards.
        ScrollIntoView(_curGiveGiftsObj);
        ShowHint(_curGiveGiftsObj, entry.ItemDesc);
        AddExp(entry);
    }

    public void HideHint()
    {
        _itemDesc.SetActive(false);
        _itemDesc.Find<Text>("Text").Value = "";
    }

    /// <summary>The preview restarts from the server's values.</summary>
    public void UpDataDummyData(int count, int expInside, int level, int total)
    {
        _tempCurLevel = level;
        _itemNum = count;
        // Refreshes the needs of the level, which ShowProgress below divides against; the server
        // may return another level than the preview had.
        ReadLevel(level);
        Heart<Text>("Image/LevelText").Value = $"{level}";
        // At the top level there is no progress to draw, so the method ends with the top display.
        if (level == _maxLevel)
        {
            _tempCurExp = Affection.GetLastExp();
            ShowTopLevel();
            return;
        }
        (_tempCurShowExp, _tempCurExp) = (total, expInside);
        ShowProgress();
    }

    protected override void Awake()
    {
        _maxLevel = Affection.GetLatsFavorabilityLevelRulePB()!.Level;
        _bottomBg = Find("GiftContent");
        _contentV3 = _bottomBg.WorldCorners();
        _getDesc = Find("GiftContent/HintText");
        _giftParent = Find("GiftContent/GiveGiftsList/Content");
        _giveGiftsBtn = Find<HoldButton>("GiftContent/GiveGiftsBtn");
        _itemDesc = Find("GiftContent/HintContent/Hint");
        _giveGiftsBtn.SetHoldListeners(OnDown, OnUp);
        PointerClickListener.Get(Find("OnClick")).onClick = _ => HideHint();
        PointerClickListener.Get(_bottomBg).onClick = _ => HideHint();
    }

    protected override void Start() => LoadPreview();

    /// <summary>
    /// Seeds the preview from the lead's record, so that the first hold continues from his real
    /// progress.
    /// </summary>
    private void LoadPreview()
    {
        if (Affection.CurrentRoleVo is not { } record)
            return;
        _tempCurLevel = record.Level;
        _tempCurExp = record.Exp;
        _tempCurShowExp = record.ShowExp;
        ReadLevel(record.Level);
    }

    private void ReadLevel(int level)
    {
        _tempCurNeedExp = Affection.GetCurrentLevelExpNeed(level);
        _tempCurShowNeedExp = Affection.GetCurrentLevelRule(level)!.Exp;
    }

    private void SetGiveButton(bool on, string key)
    {
        _giveGiftsBtn.Interactable = on;
        _giveGiftsBtn.Find<Text>("Text").Value = I18NManager.Get(key);
    }

    /// <summary>The affection one of the entry gives the lead on show: its own experience too when it is his.</summary>
    public void AddExp(FavorabilityGiveGiftsItemVO entry) =>
        _addValue = entry.GradeType switch
        {
            ItemGradeType.ExclusiveBasicsItem
            or ItemGradeType.ExclusiveAdvancedItem
                when Affection.CurrentRoleVo is { } lead && entry.PlayerPBs.Contains(lead.Player) => entry.Power
                + entry.Exp,
            ItemGradeType.ExclusiveBasicsItem
            or ItemGradeType.ExclusiveAdvancedItem
            or ItemGradeType.GMBasicsItem
            or ItemGradeType.GMAdvancedItem => entry.Power,
            _ => 0,
        };

    public void OnDown()
    {
        // A repeat during a pending request spends nothing, so _giveNum stays 0 and the release
        // sends nothing either.
        if (!IsGetRemoteServerData)
            return;
        if (_isShowHint)
        {
            HideHint();
            _isShowHint = false;
        }
        // Nothing is spent at the top level. Gifts given earlier in the same hold remain in
        // _giveNum and are sent on release.
        if (_tempCurLevel == _maxLevel)
        {
            if (_isShowFullLevel)
            {
                FlowText.ShowMessage(I18NManager.Get("FavorabilityMain_FullLevel"), ToastSeconds);
                _isShowFullLevel = false;
            }
            ShowTopLevel();
            Heart<Text>("Image/LevelText").Value = $"{_maxLevel}";
            return;
        }

        _giveNum++;
        _itemNum--;
        _tempCurExp += _addValue;
        _tempCurShowExp += _addValue;
        // The old need is subtracted before ReadLevel overwrites it. With 90 of 100 and a gift
        // worth 15, the sum 105 raises the level and leaves 5 towards the next one.
        if (_tempCurExp >= _tempCurNeedExp)
        {
            _tempCurLevel++;
            _tempCurExp -= _tempCurNeedExp;
            ReadLevel(_tempCurLevel);
            Heart<Text>("Image/LevelText").Value = $"{_tempCurLevel}";
            UpgradeAni();
        }
        ShowProgress();

        if (_itemNum > 0)
        {
            _curGiveGiftsObj!.Find<Text>("ItemImage/NumText").Value = $"{_itemNum}";
            return;
        }
        // Running out ends the hold's gifts here; the release that disabling causes then sends nothing.
        _curGiveGiftsObj!.DestroyNow();
        // The removal goes out before the request: it takes the entry from the list and turns the
        // button off. With 3 held, the third repeat brings _itemNum to 0 and the request carries
        // 3.
        SendMessage(new Message(MessageConst.CMD_DISIPOSITION_REMO_GIVEGIFTS_ITEM, _curIndex));
        SendMessage(new Message(MessageConst.CMD_FAVORABILITY_GIVEGIFTS_BTN, _giveNum));
        _isShowHint = true;
        _giveNum = 0;
        Heart<Text>("Image/LevelText").Value = $"{_tempCurLevel}";
    }

    /// <summary>
    /// Even a short tap passes through here: OnDown counted one gift, and this sends it. The two
    /// flags are rearmed whether or not anything was sent.
    /// </summary>
    public void OnUp()
    {
        if (_giveNum > 0)
        {
            SendMessage(new Message(MessageConst.CMD_FAVORABILITY_GIVEGIFTS_BTN, _giveNum));
            _giveNum = 0;
        }
        _isShowHint = true;
        _isShowFullLevel = true;
    }

    public void UpgradeAni()
    {
        FlowText.ShowMessage(I18NManager.Get("FavorabilityMain_Hint3"), ToastSeconds);
        var level = Heart<Text>("Image/LevelText").SceneObject;
        // The level number swells to 1.3 and returns to its own size, 0.2 seconds each way.
        Tweens
            .Sequence(level)
            .Append(level.TweenScale(PopScale, PopSeconds))
            .Append(level.TweenScale(Vector2.One, PopSeconds));
        Heart<Particles>("Image/LoveHeartShine").Play();
    }

    private void ShowTopLevel() => AffectionHeart.ShowTop(Heart());

    private void ShowProgress() =>
        AffectionHeart.Show(Heart(), _tempCurShowExp, _tempCurShowNeedExp, _tempCurExp, _tempCurNeedExp);

    /// <summary>
    /// Null until SetLevelTra has run, so drawing before that fails.
    /// </summary>
    private SceneObject Heart() => _levelTra!;

    private T Heart<T>(string path)
        where T : Component => Heart().Find<T>(path);

    /// <summary>The chosen gift's left and right ends on the screen, and the list's units per screen pixel.</summary>
    private static (float Start, float End, float Ratio) OnScreen(SceneObject item)
    {
        var cell = item.WorldRect;
        return (cell.X, cell.Max.X, item.Rect.Width / cell.Width);
    }

    /// <summary>A gift cut by the left or right edge of the gift panel is brought up to that edge of the screen.</summary>
    private void ScrollIntoView(SceneObject item)
    {
        var (sx, ex, ratio) = OnScreen(item);
        var cell = item.WorldRect;
        var content = _giftParent.Box;
        // The test uses the panel's edges, the shift the screen's. The ratio turns pixels into
        // list units: a gift 200 units wide that covers 100 pixels gives 2, so one starting at -30
        // moves the content 60 to the right, and one ending 30 past the screen moves it 60 to the
        // left.
        if (cell.X < _contentV3[0].X)
            content.AnchoredPosition -= new Vector2(sx * ratio, 0);
        else if (cell.Max.X > _contentV3[2].X)
            content.AnchoredPosition -= new Vector2((ex - Screen.Width) * ratio, 0);
    }

    /// <summary>The bubble sits over the gift, or at an edge of the screen when the gift lies near one.</summary>
    public void ShowHint(SceneObject item, string description)
    {
        var (sx, ex, ratio) = OnScreen(item);
        // Width and centre of the gift in pixels. On a screen 1080 wide with gifts of 100, a
        // centre at 150 is under 200 and goes to the left edge, 950 is over 880 and goes to the
        // right edge, and 550 stays over its gift.
        var (w, c) = (ex - sx, sx + (ex - sx) / 2);
        var box = _itemDesc.Box;
        // Pivot and anchors share the edge, so a zero offset puts the bubble flush against it.
        if (c < 2 * w || c < 0)
            (box.Pivot, box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (
                new(0, 0.5f),
                new(0, 0.5f),
                new(0, 0.5f),
                Vector2.Zero
            );
        else if (c > Screen.Width || (c > Screen.Width - 2 * w && c < Screen.Width))
            (box.Pivot, box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (
                new(1, 0.5f),
                new(1, 0.5f),
                new(1, 0.5f),
                Vector2.Zero
            );
        else
            (box.Pivot, box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (
                new(0.5f, 0.5f),
                new(0, 0.5f),
                new(0, 0.5f),
                new(c * ratio, 0)
            );
        _itemDesc.SetActive(true);
        _itemDesc.Find<Text>("Text").Value = description;
    }
}
