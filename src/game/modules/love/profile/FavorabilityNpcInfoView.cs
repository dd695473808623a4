/*
 * Fills a lead's profile lines, turns the card in and asks for his voice line. Awake finds the
 * parts of the template and must have run before SetData, which writes every text, keeps the
 * longer description for the button, starts the turn and then sends the voice message. The words
 * sit under one group, so a single alpha change at the end of the turn reveals them together.
 */
namespace Encore.Game.Modules.Love.Profile;

/// <summary>A lead's profile, on a card that turns in before its words show; he introduces himself meanwhile.</summary>
public sealed class FavorabilityNpcInfoView : View
{
    private const float TurnSeconds = 0.3f;

    private SceneObject _infoBg = null!;
    /// <summary>
    /// This class only ever raises the group's alpha to 1, so a hidden start has to come from the
    /// template.
    /// </summary>
    private Group _canvasGroup = null!;
    private Text _nameTxt = null!;
    private Text _cvTxt = null!;
    private Text _birthdayTxt = null!;
    private Text _constellationTxt = null!;
    private Text _heightTxt = null!;
    private Text _weightTxt = null!;
    private Text _bloodTypeTxt = null!;
    private Text _interestTxt = null!;
    private Text _hobbyTxt = null!;
    private Text _likeFoodTxt = null!;
    private Button _moreInfoBtn = null!;
    /// <summary>
    /// Kept from SetData until the button is clicked, since the profile itself is not stored.
    /// </summary>
    private string _moreInfo = "";

    public void SetData(FavorabilityNpcInfo profile)
    {
        _nameTxt.Value = profile.Name;
        _cvTxt.Value = I18NManager.Get("FavorabilityMain_Cv", profile.CV);
        _birthdayTxt.Value = I18NManager.Get("FavorabilityMain_Birthday", profile.Birthday);
        _constellationTxt.Value = I18NManager.Get("FavorabilityMain_Constellation", profile.Constellation);
        _heightTxt.Value = I18NManager.Get("FavorabilityMain_Height", profile.Height);
        _weightTxt.Value = I18NManager.Get("FavorabilityMain_Weight", profile.Weight);
        _bloodTypeTxt.Value = I18NManager.Get("FavorabilityMain_BloodType", profile.BloodType);
        _interestTxt.Value = I18NManager.Get("FavorabilityMain_Interest", profile.Interest);
        _hobbyTxt.Value = I18NManager.Get("FavorabilityMain_Hobby", profile.Hobby);
        _likeFoodTxt.Value = I18NManager.Get("FavorabilityMain_LikeFood", profile.LikeFood);
        _moreInfo = profile.MoreInfo;
        // Started after the texts are written, so they are ready when the turn ends and the group
        // appears.
        SetInfoBgAni();
        // The voice is asked for without waiting for the turn; the message goes to controllers and
        // carries the voice id.
        SendMessage(
            new Message(
                MessageConst.CMD_FACORABLILITY_PLAT_NPC_INFO_VOICE,
                MessageReciverType.CONTROLLER,
                profile.VoiceId
            )
        );
    }

    /// <summary>The card turns in from where its template stands it to no turn at all, and its words show once it faces the player.</summary>
    public void SetInfoBgAni() =>
        Tweens
            .To(
                _infoBg,
                () => new Vector2(_infoBg.Rotation, _infoBg.RotationY),
                turn => (_infoBg.Rotation, _infoBg.RotationY) = (turn.X, turn.Y),
                Vector2.Zero,
                TurnSeconds
            )
            .OnComplete(() => _canvasGroup.Alpha = 1);

    public void OnClickMoreInfoBtn() =>
        PopupManager.ShowCommonRuleWindow(_moreInfo, I18NManager.Get("Favorability_NpcInfoTitle"));

    protected override void Awake()
    {
        _infoBg = Find("InfoBg");
        // The group is added if the template lacks one, because the end of the turn sets its
        // alpha.
        _canvasGroup = Find("InfoBg/InfoContent").GetOrAddComponent<Group>();
        (_nameTxt, _cvTxt, _birthdayTxt, _constellationTxt, _heightTxt) = (
            Line("Name"),
            Line("CV"),
            Line("Birthday"),
            Line("Constellation"),
            Line("Height")
        );
        (_weightTxt, _bloodTypeTxt, _interestTxt, _hobbyTxt, _likeFoodTxt) = (
            Line("Weight"),
            Line("BloodType"),
            Line("Interest"),
            Line("Hobby"),
            Line("LikeFood")
        );
        _moreInfoBtn = Find<Button>("InfoBg/InfoContent/MoreInfoBtn");
        _moreInfoBtn.Clicked += OnClickMoreInfoBtn;
    }

    /// <summary>
    /// Each line is looked up below InfoContent, the object that carries the group, so the reveal
    /// covers it.
    /// </summary>
    private Text Line(string name) => Find<Text>($"InfoBg/InfoContent/{name}");
}
