/*
 * Shows the chosen card and turns the buttons into messages. Awake finds the parts, hides what
 * needs a card, reads the costs and wires the buttons. The controller calls SelectedCard for a new
 * choice and UpdateUserCard after a play or a reset, and both go through SetCard. Plays and
 * purchases are sent to the controller, while RecollectionModule opens the chooser and the window
 * of an item's cards. After a play the controller uses SetMask, MaskAni and ShowMaskBlack to
 * block, light and dim the screen.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>The chosen card as a dimmed photo that a play brings back to light, and the buttons to play.</summary>
public sealed class RecollectionView : View
{
    /// <summary>
    /// Opacity to which MaskBlack returns after MaskAni has taken it to 0.
    /// </summary>
    private const float DimAlpha = 0.6f;

    private SceneObject _mask = null!;
    private SceneObject _choosePhotoOnClickTra = null!;
    private Button _choosePhotoBtn = null!;
    private SceneObject _cardContent = null!;
    private RawImage _cardImg = null!;
    private Text _cardNameTxt = null!;
    private SceneObject _propObj = null!;
    private Image _propImg = null!;
    private Text _consumeTxt = null!;
    private Button _addConsumeNumBtn = null!;
    private Button _changeBtn = null!;
    private RawImage _signatureImg = null!;
    private SceneObject _maskAniContent = null!;
    private RawImage _maskBlack = null!;
    private RawImage _maskWhite = null!;
    private SceneObject _btnContent = null!;
    private Button _leftPlayBtn = null!;
    private Text _leftPlayTxt = null!;
    private Text _leftPropCostTxt = null!;
    private Text _leftGoldCostTxt = null!;
    private Button _rightPlayBtn = null!;
    private Text _rightPlayTxt = null!;
    private Text _rightPropCostTxt = null!;
    private Text _rightGoldCostTxt = null!;
    private SceneObject _notAvailable = null!;
    private int _propPrice;
    private int _goldPrice;
    /// <summary>
    /// Read once in Awake. It is the count sent by the right button, the number in its label and
    /// the plays that must be left to enable it.
    /// </summary>
    private int _playNumMax;
    private UserCardVo? _userCardVo;

    /// <summary>The card on show, if one has been chosen.</summary>
    public UserCardVo? UserCardVo => _userCardVo;

    /// <summary>
    /// The big picture is set here and not in SetCard, so UpdateUserCard refreshes the texts, the
    /// right button, the item icon and the signature but keeps the picture.
    /// </summary>
    public void SelectedCard(UserCardVo card)
    {
        _choosePhotoOnClickTra.SetActive(true);
        _cardContent.SetActive(true);
        _btnContent.SetActive(true);
        SetCard(card);
        _cardImg.Texture = MemoriesArt.Texture(card.CardVo.BigCardPath(card.UserNeedShowEvoCard()));
    }

    public void SetCard(UserCardVo card)
    {
        // Set first, because SetSignature reads the card from here.
        _userCardVo = card;
        _cardNameTxt.Value = card.CardVo.CardName;
        _consumeTxt.Value = I18NManager.Get("Recollection_ResidueNum", card.RecollectionCount, _playNumMax);
        SpecialDisposeRightBtn(card.RecollectionCount);
        _propImg.Sprite = MemoriesArt.Sprite(ItemIds.ItemPath(card.CardVo.RecollectionDropItemId));
        SetSignature(card.SignatureCard != null);
    }

    public void UpdateUserCard(UserCardVo card) => SetCard(card);

    /// <summary>All of a day's plays at once need that many left; one play is always offered.</summary>
    public void SpecialDisposeRightBtn(int num)
    {
        // With 3 plays a day, 2 left disables the button and shows the overlay, and 3 enables it.
        // The left button is not touched even at 0: a play then makes the controller offer a
        // purchase.
        _rightPlayBtn.Enabled = num >= _playNumMax;
        _notAvailable.SetActive(!_rightPlayBtn.Enabled);
    }

    /// <summary>One picture for each lead.</summary>
    public void SetSignature(bool isShow)
    {
        _signatureImg.SceneObject.SetActive(isShow);
        if (!isShow)
            return;
        _signatureImg.Texture = MemoriesArt.Texture(CardUtil.GetCardSignaturePath(UserCardVo!.CardId));
        _signatureImg.SetNativeSize();
    }

    /// <summary>
    /// Sends the number of plays first and the card second, the order in which
    /// RecollectionController.OnMessage reads them.
    /// </summary>
    public void Play(int times)
    {
        // Guards callers other than the two play buttons, which are hidden with _btnContent until
        // a card is chosen.
        if (UserCardVo == null)
            FlowText.ShowMessage(I18NManager.Get("Recollection_Hint2"));
        else
            SendMessage(
                new Message(MessageConst.MODULE_RECOLLECTION_PLAY, MessageReciverType.CONTROLLER, times, UserCardVo)
            );
    }

    public void OnClickPlayOneNumBtn() => Play(1);

    /// <summary>
    /// Sends a day's worth, so the method's name does not fix the count at three.
    /// </summary>
    public void OnClickPlayThreeNumBtn() => Play(_playNumMax);

    // The template's buttons play once and a day's worth; these fixed counts are there for other bindings and patches.
    public void PlayOnce() => Play(1);

    public void PlayThrice() => Play(3);

    /// <summary>
    /// Its button lies in _cardContent, which stays hidden until SelectedCard, so a tap finds a
    /// card; another caller must make sure that one is set.
    /// </summary>
    public void BuyCount() =>
        SendMessage(
            new Message(MessageConst.CMD_RECOLLECTION_BUY_COUNT, MessageReciverType.CONTROLLER, UserCardVo!.CardId)
        );

    /// <summary>
    /// Goes to the module, which loads the open cards if needed and lists those that give this
    /// item.
    /// </summary>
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

    /// <summary>Fills the screen's own energy figure; the top bar is the one that shows the energy.</summary>
    public void SetEnergy(int energy, int max) => Find<Text>("PowerBar/Text").Value = $"{energy}/{max}";

    // The screen has no reset price, cost icons or reward button of its own, so these change nothing.
    public void ShowBuyDesc(int costGem, int lastCostGem) { }

    public void SetCost(int energyCost, int goldCost) { }

    public void ChangeBuyIcon() { }

    public void SetRewardBtn(MissionStatusPB status) { }

    /// <summary>Blocks or frees the screen.</summary>
    public void SetMask(bool isShow) => _mask.SetActive(isShow);

    /// <summary>
    /// Runs its steps one after another: the dark layer clears, then the white one flashes up and
    /// down. With the controller's 1 and 0.2 seconds, onComplete comes after 1.4 seconds. MaskBlack
    /// is left at 0 until ShowMaskBlack dims it again.
    /// </summary>
    public void MaskAni(float fadeSeconds, float flashSeconds, Action onComplete) =>
        Tweens
            .Sequence(SceneObject)
            .Append(_maskBlack.TweenAlpha(0, fadeSeconds))
            .Append(_maskWhite.TweenAlpha(1, flashSeconds))
            .Append(_maskWhite.TweenAlpha(0, flashSeconds))
            .OnComplete(onComplete);

    public void ShowMaskBlack() => _maskBlack.Alpha = DimAlpha;

    protected override void Awake()
    {
        _mask = Find("Mask");
        _choosePhotoOnClickTra = Find("Content/PhotoBg/ChoosePhotoOnClick");
        _choosePhotoBtn = _choosePhotoOnClickTra.GetComponent<Button>();
        _cardContent = Find("Content/PhotoBg/CardContent");
        _cardImg = _cardContent.Find<RawImage>("CardImg");
        _cardNameTxt = _cardContent.Find<Text>("CardNameTxt");
        _propObj = _cardContent.Find("CardHint/PropIcon");
        _propImg = _propObj.GetComponent<Image>();
        _consumeTxt = _cardContent.Find<Text>("Num");
        _addConsumeNumBtn = _cardContent.Find<Button>("Num/AddIcon/AddBtn");
        _changeBtn = _cardContent.Find<Button>("ChangeBtn");
        _signatureImg = _cardContent.Find<RawImage>("Signature");
        _maskAniContent = _cardContent.Find("MaskAniContent");
        _maskBlack = _maskAniContent.Find<RawImage>("MaskBlack");
        _maskWhite = _maskAniContent.Find<RawImage>("MaskWhite");
        _btnContent = Find("Content/BtnContent");
        _leftPlayBtn = _btnContent.Find<Button>("LeftBtn");
        _leftPlayTxt = _leftPlayBtn.Find<Text>("Text");
        _leftPropCostTxt = _leftPlayBtn.Find<Text>("LeftCostBg/CostPropNum");
        // The gold figure lies under the energy figure in the template, so the search starts
        // there; the right button is built alike.
        _leftGoldCostTxt = _leftPropCostTxt.Find<Text>("GoldIcon/CostGoldNum");
        _rightPlayBtn = _btnContent.Find<Button>("RightBtn");
        _rightPlayTxt = _rightPlayBtn.Find<Text>("Text");
        _rightPropCostTxt = _rightPlayBtn.Find<Text>("RightCostBg/CostPropNum");
        _rightGoldCostTxt = _rightPropCostTxt.Find<Text>("GoldIcon/CostGoldNum");
        _notAvailable = _rightPlayBtn.Find("NotAvailable");
        // No card is chosen yet, so everything that shows or plays one starts hidden, as do the
        // blocking mask and the overlay of the right button.
        foreach (
            var hidden in (SceneObject[])[_mask, _cardContent, _btnContent, _signatureImg.SceneObject, _notAvailable]
        )
            hidden.Hide();

        (_propPrice, _goldPrice, _playNumMax) = (PlayTerms.Energy, PlayTerms.Gold, PlayTerms.PerDay);

        _choosePhotoBtn.Clicked += () => ShowChooseCard();
        _changeBtn.Clicked += () => ShowChooseCard();
        _leftPlayBtn.Clicked += OnClickPlayOneNumBtn;
        _rightPlayBtn.Clicked += OnClickPlayThreeNumBtn;
        // The icon is fetched as an image, not a button, so its tap comes through a click listener
        // instead of Clicked.
        PointerClickListener.Get(_propObj).onClick = _ => OnShowCardDropProp();
        _addConsumeNumBtn.Clicked += BuyCount;

        _leftPlayTxt.Value = I18NManager.Get("Recollection_LeftBtn", 1);
        _rightPlayTxt.Value = I18NManager.Get("Recollection_RightBtn", _playNumMax);
        _leftPropCostTxt.Value = Cost(_propPrice);
        _leftGoldCostTxt.Value = Cost(_goldPrice);
        // Cost of the whole day's plays: 10 energy each and 3 plays give "x 30".
        _rightPropCostTxt.Value = Cost(_propPrice * _playNumMax);
        _rightGoldCostTxt.Value = Cost(_goldPrice * _playNumMax);
        PropImageAni();
    }

    private static string Cost(int amount) => $"x {amount}";

    /// <summary>The item icon's idle swing, for as long as the screen lives.</summary>
    public void PropImageAni() =>
        _propImg
            .SceneObject.TweenRotation(10, 0.3f)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopMode.Yoyo)
            .KeepAlive();
}
