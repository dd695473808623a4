/*
 * Runs the star panel: the materials, level and cost of the next star, and the button that asks
 * for it. InitStarUp collects the slots and attaches their clicks once; UpdateStarPropNum fills
 * them at each SetData and works out _starUpSuccess. RaiseStar relies on that flag, so it judges
 * by the materials as last shown.
 */
namespace Encore.Game.Modules.Card.Detail;

public sealed partial class CardDetailView
{
    private SceneObject _nextStar = null!;
    private UpgradeStarPropItem[] _materials = null!;

    /// <summary>Every material of the next star is held in the number needed.</summary>
    private bool _starUpSuccess;

    private bool HasAllStars => _userCardVo.Star >= _userCardVo.MaxStars;

    private void InitStarUp()
    {
        _nextStar = Find("UpgradeStarContainer/NoMaxStar");
        _nextStar.GetButton("UpgradeStarBtn").Clicked += RaiseStar;
        _materials =
        [
            .. _nextStar.Find("UpgradeStarProps").Children.Select(slot => slot.GetComponent<UpgradeStarPropItem>()),
        ];
        foreach (var slot in _materials)
        {
            slot.GetComponent<Button>().Clicked += () => GetMoreProps(slot.Name);
            slot.Find("Particle").Hide();
        }
    }

    /// <summary>A slot is named for its place, its last character the number of its material.</summary>
    private void GetMoreProps(string slotName)
    {
        // A name ending in 3 gives '3' - '0' = 3, and so index 2 in the list. One character is
        // read, which limits the numbers to 1 through 9.
        var n = slotName[^1] - '0';
        Ask(MessageConst.CMD_CARD_GET_MORE_PROPS, _userCardVo.GetUpgradeStarProps![n - 1], _userCardVo.CardId);
    }

    /// <param name="playStarAnimation">The card has just gained experience.</param>
    private void UpdateStarPropNum(bool playStarAnimation)
    {
        // Taken as met until a material proves short further down; an empty list of needs leaves
        // it true.
        _starUpSuccess = true;
        Find("UpgradeStarContainer/MaxStar").SetActive(HasAllStars);
        _nextStar.SetActive(!HasAllStars);
        if (HasAllStars)
        {
            // With all stars there is no next star to preview, so the abilities show the gain of
            // the next evolution.
            if (_curType == AdditionType.Star)
                _properties.SetData(_userCardVo, AdditionType.Evolution);
            return;
        }

        _nextStar.Find("ConditionText").SetActive(!IsAtCap);
        _nextStar.GetText("ConditionText").Value = I18NManager.Get("Card_NeedLevel") + _userCardVo.UpgradeRequireLevel;
        _nextStar.Find("CostLayout").SetActive(_userCardVo.Level == _userCardVo.UpgradeRequireLevel);
        _nextStar.GetText("CostLayout/CostText").Value = I18NManager.Get("Card_NeedCost") + _userCardVo.UpStarCost;
        CardArt.ShowAsReady(_nextStar.GetButton("UpgradeStarBtn"), IsAtCap);

        var needs = _userCardVo.GetUpgradeStarProps ?? [];
        // A slot beyond the end of the needs gets the default value, so that it does not keep the
        // material of an earlier star.
        foreach (var (index, slot) in _materials.Index())
            slot.SetData(needs.ElementAtOrDefault(index));
        if (needs.Any(need => need.CurrentNum < need.NeedNum))
            _starUpSuccess = false;
        if (playStarAnimation)
            _animator.Play("starUp1");
    }

    private void RaiseStar()
    {
        // Materials are tested before the level, so a player short of both hears about the
        // materials first.
        if (!_starUpSuccess)
            FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint5"));
        else if (IsAtCap)
            SendMessage(new Message(MessageConst.CMD_CARD_UPGRADE_STAR, _userCardVo));
        else
            FlowText.ShowMessage(I18NManager.Get("Card_NeedLevelLock", _userCardVo.UpgradeRequireLevel));
    }
}
