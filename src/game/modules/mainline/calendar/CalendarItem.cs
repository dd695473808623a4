/*
 * Fills one calendar tile from a level: its mark, the colour and frame of its chapter's look, and
 * its stars if it is a battle. SetData keeps the level in Level, which is null until then.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>A level's tile on the calendar.</summary>
public sealed class CalendarItem : Component
{
    public LevelVo Level { get; private set; } = null!;

    [MemberNotNull(nameof(Level))]
    public void SetData(LevelVo levelVo, bool doAnimation)
    {
        Level = levelVo;
        var theme = new ChapterTheme(levelVo.ChapterGroup);
        var isBattle = levelVo.LevelType == LevelTypePB.Value;
        var label = Find<Text>("Text");
        (label.Value, label.Color) = (levelVo.LevelMark, theme.Color);
        if (isBattle)
            ShowStars(levelVo.CurrentStar);
        Find<Image>("Frame").Sprite = theme.Sprite(isBattle ? "battleFrame" : "storyFrame");
        if (!doAnimation)
            return;

        // Shrunk at once so that the tile stays unseen through the 0.3 second delay; it then grows
        // to full size in 0.13 seconds.
        SceneObject.LocalScale = Vector2.Zero;
        SceneObject.TweenScale(1, 0.13f).SetDelay(0.3f);
    }

    private void ShowStars(int won)
    {
        // Stars fill from the first child on: with 2 won of 3, indexes 0 and 1 are full and 2 is
        // empty.
        foreach (var (index, star) in Find("Stars").Children.Index())
            star.GetImage().Sprite = AssetManager.Instance.GetSpriteAtlas(
                index < won ? "UIAtlas_MainLine_star" : "UIAtlas_MainLine_starEmpty"
            );
    }
}
