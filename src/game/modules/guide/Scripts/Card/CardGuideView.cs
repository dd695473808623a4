namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the first card of the player's list, at its one-level raise, through two tips and back out.</summary>
public sealed class CardGuideView : View
{
    private const float DetailSeconds = 1;

    private SceneObject _cardList = null!;
    private SceneObject _cardClickArea = null!;
    private SceneObject _upgrade = null!;
    private SceneObject _upgradeOneLevel = null!;
    private SceneObject _guideView = null!;
    private SceneObject _levelupEnd = null!;
    private SceneObject _endClickArea = null!;
    private int _tipClicks;
    private int _backStep;

    /// <summary>The card that the guide raises: the first of the player's list, whichever the collection shows first.</summary>
    internal static UserCardVo? GuidedCard => GlobalData.CardModel.UserCardList.FirstOrDefault();

    /// <summary>
    /// Shows the first tip, and has its sheet count one more click each time: a later level-up shows it again, and
    /// the clicks go on counting from where they were.
    /// </summary>
    public void Step3()
    {
        GuideFrame.ShowHint(_guideView, "Guide_CardGuideTips1");
        _guideView.Find<Button>("BG").Clicked += OnTipClick;
    }

    protected override void Awake()
    {
        _cardList = Find("CollectedCardList");
        _cardClickArea = _cardList.Find("Content/CollectedCardItem/ClickArea");
        _upgrade = Find("UpgradeLevelContainer");
        _upgradeOneLevel = _upgrade.Find("UpgradeOneLevel");
        _guideView = Find("GuideView");
        _levelupEnd = Find("LevelupEnd");
        _endClickArea = _levelupEnd.Find("ClickArea");
        GuideFrame.AtBackButton(_endClickArea);
        foreach (var target in new[] { _cardClickArea, _upgradeOneLevel, _endClickArea })
            GuideArrow.DoAnimation(target);

        PointerClickListener.Get(_cardClickArea).onClick = _ => OpenCard();
        PointerClickListener.Get(_upgradeOneLevel).onClick = _ => RaiseLevel();
        PointerClickListener.Get(_endClickArea).onClick = _ => GoBack();
        _cardList.Show();
        AtGuidedCell();
    }

    /// <summary>
    /// Lays the card's cell where the collection shows the guided card: the collection lists the player's cards in
    /// their order, three to a row.
    /// </summary>
    private void AtGuidedCell()
    {
        var cells = _cardList.Find("Content/Cells");
        Layout.RebuildNow(cells);
        var index = GuidedCard is { } card ? GlobalData.CardModel.UserCardList.IndexOf(card) : 0;
        var item = _cardList.Find("Content/CollectedCardItem");
        item.SetParent(cells.GetChild(Math.Clamp(index, 0, cells.ChildCount - 1)), keepWorld: true);
        item.LocalPosition = Vector2.Zero;
    }

    private void OpenCard()
    {
        Transmit(MessageConst.MODULE_CARD_COLLECTION_SHOW_CARD_DETAIL_VIEW, GuidedCard);
        _cardList.Hide();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, Step2, DetailSeconds);
    }

    private void Step2() => _upgrade.Show();

    private void RaiseLevel()
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_CardLevelUp);
        Transmit(MessageConst.CMD_CARD_UPGRADE_ONELEVEL, GuidedCard);
        _upgrade.Hide();
    }

    private void OnTipClick()
    {
        if (++_tipClicks == 1)
        {
            GuideFrame.ShowHint(_guideView, "Guide_CardGuideTips2");
            return;
        }
        if (_tipClicks == 2)
            _guideView.Hide();
        OnCardLevelup();
    }

    private void OnCardLevelup()
    {
        _backStep = 1;
        _levelupEnd.Show();
    }

    private void GoBack()
    {
        if (_backStep == 1)
        {
            _backStep = 2;
            Transmit(MessageConst.MODULE_CARD_COLLECTION_BACK_TO_CARD_LIST_VIEW);
            return;
        }
        ModuleManager.Instance.GoBack();
    }

    private void Transmit(string name, params object?[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
