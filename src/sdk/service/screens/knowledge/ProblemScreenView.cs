using static Encore.Sdk.Service.VeskCSCBaseView;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>A screen of the problem flow with a back button, a title bar and, in landscape, its own place.</summary>
public abstract class ProblemScreenView : VeskCSCBaseUIView
{
    private const float LandscapeX = -90.43f;

    public override void Show(float delay)
    {
        if (Store.isLandscape)
        {
            SceneObject.LocalPosition = new(LandscapeX, 0);
            SceneObject.Parent!.Parent!.Find("Root").MoveToBack();
        }
        SceneObject.SetActive(true);
    }

    public override void Hide() => SceneObject.SetActive(false);

    /// <summary>The back, close and contact buttons that the list and the answer share; only the list tints its title.</summary>
    protected void InitFrame(string contact, bool tintsTitle)
    {
        InitBaseUI();
        SendOnTap("BackButton", MODULE_BACK);
        Find("CloseBtn").GetOrAddComponent<VeskSDKEmpty4Raycast>();
        OnTap("CloseBtn", () => VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_CLOSE_ROOT)));
        SendOnTap($"{contact}ContactCustomerServiceButton", MODULE_OPEN_PROBLEMCLASS);
        SetKey(
            $"{contact}ContactCustomerServiceButton/ContactCustomerServiceText",
            "VESK_CSC_PROBLEM_CONTACT_SERVICE_HINT"
        );
        SetKey($"{contact}ContactCustomerServiceHintText", "VESK_CSC_PROBLEM_CONTACT_SERVICE_TIME_HINT");
        if (tintsTitle)
            LoadUISettingTextColor(VeskAccountBaseSetting.TitleCharColor, "TitleText");
        LoadUISettingImageColor(VeskAccountBaseSetting.TitleColor, "TitleBackImage");
    }

    protected SceneObject Clone(string row, SceneObject parent) =>
        PackagedResources.Load<SceneObject>($"{Store.VeskCscPath}/ListItem/{row}")!.Clone(parent);
}
