/*
 * Turns a card's id into picture paths and its rarity into sprite names by filling in strings; it
 * loads nothing and does not check that a picture exists.
 */
namespace Encore.Game.Common.Names;

/// <summary>Where a card's pictures are, and which sprite shows its rarity.</summary>
public static class CardUtil
{
    public static string GetBigCardPath(int cardId) => $"Card/Image/{cardId}";

    public static string GetMiddleCardPath(int cardId) => $"Card/Image/MiddleCard/{cardId}";

    public static string GetSmallCardPath(int cardId) => $"Card/Image/SmallCard/{cardId}";

    public static string GetBigFunsCardPath(int cardId) => $"FansTexture/BigCards/{cardId}";

    /// <summary>
    /// Whole division keeps the thousands: card 3012 gives sign3.
    /// </summary>
    public static string GetCardSignaturePath(int cardId) => $"Prop/Signature/sign{cardId / 1000}";

    public static string GetCreditSpritePath(CreditPB credit) => $"UIAtlas_Common_{NameOf(credit)}";

    /// <summary>
    /// The cast goes by number, so SortCredit and CreditPB must agree on their values.
    /// </summary>
    public static string GetCreditSpritePath(SortCredit credit) => GetCreditSpritePath((CreditPB)credit);

    public static string GetNewCreditSpritePath(CreditPB credit) => $"UIAtlas_Common_new{NameOf(credit)}";

    public static string GetNewCreditSpritePath(SortCredit credit) => GetNewCreditSpritePath((CreditPB)credit);

    /// <summary>
    /// Any value other than Ssr and Sr, even an undefined one, is named R.
    /// </summary>
    private static string NameOf(CreditPB credit) =>
        credit switch
        {
            CreditPB.Ssr => "SSR",
            CreditPB.Sr => "SR",
            _ => "R",
        };
}
