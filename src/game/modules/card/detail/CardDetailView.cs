/*
 * Shows one card with its picture, tabs and folding ability list, and drives the level and star
 * panels. SetData is the way in for a refresh, and its steps build on each other: it stores the
 * card, chooses a panel, loads the faces and takes the experience before the parts are drawn.
 * Clicks are attached in Awake and mostly leave through Ask as messages to the controller, whose
 * replies come back through SetData. The handlers read _userCardVo, so a card must be set before
 * the player can use the screen.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Detail;

/// <summary>Shows one card at full size above its abilities and its growth panels.</summary>
public sealed partial class CardDetailView : View
{
    internal const int LevelsPerStar = 20;
    private const float FoldSeconds = 0.5f;

    /// <summary>
    /// Positions between which FoldOrUnfold moves the two pieces. Only the second coordinate
    /// differs: the bar travels 454 and the title 459.
    /// </summary>
    private static readonly (Vector2 LevelBar, Vector2 Title) Folded = (new(540, 803), new(528, -153));
    private static readonly (Vector2 LevelBar, Vector2 Title) Unfolded = (new(540, 1257), new(528, 306));

    private UserCardVo _userCardVo = null!;
    private Animator _animator = null!;
    private RawImage _picture = null!;
    private RawImage _signature = null!;
    private CardDetailPropertiesView _properties = null!;
    private Toggle[] _toggles = null!;
    /// <summary>
    /// The panel in use. Each SetData chooses it again, and a click on the level or star tab
    /// overrides it until then.
    /// </summary>
    private AdditionType _curType;

    /// <summary>The face chosen, as the last refresh found it; a click turns it round.</summary>
    private EvolutionPB _curEvo;
    private int _cardId;
    /// <summary>
    /// True while the ability list is open. It starts false, so the first click on the arrow
    /// unfolds.
    /// </summary>
    private bool _propertiesState;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool hassignature;

    /// <summary>
    /// The rule as ShowEntrances last read it from the card; OpenDate sends it on.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AppointmentRuleVo? _AppointmentVo;

    /// <summary>The last of the level and star tabs that was chosen.</summary>
    public int ToggleIndex { get; private set; }

    public bool CanBack => !Find("EffectMask").ActiveInHierarchy;

    private bool IsCommonCard => _userCardVo.CardVo.Credit == CreditPB.R;
    /// <summary>
    /// The level has reached what the next star requires: with 20 required, 19 is below the cap and
    /// 20 is at it. Experience is then held back until the star is gained.
    /// </summary>
    private bool IsAtCap => _userCardVo.Level >= _userCardVo.UpgradeRequireLevel;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _picture = Find<RawImage>("List/HeroCard");
        _signature = Find<RawImage>("List/HeroCard/SignatureTex");
        _properties = Find<CardDetailPropertiesView>("CardDetailPropertiesView");
        Find("List").Box.OffsetMax = Find("EvoList").Box.OffsetMax = new Vector2(0, ModuleManager.OffY);

        PointerClickListener.Get(_picture.SceneObject).onClick = _ => ShowFullScreen();
        Find<Button>("LoveBtn").Clicked += OpenDate;
        Find<Button>("StarUpPreviewBtn").Clicked += () => Ask(MessageConst.CMD_CARD_SHOPSTARUPPREVIEW, _userCardVo);
        Find<Button>("ChooseEvolutionContainer/Toggle/SelectEvolutionPre").Clicked += FlipFace;
        Find<Button>("LevelBar/LevelText/Arrow").Clicked += FoldOrUnfold;
        InitTabs();
        InitLevelUp();
        InitStarUp();
    }

    // The picture sits where the camera looks, at the centre of the stage.
    protected override void OnEnable() => _picture.SceneObject.WorldPosition = Screen.Size / 2;

    /// <param name="addExp">The card has just gained experience.</param>
    /// <param name="starupsuccess">The card has just gained a star.</param>
    [MemberNotNull(nameof(_userCardVo))]
    public void SetData(UserCardVo card, PropModel propModel, bool addExp = false, bool starupsuccess = false)
    {
        GlobalData.CardModel.CurCardVo = _userCardVo = card;
        // Starts the count of hold steps afresh, so the next press is first treated as a tap.
        _callTimes = 0;
        _starUpSuccess = starupsuccess;
        // Only decides the panel; ShowGrowthPanel brings it up later, at once or after the count.
        ChooseGrowthPanel();
        SetCardBg(card);
        // Must come before UpdateExpInfo, which draws the bar and the text from these two numbers.
        TakeLevelExp();

        // After a level-up the switch waits for the experience to count up.
        if (!(addExp && card.Level > oldLevel))
            ShowGrowthPanel(afterExpGain: addExp);
        // Until this call oldLevel holds the level of the last refresh, which the test above
        // needs. Going from 7 to 9 with addExp gives two levels gained; at its end the call stores
        // 9, so the two steps cannot change places.
        UpdateExpInfo(addExp);
        UpdateStarPropNum(addExp);
        SetUpLevelUp(propModel);
        // The animation is named for the number of stars now reached, so a third star plays
        // "StarUpHeart3".
        if (starupsuccess)
            _animator.Play($"StarUpHeart{card.Star}");
        Find("ChooseEvolutionContainer").SetActive(!IsCommonCard);
        ShowSignature();
        ShowEntrances();
    }

    /// <summary>Shows the face chosen, and keeps the other face ready for the effect of a change.</summary>
    public void SetCardBg(UserCardVo card)
    {
        (_curEvo, _cardId) = (card.UseEvo, card.CardId);
        Find<Text>("ChooseEvolutionContainer/Toggle/SelectEvolutionPre/Text").Value = I18NManager.Get("Card_CardFace");
        // The face in front follows UserNeedShowEvoCard, and the effect's layers below get the
        // opposite one. Cards of quality R stop before that, as they have no choice of face.
        _picture.Texture = CardArt.Load(card.CardVo.BigCardPath(card.UserNeedShowEvoCard()));
        if (card.CardVo.Credit == CreditPB.R)
            return;
        var otherFace = CardArt.Load(card.CardVo.BigCardPath(!card.UserNeedShowEvoCard()));
        Find<RawImage>("EvoList/HeroCard").Texture = Find<RawImage>("EvoList/FadeShow").Texture = otherFace;
    }

    /// <summary>Lets the card's other face melt into the one that it shows now.</summary>
    public void SetEvoEffect()
    {
        // OnEnable places the picture by world position, so the layers are moved onto it before
        // the effect plays; otherwise the two faces might not line up.
        foreach (var face in (string[])["EvoList/HeroCard", "EvoList/FadeShow"])
            Find(face).LocalPosition = _picture.SceneObject.LocalPosition;
        _animator.Play("EvoEffectAni");
    }

    /// <summary>Highlights a tab without changing the panel.</summary>
    public void SetToggleShow(int idx)
    {
        // The evolution tab opens a window and has no panel of its own to return to, so it is not
        // remembered here.
        if (idx != (int)AdditionType.Evolution)
            ToggleIndex = idx;
        // Set silently because SwitchedOn leads through OnTabOn to ShowGrowth, which calls this
        // method itself.
        foreach (var (index, toggle) in _toggles.Index())
            toggle.SetSilently(index == idx);
    }

    public void ShowUpgradeLevel() => ShowGrowth(AdditionType.Level);

    public void ShowUpgradeStar() => ShowGrowth(AdditionType.Star);

    /// <summary>Previews the next evolution stage, with neither growth panel. The tabs stay as they are.</summary>
    public void ShowEvolution()
    {
        _properties.SetData(_userCardVo, AdditionType.Evolution);
        Find("LevelBar").Show();
        Find("UpgradeLevelContainer").Hide();
        Find("UpgradeStarContainer").Hide();
        Find("UpgradeTips").Hide();
        Find("ChooseEvolutionContainer").SetActive(!IsCommonCard);
    }

    private void InitTabs()
    {
        _toggles = [.. Find("BottomTab").Children.Select(tab => tab.GetComponent<Toggle>())];
        // The tab is recognised by the name of its scene object. A renamed tab falls through to
        // the error in OnTabOn.
        foreach (var toggle in _toggles)
            toggle.SwitchedOn += () => OnTabOn(toggle.Name);
    }

    private void OnTabOn(string tab)
    {
        switch (tab)
        {
            case "levelupToggle":
                ShowUpgradeLevel();
                break;
            case "starupToggle":
                ShowUpgradeStar();
                break;
            case "evolutionToggle":
                OpenEvolution();
                break;
            default:
                Log.Error("no card detail tab " + tab);
                break;
        }
    }

    private void OpenEvolution()
    {
        // The panel underneath stays; only the highlight moves, and the controller moves it back
        // when the window is closed by a click outside.
        Ask(MessageConst.CMD_CARD_EVOLUTION, _userCardVo);
        SetToggleShow((int)AdditionType.Evolution);
    }

    /// <summary>
    /// The integer division gives the stars that the level calls for: level 45 gives 45 / 20 = 2. A
    /// card with one star then gets the star panel, and one with two stars the level panel.
    /// </summary>
    private void ChooseGrowthPanel() =>
        _curType = _userCardVo.Star < _userCardVo.Level / LevelsPerStar ? AdditionType.Star : AdditionType.Level;

    /// <param name="afterExpGain">The switch follows an experience gain: the materials of the next star wait
    /// behind a star for the star-up animation to bring them in.</param>
    private void ShowGrowthPanel(bool afterExpGain)
    {
        if (_curType == AdditionType.Level)
        {
            ShowUpgradeLevel();
            return;
        }
        if (afterExpGain)
            foreach (var slot in _materials)
            {
                slot.Find("LevelProp").Show();
                slot.Find("PropImage").Hide();
            }
        ShowUpgradeStar();
    }

    private void ShowGrowth(AdditionType type)
    {
        // Set before the redraw, so that UpdateStarPropNum later knows which tab's preview is
        // showing.
        _curType = type;
        SetToggleShow((int)type);
        _properties.SetData(_userCardVo, type);
        // The star tab leaves the level bar as it finds it.
        if (type == AdditionType.Level)
            Find("LevelBar").Show();
        Find("UpgradeLevelContainer").SetActive(type == AdditionType.Level);
        Find("UpgradeTips").SetActive(type == AdditionType.Level && !IsAtMaxLevel);
        Find("UpgradeStarContainer").SetActive(type == AdditionType.Star);
    }

    private void ShowSignature()
    {
        // Kept in the field as well, because ShowFullScreen decides by it whether to send the
        // signature along.
        var isSigned = hassignature = _userCardVo.SignatureCard != null;
        _signature.SceneObject.SetActive(isSigned);
        // An unsigned card clears the texture, so that the signature of the card before it does
        // not linger.
        _signature.Texture = isSigned ? CardArt.Load(CardUtil.GetCardSignaturePath(_userCardVo.CardId)) : null;
        _signature.SetNativeSize();
    }

    private void ShowEntrances()
    {
        Find("StarUpPreviewBtn").SetActive(GuideManager.IsPass1_9());
        Find("BottomTab/starupToggle/RedPoint").SetActive(_userCardVo.ShowUpgradeStarRedpoint);
        Find("BottomTab/evolutionToggle/RedPoint").SetActive(_userCardVo.ShowEvolutionRedPoint);
        Find("LoveBtn/redpoint").SetActive(_userCardVo.ShowLovePoint);
        Find("LoveBtn").SetActive(!IsCommonCard);
        _AppointmentVo = _userCardVo.CardAppointmentRuleVo;
    }

    private void FlipFace()
    {
        // Below Evo2 there is no second face to turn to, so the player gets the condition instead
        // of a request.
        if (_userCardVo.Evolution < EvolutionPB.Evo2)
        {
            FlowText.ShowMessage(I18NManager.Get("Card_Evo2Condiction"));
            return;
        }
        // Evo0 turns to the card's NewViewEvo, and any other face turns back to Evo0. The new face
        // is noted at once while the picture waits for the reply, so a second click before it asks
        // for the way back.
        _curEvo = _curEvo != EvolutionPB.Evo0 ? EvolutionPB.Evo0 : _userCardVo.CardVo.NewViewEvo;
        // An int array does not convert to an object array, so it travels as one parameter and the
        // controller finds it whole at index 0.
        Ask(MessageConst.CMD_CARD_CHOOSE_EVO, new[] { (int)_curEvo, _cardId });
    }

    private void FoldOrUnfold()
    {
        // Folding hides the list before the move and unfolding shows it after the move, so the
        // abilities are not seen while the title travels.
        if (_propertiesState)
        {
            ShowAbilityList(false);
            MoveAbilityTitle(Folded);
        }
        else
            MoveAbilityTitle(Unfolded).OnComplete(() => ShowAbilityList(true));
    }

    /// <summary>
    /// Join runs the title's move alongside the bar's, so both take FoldSeconds together. The
    /// sequence is returned for the caller to add what follows.
    /// </summary>
    private Sequence MoveAbilityTitle((Vector2 LevelBar, Vector2 Title) target) =>
        Tweens
            .Sequence(this)
            .Append(Find("LevelBar").TweenAnchoredMove(target.LevelBar, FoldSeconds))
            .Join(_properties.Find("Title").TweenAnchoredMove(target.Title, FoldSeconds));

    private void ShowAbilityList(bool shown)
    {
        Find("LevelBar/LevelText/Arrow").Rotation = shown ? 0 : 180;
        _properties.Find("Properties").SetActive(shown);
        // Changes together with the list, so when unfolding it turns true only once the move is
        // complete.
        _propertiesState = shown;
    }

    private void OpenDate()
    {
        // Written before the message goes out, since the message makes the controller enter
        // another module.
        GlobalData.CardModel.CurRoleId = _userCardVo.EvolutionRequirePropId();
        Ask(MessageConst.CMD_CARD_LOVE, _AppointmentVo);
    }

    private void ShowFullScreen()
    {
        // An unsigned card sends null in place of the signature image.
        var signature = hassignature ? _signature : null;
        SendMessage(
            new Message(MessageConst.MODULE_CARD_SHOW_FULLSCREEN_CARD, MessageReciverType.DEFAULT, _picture, signature)
        );
    }

    /// <summary>
    /// The order of the parameters is a contract with the controller's OnMessage, which casts them
    /// by position; the compiler does not check it.
    /// </summary>
    private void Ask(string command, params object?[] parameters) =>
        SendMessage(new Message(command, MessageReciverType.CONTROLLER, parameters));
}
