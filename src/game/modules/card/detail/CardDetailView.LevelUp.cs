using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Detail;

// While an item is held down the screen counts ahead of the server, and sends all the uses when the finger lifts.
public sealed partial class CardDetailView
{
    private const int FullBar = 100;
    private const float CountSeconds = 1;
    private const float BarSoundSeconds = 0.9f;
    private const int CountPitch = 2;
    private const int HoldPitch = 3;

    /// <summary>A tap is left for the reply to animate; from this step on a press is a hold, and is shown at once.</summary>
    private const int FirstHoldStep = 2;

    /// <summary>A hold this long counts its steps afresh.</summary>
    private const int StepsBeforeRecount = 1000;

    private ExpItemSlot[] _expItems = null!;
    private Text _expText = null!;
    private ProgressBar _expBar = null!;
    private int _callTimes;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool needRepeat;
    private int _curLevelExp;
    private int _needExp;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int oldLevel;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string oldNeedExp = "";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int oldneedExpNum;

    private bool IsAtMaxLevel => _userCardVo.Level >= _userCardVo.CardVo.MaxLevel;
    private int ExpPercent => _needExp == 0 ? FullBar : (int)((float)_curLevelExp / _needExp * FullBar);

    private void InitLevelUp()
    {
        _expText = Find<Text>("LevelBar/LevelText/ExpImage/ExpText");
        _expBar = Find<ProgressBar>("LevelBar/ProgressBar");
        Find<Button>("UpgradeLevelContainer/UpgradeOneLevel").Clicked += RaiseOneLevel;
        _expItems =
        [
            .. ExpItems.Ids.Select(
                (id, slot) => new ExpItemSlot(Find($"UpgradeLevelContainer/UpgradeLevelProps/PropItem{slot + 1}"), id)
            ),
        ];
        foreach (var item in _expItems)
            item.Button.SetHoldListeners(() => Press(item), () => Release(item));
    }

    /// <summary>The level-up panel takes the experience within the level and what the level needs.</summary>
    private void TakeLevelExp() => (_curLevelExp, _needExp) = (_userCardVo.CurrentLevelExp, _userCardVo.NeedExp);

    /// <summary>The items, the hint and the one-level button, once the card's experience is shown.</summary>
    private void SetUpLevelUp(PropModel props)
    {
        var panel = Find("UpgradeLevelContainer");
        panel.Find("UpgradeLevelProps").SetActive(!IsAtMaxLevel);
        panel.Find("UpgradeOneLevel").SetActive(!IsAtMaxLevel);
        panel.Find("LevelUpLimitText").SetActive(IsAtMaxLevel);
        if (IsAtMaxLevel)
            panel.GetText("LevelUpLimitText").Value = I18NManager.Get("Card_HasMaxLevel");
        if (!IsAtCap)
            foreach (var item in _expItems)
                item.ShowExp();
        Find<Text>("UpgradeTips").Value = IsAtCap
            ? I18NManager.Get("Card_NeedMoreLevel")
            : I18NManager.Get("Card_LevelUptoStarUp");
        foreach (var item in _expItems)
            item.Refresh(props);
        CardArt.ShowAsReady(panel.GetButton("UpgradeOneLevel"), !IsAtCap);
    }

    private void RaiseOneLevel()
    {
        if (IsAtCap)
            FlowText.ShowMessage(I18NManager.Get("Card_NeedMoreLevel"));
        else
            Ask(MessageConst.CMD_CARD_UPGRADE_ONELEVEL, _userCardVo);
    }

    private void Press(ExpItemSlot item)
    {
        if (item.Held < 1)
        {
            AudioManager.Instance.StopEffect();
            return;
        }
        item.CountUse();
        if (_userCardVo.Level == _userCardVo.UpgradeRequireLevel)
            SendAtCap();
        else
            Predict(item);
    }

    // Only a player without the item is sent to get more; a release at the cap has simply nothing left to send.
    private void Release(ExpItemSlot item)
    {
        if (item.UnsentUses > 0)
            Send(item);
        else if (item.Held < 1)
            ExpItems.OfferSources();
    }

