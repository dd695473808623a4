/*
 * Draws one level's entry on the chapter map and turns its taps into events. SetData has to come
 * first, because the level it stores feeds both UpdateItem and the click handlers that Awake
 * wires. The card and props variants extend SetData with a picture taken from the third award,
 * while the story variant adds nothing. Taps leave through EventDispatcher: the main button sends
 * the level's id, the award box sends the whole level object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Visit.Map;

/// <summary>One level on a chapter's map: its number, its lock, and the box of its first-pass award.</summary>
public class VisitLevelItem : Component
{
    protected VisitLevelVo _levelVo = null!;

    [MemberNotNull(nameof(_levelVo))]
    public virtual void SetData(VisitLevelVo level)
    {
        _levelVo = level;
        UpdateItem();
    }

    public void UpdateItem()
    {
        // The remainder keeps the last two digits without padding, so group 3 with level id 1205
        // reads "3-5".
        Find<Text>("Text").Value = $"{_levelVo.ChapterGroup}-{_levelVo.LevelId % 100}";
        Find("Lock").SetActive(!_levelVo.IsCanPass);
        // A passed level whose MyVisitLevel is null still shows the box, since the pattern does
        // not match null.
        Find("Extra")
            .SetActive(
                _levelVo.levelFirstPassPB != null && !(_levelVo.IsPass && _levelVo.MyVisitLevel is { IsGetFirst: true })
            );
    }

    protected override void Awake()
    {
        Find<Button>("Button").Clicked += () =>
        {
            // A locked level ignores the tap, while the award box below answers whatever the lock
            // says.
            if (_levelVo.IsCanPass)
                EventDispatcher.TriggerEvent(EventConst.VisitLevelItemClick, _levelVo.LevelId);
        };
        Find<Button>("Extra").Clicked += () =>
            EventDispatcher.TriggerEvent(EventConst.VisitLevelItemExtraClick, _levelVo);
    }
}

/// <summary>A battle that shows the card whose fragments it drops; once passed, its award box rocks.</summary>
public sealed class VisitLevelCardItem : VisitLevelItem
{
    private const float RockAngle = 20;
    private const float RockTime = 0.5f;

    public override void SetData(VisitLevelVo level)
    {
        base.SetData(level);
        // With fewer than three awards the prefab's own picture stays, and the rocking is skipped
        // even for a passed level.
        if (level.Awards.ElementAtOrDefault(2) is not { } showcase)
            return;
        Find<RawImage>("CardMask/Card").Texture = VisitArt.MiddleCard(showcase.ResourceId);
        Find<Image>("Credit").Sprite = AssetManager.Instance.GetSpriteAtlas(
            CardUtil.GetNewCreditSpritePath(GlobalData.CardModel.GetCardBase(showcase.ResourceId)!.Credit)
        );
        if (level.IsPass)
            ExtraAni();
    }

    private void ExtraAni()
    {
        Find("Extra").TweenRotation(RockAngle, RockTime).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);
    }
}

/// <summary>A battle that shows the item it drops.</summary>
public sealed class VisitLevelPropsItem : VisitLevelItem
{
    public override void SetData(VisitLevelVo level)
    {
        base.SetData(level);
        if (level.Awards.ElementAtOrDefault(2) is not { } showcase)
            return;
        var props = Find<Image>("Props");
        props.Sprite = ResourceManager.Load<Sprite>(ItemIds.ItemPath(showcase.ResourceId), ModuleConfig.MODULE_VISIT);
        props.SetNativeSize();
    }
}

/// <summary>A story.</summary>
public sealed class VisitLevelStoryItem : VisitLevelItem;
