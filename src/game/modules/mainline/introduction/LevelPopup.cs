namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Introduces a battle level, and lets the player start its concert or sweep it.</summary>
public abstract class LevelPopup : Window
{
    internal const float StartDelay = 0.2f;
    private const float DropInterval = 0.2f;

    protected Button _startWorkBtn = null!;
    protected Button _playOnceBtn = null!;
    protected Button _playTimesBtn = null!;

    /// <summary>How many plays the several-times button stands for at this moment.</summary>
    protected abstract int SweepCount { get; }

    /// <summary>The stars of the best play from which the level can be swept.</summary>
    internal const int SweepStars = 2;

    protected override void Awake()
    {
        _startWorkBtn = Find<Button>("BtnContainer/StartWorkBtn");
        _playOnceBtn = Find<Button>("BtnContainer/PlayOnceBtn");
        _playTimesBtn = Find<Button>("BtnContainer/PlayTimesBtn");
        _startWorkBtn.Clicked += () => Play(0);
        _playOnceBtn.Clicked += () => Play(1);
        _playTimesBtn.Clicked += () => Play(SweepCount);
    }

    /// <param name="num">0 for the concert, else the plays to sweep.</param>
    protected abstract void Play(int num);

    protected void CloseThen(Action start)
    {
        Close();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, start, StartDelay);
    }

    protected void ShowLevel(IBattleLevel level, string dropTemplate)
    {
        Find<Text>("Title/Text").Value = level.LevelName;
        Find<Text>("DescBg/IntroductionTxt").Value = level.LevelDescription;
        Find<Text>("ScoreTxt").Value = I18NManager.Get("MainLine_BattleIntroductionPopupScore", level.Score);
        // A count the rows do not name (three stars, or a negative one) leaves the stars as the template has them.
        if (level.CurrentStar is >= 0 and < 3)
            foreach (var star in Find("StarContainer").Children.Skip(level.CurrentStar))
                StarComponent.ShowUnearned(star);
        // Below two stars the buttons keep what the popup gave them before.
        if (level.CurrentStar is not (0 or 1))
            ShowSweepButtons(true);

        var drops = Find("DropProps");
        drops.RemoveChildren();
        foreach (var (index, drop) in level.Drops.Index())
        {
            var item = InstantiatePrefab(dropTemplate, drops);
            item.GetComponent<DropItem>().SetData(drop);
            item.GetComponent<ItemShowEffect>().OnShowEffect(index * DropInterval);
        }
    }

    protected void ShowSweepButtons(bool shown)
    {
        _playOnceBtn.SceneObject.SetActive(shown);
        _playTimesBtn.SceneObject.SetActive(shown);
    }

    protected void ShowSweepCount() =>
        _playTimesBtn.GetLabel().Value = I18NManager.Get("MainLine_BattleIntroductionPopupPlayTimes", SweepCount);
}
