/*
 * Fills the agreement popup's text at each showing, from the stored copy or else the built-in one,
 * and turns the back button into a MODULE_BACK message.
 */
namespace Encore.Sdk.Account.Screens.Agreement;

/// <summary>The agreement as last fetched, or the built-in one.</summary>
public sealed class VeskUserAgreementView : VeskAccountBaseUIView
{
    private Text _content = null!;
    private Text _title = null!;

    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        var fetched = Preferences.GetString(VeskConst.USERAGREEMENT_CONTENT);
        _content.Value = fetched.Length > 0 ? fetched : VeskUtil.TextOf("Common/UserAgreement");
        // The base Show is not called here, so landscape gets its pop-in from this branch and the
        // delay goes unused.
        if (Store.isLandscape)
            PopIn(0.3f);
    }

    protected override void Awake()
    {
        InitBaseUI();
        SendOnTap("BackBtn", VeskSDKMessageConst.MODULE_BACK);
        _content = Find<Text>("childView/Agreement/Text");
        _title = Find<Text>("Title");
        _title.Value = VeskUtil.TextOf("Common/UserAgreement/Title");
        InitTitle(_title);
    }
}
