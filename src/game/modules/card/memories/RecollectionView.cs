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
        _rightPlayBtn.Enabled = card.RecollectionCount >= PlayTerms.PerDay;
        _rightPlayBtn.Find("NotAvailable").SetActive(!_rightPlayBtn.Enabled);
        _propImg.Sprite = MemoriesArt.Sprite(PropUtils.ItemPath(card.CardVo.RecollectionDropItemId));
        ShowSignature(card);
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

        Find<Button>("Content/PhotoBg/ChoosePhotoOnClick").Clicked += ShowChooseCard;
        _cardContent.Find<Button>("ChangeBtn").Clicked += ShowChooseCard;
        _cardContent.Find<Button>("Num/AddIcon/AddBtn").Clicked += BuyCount;
        PointerClickListener.Get(_propImg.SceneObject).onClick = _ => OnShowCardDropProp();
        _propImg.SceneObject.TweenRotation(10, 0.3f).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    private Button SetUpPlayButton(string side, int plays)
    {
        var button = _btnContent.Find<Button>($"{side}Btn");
        button.Find<Text>("Text").Value = I18NManager.Get($"Recollection_{side}Btn", plays);
        var energy = button.Find<Text>($"{side}CostBg/CostPropNum");
        energy.Value = $"x {PlayTerms.Energy * plays}";
        energy.Find<Text>("GoldIcon/CostGoldNum").Value = $"x {PlayTerms.Gold * plays}";
        button.Clicked += () => Play(plays);
        return button;
    }

    private void ShowSignature(UserCardVo card)
    {
        var signature = _cardContent.Find<RawImage>("Signature");
        signature.SceneObject.SetActive(card.SignatureCard != null);
        if (card.SignatureCard == null)
            return;
        signature.Texture = MemoriesArt.Texture(CardUtil.GetCardSignaturePath(card.CardId));
        signature.SetNativeSize();
    }

    private void ShowChooseCard() => SendMessage(new Message(MessageConst.MODULE_RECOLLECTION_SHOW_CHOOSE_CARD));

    private void BuyCount() =>
        SendMessage(
            new Message(MessageConst.CMD_RECOLLECTION_BUY_COUNT, MessageReciverType.CONTROLLER, UserCardVo!.CardId)
        );

    private void OnShowCardDropProp() =>
        SendMessage(
            new Message(
                MessageConst.MODULE_RECOLLECTION_SHOW_CARD_DROP_PROP,
                MessageReciverType.DEFAULT,
                UserCardVo!.CardVo.RecollectionDropItemId
            )
        );
}
