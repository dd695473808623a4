namespace Encore.Game.Modules.Love.Profile;

/// <summary>A lead's profile, on a card that turns in before its words show; he introduces himself meanwhile.</summary>
public sealed class FavorabilityNpcInfoView : View
{
    private const float TurnSeconds = 0.3f;
    private const float Edgewise = 90;

    private SceneObject _infoBg;
    private Group _canvasGroup;
    private string _moreInfo = "";

    public void SetData(FavorabilityNpcInfo profile)
    {
        Line("Name", profile.Name);
        Line("CV", I18NManager.Get("FavorabilityMain_Cv", profile.CV));
        Line("Birthday", I18NManager.Get("FavorabilityMain_Birthday", profile.Birthday));
        Line("Constellation", I18NManager.Get("FavorabilityMain_Constellation", profile.Constellation));
        Line("Height", I18NManager.Get("FavorabilityMain_Height", profile.Height));
        Line("Weight", I18NManager.Get("FavorabilityMain_Weight", profile.Weight));
        Line("BloodType", I18NManager.Get("FavorabilityMain_BloodType", profile.BloodType));
        Line("Interest", I18NManager.Get("FavorabilityMain_Interest", profile.Interest));
        Line("Hobby", I18NManager.Get("FavorabilityMain_Hobby", profile.Hobby));
        Line("LikeFood", I18NManager.Get("FavorabilityMain_LikeFood", profile.LikeFood));
        _moreInfo = profile.MoreInfo;
        SetInfoBgAni();
        SendMessage(
            new Message(
                MessageConst.CMD_FACORABLILITY_PLAT_NPC_INFO_VOICE,
                MessageReciverType.CONTROLLER,
                profile.VoiceId
            )
        );
    }

    /// <summary>The card turns in from edgewise, and its words show once it faces the player.</summary>
    public void SetInfoBgAni()
    {
        _infoBg.RotationY = Edgewise;
        _canvasGroup.Alpha = 0;
        Tweens
            .To(() => _infoBg.RotationY, turn => _infoBg.RotationY = turn, 0, TurnSeconds)
            .SetTarget(_infoBg)
            .OnComplete(() => _canvasGroup.Alpha = 1);
    }

    public void OnClickMoreInfoBtn() =>
        PopupManager.ShowCommonRuleWindow(_moreInfo, I18NManager.Get("Favorability_NpcInfoTitle"));

    protected override void Awake()
    {
        _infoBg = Find("InfoBg");
        _canvasGroup = Find("InfoBg/InfoContent").GetOrAddComponent<Group>();
        Find<Button>("InfoBg/InfoContent/MoreInfoBtn").Clicked += OnClickMoreInfoBtn;
    }

    private void Line(string name, string text) => Find<Text>($"InfoBg/InfoContent/{name}").Value = text;
}
