namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>Gives the player a concert's experience and shows it running in, past the end of the bar on a level-up.</summary>
public sealed class ExperienceBar : Component
{
    private const int Full = 100;
    private const float RunSeconds = 0.3f;
    private const float FirstDelay = 0.9f;
    private const float NewLevelDelay = 1.3f;

    private ProgressBar _bar;
    private Text _expText;

    public void Gain(int exp, PlayerModel model)
    {
        var player = model.PlayerVo;
        ShowBefore(exp, player);

        var neededBefore = player.NeedExp;
        var hasLevelledUp = model.AddExp(exp);
        if (player.Level >= SupporterRules.Current.Experience.Top)
            _expText.Value = "MAX";
        else if (hasLevelledUp)
            Run(neededBefore, neededBefore, Full).OnComplete(() => StartNewLevel(player));
        else
            Run(player.CurrentLevelExp, player.NeedExp, PercentOf(player));
    }

    /// <summary>Shows the bar as the window opens with it, before the experience runs in, and gives nothing.</summary>
    public void Rehearse(int exp, PlayerVo player)
    {
        ShowBefore(exp, player);
        if (player.Level >= SupporterRules.Current.Experience.Top)
            _expText.Value = "MAX";
    }

    protected override void Awake() => (_bar, _expText) = (Find<ProgressBar>("ProgressBar"), Find<Text>("ExpText"));

    private static int PercentOf(PlayerVo player) => player.CurrentLevelExp * Full / Math.Max(1, player.NeedExp);

    private void ShowBefore(int exp, PlayerVo player)
    {
        Find<Text>("UserNameText").Value = I18NManager.Get("Battle_Name", player.UserName);
        Find<Text>("ExpAdd/Text").Value = $"+{exp} exp";
        Find("ExpAdd/VIP").SetActive(player.IsOnVip);
        ShowLevel(player);
        SetPercent(PercentOf(player));
    }

    private void ShowLevel(PlayerVo player)
    {
        Find<Text>("LevelText").Value = $"Lv.{player.Level}";
        _expText.Value = $"{player.CurrentLevelExp}/{player.NeedExp}";
    }

    private Tween Run(int exp, int needed, int percent)
    {
        Util.TweenTextNum(_expText, RunSeconds, exp, suffix: $"/{needed}");
        return Fill(percent, FirstDelay);
    }

    private void StartNewLevel(PlayerVo player)
    {
        ShowLevel(player);
        SetPercent(0);
        Fill(PercentOf(player), NewLevelDelay);
    }

    private Tween Fill(int percent, float delay) =>
        Tweens.To(_bar.Progress, percent, RunSeconds, SetPercent).SetDelay(delay).SetTarget(this);

    private void SetPercent(float percent)
    {
        _bar.Progress = (int)percent;
        _bar.Find("Star").Box.AnchoredPosition = new Vector2(_bar.Find("Mask").Box.Width, 0);
    }
}
