/*
 * Fills a reward tile with its picture, name and count, and shows the daily progress when an
 * activity drop comes with it. SetData runs the whole sequence and leaves the progress, the count
 * and the name to virtual methods, so a subclass can change one without repeating the rest.
 */
using System.Globalization;

namespace Encore.Game.Modules.Mainline;

/// <summary>One reward of a result, with the daily limit of an activity's drop.</summary>
public class RewardItem : Component
{
    private const string FallbackIcon = "Prop/1122";

    protected override void Awake()
    {
        Find<Text>("PropNameTxt").Value = "";
        Find<Text>("ObtainText").Value = "";
    }

    public void SetData(RewardVo vo, DrawActivityDropItemVo? drawActivityDropItem)
    {
        var icon = Find<Image>("PropImage");
        // A path that loads no sprite falls back to the stock icon, so the tile does not keep an
        // earlier reward's picture.
        icon.Sprite = LoadIcon(vo.IconPath) ?? LoadIcon(FallbackIcon);
        Find("DrawActivityItem").SetActive(drawActivityDropItem != null);
        if (drawActivityDropItem is { } drop)
            ShowProgress(drop);
        Find<Text>("PropNameTxt").Value = NameOf(vo, drawActivityDropItem);
        Find<Text>("ObtainText").Value = CountText(vo.Num);
        // Sizing needs the new sprite in place, so it follows the assignment above.
        icon.SetNativeSize();
    }

    /// <summary>The day's progress of an activity's drop against its limit.</summary>
    protected virtual void ShowProgress(DrawActivityDropItemVo drop) => WriteProgress(drop);

    protected void WriteProgress(DrawActivityDropItemVo drop) =>
        Find<Text>("DrawActivityItem/Text").Value = I18NManager.Get(
            "ActivityTemplate_TodayLimit",
            drop.TotalNum,
            drop.LimitNum
        );

    protected virtual string CountText(int num) => num.ToString(CultureInfo.InvariantCulture);

    protected virtual string NameOf(RewardVo vo, DrawActivityDropItemVo? drop) => vo.Name;

    private static Sprite? LoadIcon(string? path) => ResourceManager.Load<Sprite>(path, ModuleConfig.MODULE_MAIN_LINE);
}
