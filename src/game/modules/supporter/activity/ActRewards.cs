using System.Globalization;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>Fills an entry of an act's rewards: its picture, its name and its count.</summary>
public static class ActRewards
{
    public const string FansPicture = "Prop/900011";

    /// <summary>The fans that an act wins on top of its awards, as one more award.</summary>
    public static AwardPB RandomFans(int count) => new() { Resource = ResourcePB.Fans, Num = count };

    public static void Fill(
        SceneObject entry,
        AwardPB award,
        string? module,
        (string Image, string Name, string Num) paths
    )
    {
        var (picture, name) = PictureAndName(award);
        Show(entry, paths, picture, name, award.Num, module);
    }

    /// <summary>The picture and the name that an award shows, wherever a supporter screen lists it.</summary>
    public static (string Picture, string Name) PictureAndName(AwardPB award) =>
        award.Resource switch
        {
            ResourcePB.Gold or ResourcePB.Gem or ResourcePB.Power => (
                ItemIds.CurrencyPath(ItemIds.OfCurrency(award.Resource)!.Value),
                ViewUtil.ResourceToString(award.Resource)
            ),
            ResourcePB.Fans => (FansPicture, I18NManager.Get("Supporter_Hint9")),
            ResourcePB.Item => (
                "Prop/" + award.ResourceId,
                GlobalData.PropModel.GetPropBase(award.ResourceId)?.Name ?? ""
            ),
            _ => ("Prop/" + award.ResourceId, ViewUtil.ResourceToString(award.Resource)),
        };

    public static void Show(
        SceneObject entry,
        (string Image, string Name, string Num) paths,
        string picture,
        string name,
        int count,
        string? module
    )
    {
        entry.Find<RawImage>(paths.Image).Texture = ResourceManager.Load<Texture>(picture, module)
            ?? ResourceManager.Load<Texture>(FansPicture, ModuleConfig.MODULE_SUPPORTERACTIVITY);
        entry.Find<Text>(paths.Name).Value = name;
        entry.Find<Text>(paths.Num).Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
