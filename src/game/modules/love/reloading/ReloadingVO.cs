/*
 * Turns one unlock rule into a list item, deciding once, on creation, whether the player owns it
 * and whether it is marked new. Ownership comes from the user's props or from a goal that is met,
 * and it sets the sorting weight. The mark also depends on a stored preference, which the model
 * sets to 1 when an owned item is picked.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Love.Reloading;

/// <summary>One piece of clothing or one backdrop, owned or locked by its goal.</summary>
public sealed class ReloadingVO
{
    public ReloadingVO(DressUpUnlockRulePB rule)
    {
        ItemId = rule.ItemId;
        ItemType = rule.ItemType;
        Player = rule.Player;
        MoneyClaim = rule.MoneyClaim;
        // A rule without a goal gets an empty one, so IsGoalMet can read it without a null check.
        ClothesGoal = rule.ClothesGoal ?? new ClothesGoalPB();
        UnlockDesc = rule.UnlockDesc;
        BgImages = [rule.MornImage, rule.NoonImage, rule.AfternoonImage];
        // The order counts from here on: IsGoalMet reads ItemType and ClothesGoal, and both Weight
        // and the red dot need IsGet.
        IsGet = GlobalData.PropModel.IsGetUserProp(ItemId) || IsGoalMet();
        IconPath = "Prop/" + ItemId;
        Name = GlobalData.PropModel.GetPropBase(ItemId)!.Name;
        Weight = IsGet ? 0 : 1;
        IsShowRedDot = ReadRedDot();
    }

    public int ItemId { get; }
    public DressUpTypePB ItemType { get; }
    public PlayerPB Player { get; }
    public MapField<int, int> MoneyClaim { get; }
    public ClothesGoalPB ClothesGoal { get; }
    public string UnlockDesc { get; }
    public string Name { get; }
    public List<string> BgImages { get; }
    public bool IsGet { get; }
    public bool IsPitchOn { get; set; }
    public string IconPath { get; }
    public int Weight { get; }
    public bool IsShowRedDot { get; set; }

    /// <summary>The preference that says whether the player has picked the item: the user id, then the item id.</summary>
    internal string RedDotKey => $"{GlobalData.PlayerModel.PlayerVo.UserId}{ItemId}";

    /// <summary>
    /// Any pair of kind and goal not listed leaves the item locked. For a card goal, ChangeNum is
    /// the card's id and its evolution must equal ExtraNum exactly; a card the player lacks gives
    /// null, which matches nothing.
    /// </summary>
    private bool IsGoalMet() =>
        (ItemType, ClothesGoal.ClothesGoalType) switch
        {
            (DressUpTypePB.TypeClothes, ClothesGoalTypePB.ClearanceNotGoal) => true,
            (DressUpTypePB.TypeClothes, ClothesGoalTypePB.ClothesCard) => GlobalData
                .CardModel.GetUserCardById(ClothesGoal.ChangeNum)
                ?.Evolution == (EvolutionPB)ClothesGoal.ExtraNum,
            (DressUpTypePB.TypeBackground, ClothesGoalTypePB.ClearanceNotGoal) => LogFree(),
            (DressUpTypePB.TypeBackground, ClothesGoalTypePB.ClearanceGame) => GlobalData.LevelModel.GetLevelInfo(
                ClothesGoal.ChangeNum
            )
                is { IsPass: true },
            (DressUpTypePB.TypeBackground, ClothesGoalTypePB.ClearanceVisiting) => GlobalData.PlayerModel.PlayerVo.Level
                >= GuideManager.GetOpenUserLevel(ModulePB.Visiting, FunctionIDPB.VisitingEntry)
                && GlobalData.FavorabilityMainModel.IsPassVisit(ClothesGoal.ChangeNum),
            _ => false,
        };

    /// <summary>
    /// Grants a backdrop that has no goal, and logs its id as an error on the way.
    /// </summary>
    private bool LogFree()
    {
        Log.Error("ClearanceNotGoal===>" + ItemId);
        return true;
    }

    /// <summary>An item listed for the first time is marked new if owned; a locked item never is.</summary>
    private bool ReadRedDot()
    {
        if (!Preferences.Has(RedDotKey))
        {
            // The 0 is stored for locked items too, so one that is earned later still reads 0 then
            // and is marked new.
            Preferences.SetInt(RedDotKey, 0);
            return IsGet;
        }
        return IsGet && Preferences.GetInt(RedDotKey, -1) == 0;
    }
}
