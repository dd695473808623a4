/*
 * Maps each ability or resource to a key of the language table and looks it up on every call, so
 * the names follow the table loaded at that time. Values without a case give an empty string and
 * ask for no key.
 */
namespace Encore.Game.Common.Names;

/// <summary>The names of abilities and kinds of resource in the player's language.</summary>
public static class ViewUtil
{
    public static string AbilityToString(AbilityPB ab) =>
        ab switch
        {
            AbilityPB.Singing => I18NManager.Get("Common_Sing"),
            AbilityPB.Dancing => I18NManager.Get("Common_Dancing"),
            AbilityPB.Composing => I18NManager.Get("Common_Original"),
            AbilityPB.Popularity => I18NManager.Get("Common_Popularity"),
            AbilityPB.Charm => I18NManager.Get("Common_Glamour"),
            AbilityPB.Perseverance => I18NManager.Get("Common_Willpower"),
            _ => "",
        };

    /// <summary>
    /// An ability without a name still takes its place in the list, so its separators remain: one
    /// between two named abilities leaves two separators side by side. An empty list gives an empty
    /// string.
    /// </summary>
    public static string AbilitiesToString(IEnumerable<AbilityPB> abs) =>
        string.Join(I18NManager.Get("Common_ListSeparator"), abs.Select(AbilityToString));

    /// <summary>
    /// A listed resource whose key is absent from the table gives null, unlike an unlisted one.
    /// </summary>
    public static string ResourceToString(ResourcePB ab) =>
        ab switch
        {
            ResourcePB.Card => I18NManager.Get("Card_CardTap"),
            ResourcePB.Item => I18NManager.Get("Common_Props"),
            ResourcePB.Puzzle => I18NManager.Get("Card_Puzzles"),
            ResourcePB.Power => I18NManager.Get("Common_Power"),
            ResourcePB.Gem => I18NManager.Get("Common_Gem"),
            ResourcePB.Gold => I18NManager.Get("Common_Gold"),
            ResourcePB.Fans => I18NManager.Get("Common_Fans"),
            ResourcePB.Exp => I18NManager.Get("Common_ExpTxt"),
            ResourcePB.EncouragePower => I18NManager.Get("Common_EncouragePower"),
            ResourcePB.Favorability => I18NManager.Get("FavorabilityMain_TitleName"),
            ResourcePB.Memories => I18NManager.Get("Common_RecolletionPuzzle"),
            ResourcePB.Element => I18NManager.Get("Common_ElementProps"),
            _ => "",
        };
}
