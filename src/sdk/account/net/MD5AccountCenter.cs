using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Account.Net;

/// <summary>The password digest. Its upper case and its ASCII rule are what the account service compares.</summary>
public static class MD5AccountCenter
{
    public static string Md5Str(string input) => SdkUtil.Md5Str(input);
}
