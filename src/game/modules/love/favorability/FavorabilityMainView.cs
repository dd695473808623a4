/*
 * Shows the lead on the affection screen and turns touches and button presses into reactions and
 * messages. Awake finds the children, reads the top level and wires the clicks, so it has to run
 * before SetData fills the screen from a record. The gift and clothes buttons first ask
 * GuideManager whether their feature is open, and show its condition as a toast when it is not.
 * The panels behind the buttons are reached by messages alone; before some of them the buttons or
 * the heart are hidden here, and OnShowMainBtn brings them back. Reactions and voices go through
 * LeadReaction with the current Live2D view.
 */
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

    private const int Full = 100;

    private RawImage _bgImage = null!;
    private Live2dGraphic _live2DGraphic = null!;
    private SceneObject _btn = null!;
    private Button _showinMain = null!;
    private Button _cloth = null!;
    private Button _phoneEvent = null!;
    private Button _sendGift = null!;
    private Button _voice = null!;
    private SceneObject _redHeart = null!;
    private SceneObject _onClick = null!;
    private SceneObject _head = null!;
    private SceneObject _body = null!;
    /// <summary>
    /// True from an accepted touch until the reaction's callback clears it; touches in between are
    /// dropped.
    /// </summary>
    private bool _isClick;
    private int _npcId;
    private Text _level = null!;
    private int _maxLevel;
    private ProgressBar _progressBar = null!;
    private Text _progressText = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The shown record is kept; nothing reads it yet.")]
    private UserFavorabilityVo? _userFavorabilityVo;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    /// <summary>
    /// The apparel map picks both the model and the backdrop; a slot that the record lacks falls
    /// back to the default value instead of throwing. The lead's id is kept because a later touch
    /// needs it in Live2dTigger.
    /// </summary>
    public void SetData(UserFavorabilityVo record)
    {
        _userFavorabilityVo = record;
        _npcId = (int)record.Player;
        ShowLevel(record);
        _live2DGraphic.LoadAnimationById($"{record.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes)}");
        var backdrop = Affection.GetBgImageName(record.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeBackground));
        _bgImage.Texture = ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(backdrop), ModuleName);
    }

    /// <summary>
    /// The delay is ignored and the model is shown at once.
    /// </summary>
    public override void Show(float delay = 0) => _live2DGraphic.Show();

    public void HideL2D() => ClientTimer.Instance.DelayCall(Owners.NoScreen, _live2DGraphic.Hide, HideModelSeconds);

    /// <summary>
    /// Undoes what OpenGifts and PhoneEvent hide: the first hides just the buttons, the second the
    /// heart as well.
    /// </summary>
    public void OnShowMainBtn()
    {
        _btn.SetActive(true);
        _redHeart.SetActive(true);
    }

    /// <summary>
    /// Enters a feature on behalf of another caller. A gift jump differs from a press of the button
    /// by the flag sent along with the heart; a name that matches neither case does nothing.
    /// </summary>
    public void JumpTo(string name)
    {
        if (name == FavorabilityMainModule.SendGift)
            SendGift(isJump: true);
        else if (name == FavorabilityMainModule.Voice)
            VoiceBtn();
    }

    internal void OpenGiftPanel() => SendGift(isJump: false);

    /// <summary>Thanks the player for a gift that the server has taken.</summary>
    public void Live2dTiggerGiftVoice(int lead, int itemId) =>
        LeadReaction.Thank(_live2DGraphic.GetMainLive2DView!, lead, itemId);

    /// <summary>Plays a voice chosen in the collection, whatever he is doing.</summary>
    public void Live2dTiggerVoice(CardAwardPreInfo entry) =>
        LeadReaction.Say(_live2DGraphic.GetMainLive2DView!, entry.dialogId, entry.expressionId);

    public void Live2DTiggerNpcInfoFirstVoice(string voiceId) =>
        LeadReaction.Speak(_live2DGraphic.GetMainLive2DView!, voiceId);

    protected override void Awake()
    {
        // ShowLevel compares with this to choose between progress and the top-level display, so a
        // rule for the top level must already be loaded.
        _maxLevel = Affection.GetLatsFavorabilityLevelRulePB()!.Level;
        _bgImage = Find<RawImage>("BG");
        _live2DGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        _btn = Find("Btn");
        _showinMain = Find<Button>("Btn/ShowInMain");
        _cloth = Find<Button>("Btn/Cloth");
        _phoneEvent = Find<Button>("Btn/PhoneEvent");
        _sendGift = Find<Button>("Btn/SendGift");
        _voice = Find<Button>("Btn/VoiceCollect");
        _redHeart = Find("Redheart");
        _onClick = Find("OnClick");
        _head = Find("CharacterContainer/Live2dGraphic/Head");
        _body = Find("CharacterContainer/Live2dGraphic/Body");
        // These three are looked up under the heart, so the heart itself has to be found first.
        _level = _redHeart.Find<Text>("Image/LevelText");
        _progressBar = _redHeart.Find<ProgressBar>("ProgressBar");
        _progressText = _redHeart.Find<Text>("ProgressText");
        if (ScreenShape.IsTall)
            _live2DGraphic.Box.AnchoredPosition = Vector2.Zero;

        _showinMain.Clicked += ShowInMain;
        _cloth.Clicked += OnCloth;
        _phoneEvent.Clicked += PhoneEvent;
        _sendGift.Clicked += () => SendGift(isJump: false);
        _voice.Clicked += VoiceBtn;
        // The touched object is handed on because its name, not the listener, decides the kind of
        // reaction.
        PointerClickListener.Get(_head).onClick = _ => Live2dClickTigger(_head);
        PointerClickListener.Get(_body).onClick = _ => Live2dClickTigger(_body);

        _onClick.SetActive(false);
        _redHeart.SetActive(IsGiftOpen);
    }

    /// <summary>
    /// Asked anew at each use, so a press after the feature opens is let through without rebuilding
    /// the view.
    /// </summary>
    private static bool IsGiftOpen => GuideManager.IsOpen(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts);

    private void ShowLevel(UserFavorabilityVo record)
    {
        _level.Value = $"{record.Level}";
        var need = Affection.GetCurrentLevelExpNeed(record.Level);
        // Read before the top-level check below, so the top level needs a rule of its own too.
        var total = Affection.GetCurrentLevelRule(record.Level)!.Exp;
        _progressBar.DeltaX = 0;
        // The top level has no next step to fill: the text becomes a single number and the bar is
        // emptied.
        if (record.Level == _maxLevel)
        {
            _progressText.Value = $"{Affection.GetLastExp()}";
            _progressBar.ProgressY = 0;
            return;
        }
        _progressText.Value = $"{record.ShowExp}/{total}";
        // The text counts ShowExp against the rule's Exp, while the bar uses Exp against the need
        // of this level. The cast avoids integer division: 45 of 60 gives 0.75 and so 75, where
        // whole numbers would give 0. The final cast drops any fraction.
        _progressBar.ProgressY = (int)((float)record.Exp / need * Full);
    }

    /// <summary>No touch is sent: only the main screen's touches count towards affection.</summary>
    public void Live2dClickTigger(SceneObject touched)
    {
        var type = touched.Name switch
        {
            "Head" => EXPRESSIONTRIGERTYPE.HEAD,
            "Body" => EXPRESSIONTRIGERTYPE.BODY,
            _ => EXPRESSIONTRIGERTYPE.NORMAL,
        };
        // A touch is ignored while an earlier reaction is unfinished or a dubbed line is playing,
        // so voices do not overlap.
        if (_isClick || AudioManager.Instance.IsPlayingDubbing)
            return;
        _isClick = true;
        Live2dTigger(type, LeadReaction.NoLabel);
    }

    /// <summary>
    /// The callback releases the touch lock, so a reaction that never called it would leave the
    /// lead deaf to further touches.
    /// </summary>
    public void Live2dTigger(EXPRESSIONTRIGERTYPE type, int labelId) =>
        LeadReaction.Trigger(_live2DGraphic.GetMainLive2DView, _npcId, type, labelId, logsBusyAsError: false, () =>
            _isClick = false
        );

    /// <summary>
    /// Button, jump and OpenGiftPanel all pass through here, so the lock on the feature holds for
    /// each of them.
    /// </summary>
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
        // The heart travels in the message because the gift view draws its preview straight into
        // this screen's heart.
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

    /// <summary>
    /// Hides the heart too, unlike the gift path, which needs it visible for the preview.
    /// </summary>
    private void PhoneEvent()
    {
        _redHeart.SetActive(false);
        _btn.SetActive(false);
        Send(MessageConst.MODULE_FACORABLILITY_ON_SHOW_NPC_INFO);
    }

    private void ShowInMain() => Send(MessageConst.MODULE_DISIPOSITION_SHOW_MAINVIEW);

    private void VoiceBtn() => Send(MessageConst.MODULE_DISIPOSITION_SHOW_VOICE_WINDOW);

    private static void ShowCondition(FunctionIDPB function) =>
        FlowText.ShowMessage(GuideManager.GetOpenConditionDesc(ModulePB.Favorability, function), ToastSeconds);

    private void Send(string message) => SendMessage(new Message(message));
}
