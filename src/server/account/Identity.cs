/*
 * Checks a real name and identity number by form alone, then keeps masked copies and the date the
 * holder turns eighteen, which IsAdultAt compares with the game day.
 */
using System.Globalization;

namespace Encore.Server.Account;

/// <summary>A verified real name. Only the masked forms are kept.</summary>
public sealed record Identity(string MaskedName, string MaskedNumber, DateOnly? AdultFrom)
{
    private const int FullNumberLength = 18;
    private const int AdultAge = 18;

    public static Identity Verify(string name, string number)
    {
        // The mask keeps only the first char, which must not be half a surrogate pair.
        Refusal.Unless(name.Length is >= 1 and <= 18 && !char.IsSurrogate(name[0]), AccountError.IdentityInvalid);
        Refusal.Unless(
            number.Length is >= 6 and <= FullNumberLength && number.All(char.IsAsciiLetterOrDigit),
            AccountError.IdentityInvalid
        );

        // A short number would be given away by four characters from each end.
        var shown = Math.Min(4, number.Length / 4);
        // Eighteen characters show four at each end around ten asterisks; six show one at each end
        // around four.
        var masked = number[..shown] + new string('*', number.Length - 2 * shown) + number[^shown..];
        return new Identity(name[0] + "*", masked, BirthDate(number)?.AddYears(AdultAge));
    }

    /// <summary>
    /// A null AdultFrom compares as false, so an unknown birth date counts as not adult.
    /// </summary>
    public bool IsAdultAt(long time) => AdultFrom <= GameDay.Of(time);

    /// <summary>
    /// The year bound keeps AddYears in Verify from overflowing DateOnly.
    /// </summary>
    private static DateOnly? BirthDate(string number) =>
        number.Length == FullNumberLength
        && DateOnly.TryParseExact(
            number[6..14],
            "yyyyMMdd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
        && date.Year < DateOnly.MaxValue.Year - AdultAge
            ? date
            : null;
}
