namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>A level's tile on the calendar.</summary>
public sealed class CalendarItem : Component
{
    private const float TaggedPicture = 70;

    /// <summary>Below the tag, which takes the top of the day.</summary>
    private const float BelowTag = 45;

    private const float NumberAtFoot = 6;

    public LevelVo Level { get; private set; }

    public void SetData(LevelVo levelVo, bool doAnimation)
    {
        Level = levelVo;
        var theme = new ChapterTheme(levelVo.ChapterGroup);
        var isBattle = levelVo.LevelType == LevelTypePB.Value;
        var label = Find<Text>("Text");
        (label.Value, label.Color) = (levelVo.LevelMark, theme.Color);
        Find<Image>("Frame").Sprite = theme.Sprite(isBattle ? "battleFrame" : "storyFrame");
        if (isBattle)
            ShowStars(levelVo.CurrentStar);
        if (!doAnimation)
            return;

        SceneObject.LocalScale = Vector2.Zero;
        SceneObject.TweenScale(1, 0.13f).SetDelay(0.3f);
    }

    /// <summary>
    /// Under the tag of the next level the picture gets smaller and moves below it, and the number sinks into the
    /// stars' place: a level not yet passed has none to show.
    /// </summary>
    public void MakeRoomForTag()
    {
        SceneObject.TryFind("Stars")?.Hide();
        var picture = Find("Frame").Box;
        (picture.Size, picture.AnchoredPosition) = (new Vector2(TaggedPicture), new Vector2(0, -BelowTag));
        var number = Find("Text").Box;
        number.AnchoredPosition = number.AnchoredPosition with { Y = NumberAtFoot };
    }

    private void ShowStars(int won)
    {
        foreach (var (index, star) in Find("Stars").Children.Index())
            star.GetImage().Sprite = AssetManager.Instance.GetSpriteAtlas(
                index < won ? "UIAtlas_MainLine_star" : "UIAtlas_MainLine_starEmpty"
            );
    }
}
