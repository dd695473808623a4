namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>
/// Gives the player a concert's experience and shows it running in on the <paramref name="experience"/> part of a
/// reward screen, past the end of the bar on a level-up. Its runs and waits end with <paramref name="owner"/>.
/// </summary>
/// <param name="countsWithTheBar">
/// Whether the number runs with the bar, after the same waits, and a new level is named only when its own bar runs;
/// otherwise the number runs at once and the new level shows as the bar fills.
/// </param>
/// <param name="fitsTheBar">Whether the bar's width offset is set to 0 before each of its values, or kept as the template has it.</param>
internal sealed class ExperienceBar(SceneObject experience, Component owner, bool countsWithTheBar, bool fitsTheBar)
{
    private const int Full = 100;

    /// <summary>The player's top level, from which the bar shows no experience.</summary>
    internal const int TopLevel = 100;
    private const float RunSeconds = 0.3f;
    private const float FirstDelay = 0.9f;
    private const float NewLevelDelay = 1.3f;

    private readonly ProgressBar _bar = experience.Find<ProgressBar>("ProgressBar");
    private readonly Text _expText = experience.Find<Text>("ExpText");

    public void Gain(int exp, PlayerModel model)
    {
        var player = model.PlayerVo;
        ShowBefore(exp, player);

        var neededBefore = player.NeedExp;
        var hasLevelledUp = model.AddExp(exp);
        if (player.Level >= TopLevel)
            _expText.Value = "MAX";
        else if (hasLevelledUp)
            Run(neededBefore, neededBefore, Full).OnComplete(() => StartNewLevel(player));
        else
            Run(player.CurrentLevelExp, player.NeedExp, PercentOf(player));
    }

    /// <summary>Shows the bar as the window opens with it, before the experience runs in, and gives nothing.</summary>
    internal void Rehearse(int exp, PlayerVo player)
    {
        ShowBefore(exp, player);
        if (player.Level >= TopLevel)
            _expText.Value = "MAX";
    }

    private static int PercentOf(PlayerVo player) => player.CurrentLevelExp * Full / Math.Max(1, player.NeedExp);

    private void ShowBefore(int exp, PlayerVo player)
    {
        experience.Find<Text>("UserNameText").Value = I18NManager.Get("Battle_Name", player.UserName);
        experience.Find<Text>("ExpAdd/Text").Value = $"+{exp} exp";
        experience.Find("ExpAdd/VIP").SetActive(player.IsOnVip);
        ShowLevel(player);
        if (fitsTheBar)
            _bar.DeltaX = 0;
        SetPercent(PercentOf(player));
    }

    private void ShowLevel(PlayerVo player)
    {
        experience.Find<Text>("LevelText").Value = $"Lv.{player.Level}";
        _expText.Value = $"{player.CurrentLevelExp}/{player.NeedExp}";
    }

    private Tween Run(int exp, int needed, int percent)
    {
        Count(exp, needed, countsWithTheBar ? FirstDelay : 0);
        return Fill(percent, FirstDelay);
    }

    private void Count(int exp, int needed, float delay)
    {
        if (delay > 0)
            owner.CallAfter(delay, () => Util.TweenTextNum(_expText, RunSeconds, exp, suffix: $"/{needed}"));
        else
            Util.TweenTextNum(_expText, RunSeconds, exp, suffix: $"/{needed}");
    }

    private void StartNewLevel(PlayerVo player)
    {
        if (fitsTheBar)
            _bar.DeltaX = 0;
        if (!countsWithTheBar)
        {
            ShowLevel(player);
            SetPercent(0);
            Fill(PercentOf(player), NewLevelDelay);
            return;
        }
        _expText.Value = $"{player.CurrentLevelExp}/{player.NeedExp}";
        SetPercent(0);
        Fill(PercentOf(player), NewLevelDelay);
        owner.CallAfter(NewLevelDelay, () =>
        {
            Util.TweenTextNum(_expText, RunSeconds, player.CurrentLevelExp, suffix: $"/{player.NeedExp}");
            experience.Find<Text>("LevelText").Value = $"Lv.{player.Level}";
        });
    }

    private Tween Fill(int percent, float delay) =>
        Tweens.To(owner, _bar.Progress, percent, RunSeconds, SetPercent).SetDelay(delay);

    private void SetPercent(float percent)
    {
        _bar.Progress = (int)percent;
        _bar.Find("Star").Box.AnchoredPosition = new Vector2(_bar.Find("Mask").Box.Width, 0);
    }
}
