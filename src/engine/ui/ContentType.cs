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
}
