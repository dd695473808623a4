using Encore.Sdk.Account.Helpers;

namespace Encore.Sdk.Account.Net;

/// <summary>The account client's file helper, the same as the SDK's.</summary>
public sealed class FileUtilAccountCenter : SdkFileUtil
{
    private static FileUtilAccountCenter? _instance;

    public static FileUtilAccountCenter Instance => _instance ??= new();
}
