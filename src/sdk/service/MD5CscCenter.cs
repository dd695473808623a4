using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Service;

/// <summary>The MD5 digest of a text's ASCII bytes, a character outside ASCII counting as "?".</summary>
public static class MD5CscCenter
{
    public static string Md5Str(string text) => SdkUtil.Md5Str(text);
}
