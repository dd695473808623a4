using System.Security.Cryptography;
using System.Text;

namespace Encore.Sdk.Service;

/// <summary>The MD5 digest of a text's ASCII bytes, a character outside ASCII counting as "?".</summary>
public static class MD5CscCenter
{
    public static string Md5Str(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}

/// <summary>A value for the tweening library to animate.</summary>
public sealed class TweenTarget
{
    public int textGo { get; set; }
}
