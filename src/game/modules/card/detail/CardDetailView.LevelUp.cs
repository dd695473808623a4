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

    private void SetUpLevelUp(PropModel props, bool addExp)
    {
        (_callTimes, _curLevelExp, _needExp) = (0, _userCardVo.CurrentLevelExp, _userCardVo.NeedExp);
        UpdateExpInfo(addExp);
        needRepeat = false;
        foreach (var item in _expItems)
            item.Refresh(props);

        var panel = Find("UpgradeLevelContainer");
        panel.Find("UpgradeLevelProps").SetActive(!IsAtMaxLevel);
        panel.Find("UpgradeOneLevel").SetActive(!IsAtMaxLevel);
        panel.Find("LevelUpLimitText").SetActive(IsAtMaxLevel);
        CardArt.ShowAsReady(panel.GetButton("UpgradeOneLevel"), !IsAtCap);
        Find<Text>("UpgradeTips").Value = IsAtCap
            ? I18NManager.Get("Card_NeedMoreLevel")
            : I18NManager.Get("Card_LevelUptoStarUp");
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
            AudioManager.Instance.StopEffect();
        else if (IsAtCap)
            StopAtCap();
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

    // A step at the cap gives no experience, so it is not counted as a use: the server would spend an item for nothing.
    // With no earlier uses to send, no experience comes, and nor does the star-up animation that brings the materials in.
    private void StopAtCap()
    {
        // Sent before the switch, which hides the item held: its release then finds nothing left to send.
        var unsent = _expItems.Where(item => item.UnsentUses > 0).ToList();
        foreach (var item in unsent)
            Send(item);
        ChooseGrowthPanel();
        ShowGrowthPanel(afterExpGain: unsent.Count > 0);
    }

    private void Send(ExpItemSlot item)
    {
        AudioManager.Instance.StopEffect();
        Ask(MessageConst.CMD_CARD_UPGRADE_LEVEL, _userCardVo, item.ItemId, item.TakeUnsentUses());
    }

    private void Predict(ExpItemSlot item)
    {
        item.Use();
        _callTimes++;
        _curLevelExp += item.Exp;
        if (_curLevelExp >= _needExp)
            PredictNextLevel();
        if (_callTimes < FirstHoldStep)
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
        _needExp = _userCardVo.NeedExp;
        _properties.SetData(_userCardVo, AdditionType.Level);
        if (_callTimes > FirstHoldStep)
            AnnounceLevelUp();
    }

    private void UpdateExpInfo(bool addexp)
    {
        _expBar.DeltaX = 0;
        var levelsGained = addexp ? Math.Max(0, _userCardVo.Level - oldLevel) : 0;
        _expText.KillTweens();
        _expBar.KillTweens();
        if (addexp && IsAtMaxLevel)
            ReachMaxLevel(levelsGained);
        else if (addexp && _expText.Value.Contains('/'))
            CountUpExp(levelsGained);
        else
            FinishExp(levelsGained);
        (oldLevel, oldneedExpNum) = (_userCardVo.Level, _needExp);
    }

    // The text says so at once, while the bar still fills through the levels gained; no count ends in a toast.
    private void ReachMaxLevel(int levelsGained)
    {
        ShowExp();
        FillBar(levelsGained, ShowExp);
    }

    private void CountUpExp(int levelsGained)
    {
        FillBar(levelsGained, null);

        // A count that an earlier reply started may have left the text with the need of the level before.
        var suffix = _expText.Value[_expText.Value.IndexOf('/')..];
        var target = _curLevelExp == 0 ? oldneedExpNum : _curLevelExp;
        Util.TweenTextNum(_expText, CountSeconds, target, suffix: suffix, onComplete: () => FinishExp(levelsGained));
    }

    /// <summary>Not after a hold, whose steps have shown the bar already.</summary>
    private void FillBar(int levelsGained, Action? onFilled)
    {
        if (needRepeat)
            return;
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
    }

    private void ShowExp()
    {
        Find<Text>("LevelBar/LevelText").Value = I18NManager.Get(
            "Card_LevelTitleShow",
            _userCardVo.Level,
            _userCardVo.UpgradeRequireLevel
        );
        _expText.Value = IsAtMaxLevel ? I18NManager.Get("Card_MaxLevel") : $"{_curLevelExp}/{_needExp}";
        _expBar.Progress = IsAtMaxLevel ? FullBar : ExpPercent;
    }

    private static void AnnounceLevelUp()
    {
        FlowText.ShowMessage(I18NManager.Get("Card_LevelUpSuccess"));
        AudioManager.Instance.PlayEffect("levelup", 1);
    }
}