    // A step at the cap predicts nothing: it hands everything held back so far to the server, its own use included.
    private void SendAtCap()
    {
        ChooseGrowthPanel();
        ShowGrowthPanel(afterExpGain: true);
        foreach (var item in _expItems.Where(item => item.UnsentUses > 0))
            Send(item);
    }

    private void Send(ExpItemSlot item)
    {
        AudioManager.Instance.StopEffect();
        Ask(MessageConst.CMD_CARD_UPGRADE_LEVEL, _userCardVo, item.ItemId, item.TakeUnsentUses());
    }

    private void Predict(ExpItemSlot item)
    {
        item.Spend();
        _curLevelExp += item.Exp;
        if (_curLevelExp >= _needExp)
            PredictNextLevel();
        if (++_callTimes < FirstHoldStep)
            return;

        UpdateExpInfo(addexp: false);
        if (!needRepeat)
            AudioManager.Instance.PlayEffect("progress_bar", 1, enableloop: true, HoldPitch);
        needRepeat = true;
        if (_callTimes > StepsBeforeRecount)
            _callTimes = 0;
    }

    private void PredictNextLevel()
    {
        _userCardVo.Level++;
        _curLevelExp -= _needExp;
        _properties.SetData(_userCardVo, AdditionType.Level);
        _needExp = _userCardVo.NeedExp;
        if (_callTimes < FirstHoldStep)
            return;
        AnnounceLevelUp();
        ShowLevelTitle();
    }

    private void UpdateExpInfo(bool addexp)
    {
        _expBar.DeltaX = 0;
        var levelsGained = addexp ? _userCardVo.Level - oldLevel : 0;

        // The steps of a hold have shown the bar already, and its looping sound ends with the reply.
        var afterHold = addexp && needRepeat;
        if (afterHold)
        {
            AudioManager.Instance.StopEffect();
            needRepeat = false;
        }
        if (addexp && IsAtMaxLevel)
            ReachMaxLevel(levelsGained, fillBar: !afterHold);
        else if (addexp && _expText.Value.Contains(oldNeedExp))
            CountUpExp(levelsGained, fillBar: !afterHold);
        else if (addexp && !afterHold)
            FillBar(levelsGained, null);
        else if (!addexp)
            FinishExp(0);
        (oldLevel, oldneedExpNum) = (_userCardVo.Level, _needExp);
    }

    // The text says so at once, while the bar still fills through the levels gained; no count ends in a toast.
    private void ReachMaxLevel(int levelsGained, bool fillBar)
    {
        ShowExp();
        if (fillBar)
            FillBar(levelsGained, ShowExp);
    }

    private void CountUpExp(int levelsGained, bool fillBar)
    {
        if (fillBar)
            FillBar(levelsGained, null);
        var target = _curLevelExp == 0 ? oldneedExpNum : _curLevelExp;
        Util.TweenTextNum(_expText, CountSeconds, target, suffix: oldNeedExp, onComplete: () =>
            FinishExp(levelsGained)
        );
    }

    private void FillBar(int levelsGained, Action? onFilled)
    {
        _expBar.TweenSlider(ExpPercent, onFilled, levelsGained, CountSeconds);
        _expBar.ProgressBarAudio(BarSoundSeconds, CountPitch);
    }

    private void FinishExp(int levelsGained)
    {
        if (levelsGained > 0)
        {
            AnnounceLevelUp();
            ShowGrowthPanel(afterExpGain: true);
        }
        ShowExp();
        oldNeedExp = $"/{_needExp}";
    }

    private void ShowExp()
    {
        ShowLevelTitle();
        _expText.Value = IsAtMaxLevel ? I18NManager.Get("Card_MaxLevel") : $"{_curLevelExp}/{_needExp}";
        _expBar.Progress = IsAtMaxLevel ? FullBar : ExpPercent;
    }

    private void ShowLevelTitle() =>
        Find<Text>("LevelBar/LevelText").Value = I18NManager.Get(
            "Card_LevelTitleShow",
            _userCardVo.Level,
            _userCardVo.UpgradeRequireLevel
        );

    private static void AnnounceLevelUp()
    {
        FlowText.ShowMessage(I18NManager.Get("Card_LevelUpSuccess"));
        AudioManager.Instance.PlayEffect("levelup", 1);
    }
}
