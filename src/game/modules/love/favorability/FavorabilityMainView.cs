using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Favorability;

/// <summary>
/// The lead in what he wears, on his backdrop of the hour, with his heart of affection and the buttons of what can
/// be done with him. He answers a touch of his head or body.
/// </summary>
public sealed class FavorabilityMainView : View
{
    private const float HideModelSeconds = 0.5f;
    private const float ToastSeconds = 0.5f;

    private readonly LeadReaction _reaction = new() { LogsBusyAsError = false };
    private RawImage _bgImage = null!;
    private Live2dGraphic _live2DGraphic = null!;
    private SceneObject _btn = null!;
    private SceneObject _redHeart = null!;
    private Text _level = null!;
    private int _npcId;
    private int _maxLevel;

    [SuppressMessage("Style", "IDE0052", Justification = "The shown record is kept; nothing reads it yet.")]
    private UserFavorabilityVo? _userFavorabilityVo;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    /// <summary>The heart, which the gift panel fills as the player gives.</summary>
    public SceneObject Heart => _redHeart;

    public void SetData(UserFavorabilityVo record)
    {
        _userFavorabilityVo = record;
        _npcId = (int)record.Player;
        ShowLevel(record);
        _live2DGraphic.LoadAnimationById($"{record.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes)}");
        var backdrop = Affection.GetBgImageName(record.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeBackground));
        _bgImage.Texture = ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(backdrop), ModuleName);
    }

    public override void Show(float delay = 0) => _live2DGraphic.Show();

    public void HideL2D() => ClientTimer.Instance.DelayCall(Owners.NoScreen, _live2DGraphic.Hide, HideModelSeconds);

    public void OnShowMainBtn()
    {
        _btn.SetActive(true);
        _redHeart.SetActive(true);
    }

    public void JumpTo(string name)
    {
        if (name == FavorabilityMainModule.SendGift)
            SendGift(isJump: true);
        else if (name == FavorabilityMainModule.Voice)
            VoiceBtn();
    }

    public void OpenGiftPanel() => SendGift(isJump: false);

    /// <summary>Thanks the player for a gift that the server has taken.</summary>
    public void Live2dTiggerGiftVoice(int lead, int itemId) =>
        LeadReaction.Thank(_live2DGraphic.GetMainLive2DView, lead, itemId);

    /// <summary>Plays a voice chosen in the collection, whatever he is doing.</summary>
    public void Live2dTiggerVoice(string dialogId, int expressionId) =>
        LeadReaction.Say(_live2DGraphic.GetMainLive2DView, dialogId, expressionId);

    public void Live2DTiggerNpcInfoFirstVoice(string voiceId) =>
        LeadReaction.Speak(_live2DGraphic.GetMainLive2DView, voiceId);

    protected override void Awake()
    {
        _maxLevel = Affection.GetLatsFavorabilityLevelRulePB()?.Level ?? 0;
        _bgImage = Find<RawImage>("BG");
        _live2DGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        if (ScreenShape.IsTall)
            _live2DGraphic.Box.AnchoredPosition = Vector2.Zero;
        _btn = Find("Btn");
        _redHeart = Find("Redheart");
        _level = Find<Text>("Redheart/Image/LevelText");

        OnTap("Btn/ShowInMain", () => Send(MessageConst.MODULE_DISIPOSITION_SHOW_MAINVIEW));
        OnTap("Btn/Cloth", OnCloth);
        OnTap("Btn/PhoneEvent", PhoneEvent);
        OnTap("Btn/SendGift", () => SendGift(isJump: false));
        OnTap("Btn/VoiceCollect", VoiceBtn);
        PointerClickListener.Get(_live2DGraphic.Find("Head")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.HEAD);
        PointerClickListener.Get(_live2DGraphic.Find("Body")).onClick = _ =>
            Live2dClickTigger(EXPRESSIONTRIGERTYPE.BODY);

        Find("OnClick").SetActive(false);
        _redHeart.SetActive(IsGiftOpen);
    }

    private static bool IsGiftOpen => GuideManager.IsOpen(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts);

    private void ShowLevel(UserFavorabilityVo record)
    {
        _level.Value = $"{record.Level}";
        if (record.Level == _maxLevel)
        {
            AffectionHeart.ShowTop(_redHeart);
            return;
        }
        var need = Affection.GetCurrentLevelExpNeed(record.Level);
        var total = Affection.GetCurrentLevelRule(record.Level)?.Exp ?? 0;
        AffectionHeart.Show(_redHeart, record.ShowExp, total, record.Exp, need);
    }

    /// <summary>No touch is sent: only the main screen's touches count towards affection.</summary>
    private void Live2dClickTigger(EXPRESSIONTRIGERTYPE touched) =>
        _reaction.Touch(_live2DGraphic.GetMainLive2DView, _npcId, touched);

    private void SendGift(bool isJump)
    {
        if (!IsGiftOpen)
        {
            ShowCondition(FunctionIDPB.FavorabilityGifts);
            return;
        }
        OpenGifts(isJump);
    }

    private void OpenGifts(bool isJump)
    {
        _btn.SetActive(false);
        SendMessage(
            new Message(
                MessageConst.CMD_FACORABLILITY_ENTER_SEND_GIVE_GIFTS,
                MessageReciverType.DEFAULT,
                _redHeart,
                isJump
            )
        );
    }

    private void OnCloth()
    {
        if (!GuideManager.IsOpen(ModulePB.Favorability, FunctionIDPB.FavorabilityClothes))
            ShowCondition(FunctionIDPB.FavorabilityClothes);
        else
            Send(MessageConst.MODULE_DISIPOSITION_SHOW_CLOTHPANEL_BTN);
    }

    private void PhoneEvent()
    {
        _redHeart.SetActive(false);
        _btn.SetActive(false);
        Send(MessageConst.MODULE_FACORABLILITY_ON_SHOW_NPC_INFO);
    }

    private void VoiceBtn() => Send(MessageConst.MODULE_DISIPOSITION_SHOW_VOICE_WINDOW);

    private static void ShowCondition(FunctionIDPB function) =>
        FlowText.ShowMessage(GuideManager.GetOpenConditionDesc(ModulePB.Favorability, function), ToastSeconds);

    private void Send(string message) => SendMessage(new Message(message));

    private void OnTap(string path, Action action) => Find<Button>(path).Clicked += action;
}
