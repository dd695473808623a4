namespace Encore.Game.Modules.Card.Memories;

/// <summary>The chosen card as a dimmed photo that a play brings back to light, and the buttons to play.</summary>
public sealed class RecollectionView : View
{
    private const float DimAlpha = 0.6f;

    private SceneObject _cardContent;
    private SceneObject _btnContent;
    private Image _propImg;
    private RawImage _maskBlack;
    private RawImage _maskWhite;
    private Button _rightPlayBtn;

    /// <summary>The card on show, if one has been chosen.</summary>
    public UserCardVo? UserCardVo { get; private set; }

    public void SelectedCard(UserCardVo card)
    {
        _cardContent.SetActive(true);
        _btnContent.SetActive(true);
        SetCard(card);
        _cardContent.Find<RawImage>("CardImg").Texture = MemoriesArt.Texture(
            card.CardVo.BigCardPath(card.UserNeedShowEvoCard())
        );
    }

    public void SetCard(UserCardVo card)
    {
        UserCardVo = card;
        _cardContent.Find<Text>("CardNameTxt").Value = card.CardVo.CardName;
        _cardContent.Find<Text>("Num").Value = I18NManager.Get(
            "Recollection_ResidueNum",
            card.RecollectionCount,
            PlayTerms.PerDay
        );
        SpecialDisposeRightBtn(card.RecollectionCount);
        _propImg.Sprite = MemoriesArt.Sprite(PropUtils.ItemPath(card.CardVo.RecollectionDropItemId));
        SetSignature(card.SignatureCard != null);
    }

    public void UpdateUserCard(UserCardVo card) => SetCard(card);

    /// <summary>All of a day's plays at once need that many left; one play is always offered.</summary>
    public void SpecialDisposeRightBtn(int num)
    {
        _rightPlayBtn.Enabled = num >= PlayTerms.PerDay;
        _rightPlayBtn.Find("NotAvailable").SetActive(!_rightPlayBtn.Enabled);
    }

    /// <summary>One picture for each lead.</summary>
    public void SetSignature(bool isShow)
    {
        var signature = _cardContent.Find<RawImage>("Signature");
        signature.SceneObject.SetActive(isShow && UserCardVo != null);
        if (!isShow || UserCardVo == null)
            return;
        signature.Texture = MemoriesArt.Texture(CardUtil.GetCardSignaturePath(UserCardVo.CardId));
        signature.SetNativeSize();
    }

    public void Play(int times)
    {
        if (UserCardVo == null)
            FlowText.ShowMessage(I18NManager.Get("Recollection_Hint2"));
        else
            SendMessage(
                new Message(MessageConst.MODULE_RECOLLECTION_PLAY, MessageReciverType.CONTROLLER, times, UserCardVo)
            );
    }

    public void OnClickPlayOneNumBtn() => Play(1);

    public void OnClickPlayThreeNumBtn() => Play(PlayTerms.PerDay);

    // The template's buttons play once and a day's worth; these fixed counts are there for other bindings and patches.
    public void PlayOnce() => Play(1);

    public void PlayThrice() => Play(3);

    public void BuyCount() =>
        SendMessage(
            new Message(MessageConst.CMD_RECOLLECTION_BUY_COUNT, MessageReciverType.CONTROLLER, UserCardVo!.CardId)
        );

    public void OnShowCardDropProp() =>
        SendMessage(
            new Message(
                MessageConst.MODULE_RECOLLECTION_SHOW_CARD_DROP_PROP,
                MessageReciverType.DEFAULT,
                UserCardVo!.CardVo.RecollectionDropItemId
            )
        );

    /// <param name="go">The tapped object.</param>
    public void ShowChooseCard(SceneObject? go = null) =>
        SendMessage(new Message(MessageConst.MODULE_RECOLLECTION_SHOW_CHOOSE_CARD));

    public void ShowReward() => SendMessage(new Message(MessageConst.CMD_RECOLLECTION_SHOW_REWARD));

    /// <summary>Shows the energy bar, which stays hidden until somebody fills it.</summary>
    public void SetEnergy(int energy, int max)
    {
        var text = Find<Text>("PowerBar/Text");
        text.Value = $"{energy}/{max}";
        Find("PowerBar").SetActive(true);
    }

    // The screen has no reset price, cost icons or reward button of its own, so these change nothing.
    public void ShowBuyDesc(int costGem, int lastCostGem) { }

    public void SetCost(int energyCost, int goldCost) { }

    public void ChangeBuyIcon() { }

    public void SetRewardBtn(MissionStatusPB status) { }

    /// <summary>Blocks or frees the screen.</summary>
    public void SetMask(bool isShow) => Find("Mask").SetActive(isShow);

    public void MaskAni(float fadeSeconds, float flashSeconds, Action onComplete) =>
        Tweens
            .Sequence()
            .Append(_maskBlack.TweenAlpha(0, fadeSeconds))
            .Append(_maskWhite.TweenAlpha(1, flashSeconds))
            .Append(_maskWhite.TweenAlpha(0, flashSeconds))
            .SetTarget(SceneObject)
            .OnComplete(onComplete);

    public void ShowMaskBlack() => _maskBlack.Alpha = DimAlpha;

    protected override void Awake()
    {
        _cardContent = Find("Content/PhotoBg/CardContent");
        _btnContent = Find("Content/BtnContent");
        _propImg = _cardContent.Find<Image>("CardHint/PropIcon");
        _maskBlack = _cardContent.Find<RawImage>("MaskAniContent/MaskBlack");
        _maskWhite = _cardContent.Find<RawImage>("MaskAniContent/MaskWhite");
        SetUpPlayButton("Left", 1);
        _rightPlayBtn = SetUpPlayButton("Right", PlayTerms.PerDay);

        Find<Button>("Content/PhotoBg/ChoosePhotoOnClick").Clicked += () => ShowChooseCard();
        _cardContent.Find<Button>("ChangeBtn").Clicked += () => ShowChooseCard();
        _cardContent.Find<Button>("Num/AddIcon/AddBtn").Clicked += BuyCount;
        PointerClickListener.Get(_propImg.SceneObject).onClick = _ => OnShowCardDropProp();
        PropImageAni();
    }

    /// <summary>The item icon's idle swing, for as long as the screen lives.</summary>
    public void PropImageAni() =>
        _propImg.SceneObject.TweenRotation(10, 0.3f).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);

    private Button SetUpPlayButton(string side, int plays)
    {
        var button = _btnContent.Find<Button>($"{side}Btn");
        button.Find<Text>("Text").Value = I18NManager.Get($"Recollection_{side}Btn", plays);
        var energy = button.Find<Text>($"{side}CostBg/CostPropNum");
        energy.Value = I18NManager.Get("Common_Count", PlayTerms.Energy * plays);
        energy.Find<Text>("GoldIcon/CostGoldNum").Value = I18NManager.Get("Common_Count", PlayTerms.Gold * plays);
        button.Clicked += () => Play(plays);
        return button;
    }
}
