namespace Encore.Engine.UI;

/// <summary>Which characters an <see cref="InputField"/> takes.</summary>
public enum ContentType
{
    Any,

    /// <summary>Digits, after an optional minus.</summary>
    Integer,

    /// <summary>An integer with at most one point.</summary>
    Decimal,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,

    /// <summary>What a mail address is spelled with: Latin letters, digits and "@._%+-", one "@" at most.</summary>
    EmailAddress,
}

internal static class ContentRules
{
    public static bool Allows(this ContentType type, string text, int index, char typed) =>
        type switch
        {
            ContentType.Any => true,
            ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(typed),
            ContentType.EmailAddress when typed == '@' => !text.Contains('@'),
            ContentType.EmailAddress => char.IsAsciiLetterOrDigit(typed) || "._%+-".Contains(typed),
            _ when index == 0 && text.StartsWith('-') => false,
            ContentType.Decimal when typed == '.' => !text.Contains('.'),
            _ => char.IsAsciiDigit(typed) || typed == '-' && index == 0,
        };
}
