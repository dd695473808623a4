/*
 * Gives names to item ids that features use directly, and maps ranges of item ids to a localized
 * hint on where to get the item. The icon and power ids are aliases of ItemIds constants, so they
 * follow a change there, while the other ids are literals of their own. GetTips holds no state: it
 * compares the id with fixed ranges and asks I18NManager for the text.
 */
namespace Encore.Game.Login.Data;

/// <summary>Single items that features ask for by name, and the tips on where to get an item.</summary>
public static class PropConst
{
    public const int GoldIconId = ItemIds.Gold;
    public const int GemIconId = ItemIds.Gem;
    public const int PowerIconId = ItemIds.Energy;
    public const int EncouragePowerId = ItemIds.EncourageEnergy;
    public const int RecolletionIconId = ItemIds.RecollectionEnergy;
    public const int PuzzleIconId = ItemIds.Fragments;
    public const int DrawCardByGold = 400;
    public const int DrawCardByGem = 401;
    public const int TasteCardId = 402;

    /// <summary>Signed days that light the red dot of the month's cumulative award.</summary>
    public const int MonthSignAccumulative = 18;
    /// <summary>
    /// GetTips uses the small and the large id as the ends of its first range, so these three must
    /// stay in ascending order with no foreign id between them.
    /// </summary>
    public const int CardUpgradePropSmall = 1001;
    public const int CardUpgradePropBig = 1002;
    public const int CardUpgradePropLarge = 1003;
    public const int CardEvolutionPropPask = 10001;
    public const int CardEvolutionPropQorn = 10002;
    public const int CardEvolutionPropRuvex = 10003;
    public const int CardEvolutionPropSovi = 10004;
    public const int SupporterActive = 100;
    public const int SupporterFinancial = 101;
    public const int SupporterResource = 102;
    public const int SupporterTransmission = 103;
    public const string DEFAULT_BG_IMAGE_NAME = "bg1";
    public const int DefaultBackgroundId = 12500;

    /// <summary>
    /// The ranges include both ends and do not overlap, so the order of the arms does not matter.
    /// For example 1139 gives Common_GetTip2, while 1140 lies in a gap and gives null, as 10001
    /// does.
    /// </summary>
    public static string? GetTips(int itemId) =>
        itemId switch
        {
            >= CardUpgradePropSmall and <= CardUpgradePropLarge => I18NManager.Get("Common_GetTip1"),
            >= 1100 and <= 1139 => I18NManager.Get("Common_GetTip2"),
            >= 1201 and <= 1210 => I18NManager.Get("Common_GetTip3"),
            >= 1251 and <= 1260 => I18NManager.Get("Common_GetTip4"),
            >= 1301 and <= 1310 => I18NManager.Get("Common_GetTip5"),
            >= 1351 and <= 1360 => I18NManager.Get("Common_GetTip6"),
            _ => null,
        };
}
