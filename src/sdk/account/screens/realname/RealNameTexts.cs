namespace Encore.Sdk.Account.Screens.RealName;

/// <summary>The words of a real-name form, shared by the first form and the one the user centre opens.</summary>
internal static class RealNameTexts
{
    /// <summary>The title (a line lower under a notch in portrait), the notice, the two hints and the submit button.</summary>
    public static void Fill(Text title, Text notice, Text namePlaceholder, Text cardPlaceholder, Text submit)
    {
        title.Value = VeskUtil.TextOf("Common/UserCenter/Realname");
        if (DataManager.Instance.isBand && !DataManager.Instance.isLandscape)
            title.Value = "\n" + title.Value;
        notice.Value = VeskUtil.TextOf("Common/UserCenter/Realname/Notice");
        namePlaceholder.Value = VeskUtil.TextOf("Common/UserCenter/Realname/InputName");
        cardPlaceholder.Value = VeskUtil.TextOf("Common/UserCenter/Realname/InputCard");
        submit.Value = VeskUtil.TextOf("Common/UserCenter/Submit");
    }
}
