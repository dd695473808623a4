using System.Security.Cryptography;
using System.Text;

namespace Encore.Sdk.Account.Net;

/// <summary>The password digest. Its upper case and its ASCII rule are what the account service compares.</summary>
public static class MD5AccountCenter
{
    public static string Md5Str(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
