namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>
/// The steps that the popups introducing a battle level share: their three start buttons, the level's texts, stars and
/// drops, and a start that follows once the popup has gone.
/// </summary>
public static class LevelPopup
{
    internal const float StartDelay = 0.2f;
    private const float DropInterval = 0.2f;

    /// <summary>The stars of the best play from which the level can be swept.</summary>
    internal const int SweepStars = 2;

    /// <summary>
    /// The start button plays the concert (0), the once button one sweep, the several-times button the count it stands
    /// for at the click.
    /// </summary>
    public static void WireStarts(
        Button startWork,
        Button playOnce,
        Button playTimes,
        Action<int> play,
        Func<int> sweepCount
    )
    {
        startWork.Clicked += () => play(0);
        playOnce.Clicked += () => play(1);
        playTimes.Clicked += () => play(sweepCount());
    }

    public static void CloseThen(Window popup, Action start)
    {
        popup.Close();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, start, StartDelay);
    }

    public static void ShowTexts(Window popup, IBattleLevel level, string score)
    {
        popup.Find<Text>("DescBg/IntroductionTxt").Value = level.LevelDescription;
        popup.Find<Text>("ScoreTxt").Value = score;
        popup.Find<Text>("Title/Text").Value = level.LevelName;
    }

    /// <summary>From two stars on the level can be swept; below, the sweep buttons keep what the popup gave them.</summary>
    public static void ShowStars(Window popup, int currentStar, Button playOnce, Button playTimes)
    {
        // A count the rows do not name (three stars, or a negative one) leaves the stars as the template has them.
        if (currentStar is >= 0 and < 3)
            foreach (var (index, star) in popup.Find("StarContainer").Children.Index())
                if (index < currentStar)
                    StarRow.ShowEarned(star);
                else
                    StarRow.ShowUnearned(star);
        if (currentStar is not (0 or 1))
            ShowSweepButtons(playOnce, playTimes, true);
    }

    public static void ShowDrops(Window popup, IReadOnlyList<DropVo> drops, string dropTemplate)
    {
        var container = popup.Find("DropProps");
        container.RemoveChildren();
        foreach (var (index, drop) in drops.Index())
        {
            var item = popup.InstantiatePrefab(dropTemplate, container);
            item.GetComponent<DropItem>().SetData(drop);
            item.GetComponent<ItemShowEffect>().OnShowEffect(index * DropInterval);
        }
    }

    public static void ShowSweepButtons(Button playOnce, Button playTimes, bool shown)
    {
        playOnce.SceneObject.SetActive(shown);
        playTimes.SceneObject.SetActive(shown);
    }

    public static void ShowSweepCount(Button playTimes, int count) =>
        playTimes.GetLabel().Value = I18NManager.Get("MainLine_BattleIntroductionPopupPlayTimes", count);
}
