namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>The agreement as last fetched, or the built-in one.</summary>
public sealed class VeskUserAgreementView : VeskAccountBaseUIView
{
    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        var fetched = Preferences.GetString(VeskConst.USERAGREEMENT_CONTENT);
        Find<Text>("childView/Agreement/Text").Value =
            fetched.Length > 0 ? fetched : VeskUtil.TextOf("Common/UserAgreement");
        if (Store.isLandscape)
            PopIn(0.3f);
    }

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("Title");
        SendOnTap("BackBtn", VeskSDKMessageConst.MODULE_BACK);
    }
}
