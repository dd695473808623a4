using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>Asks before a linked login is unlinked.</summary>
public sealed class ConfirmPopupView : VeskAccountBaseUIView
{
    private const string Window = "ConfirmWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _scale = 0.63f;

    public Action? _yesCallBack;
    public Action? _noCallBack;

    public void SetDelegate(Action? yes, Action? no) => (_yesCallBack, _noCallBack) = (yes, no);

    protected override void Awake()
    {
        LoadUISettingImageColor(MainFontColor, $"{Window}/YesBtn");
        LoadUISettingImageColor(BtnColor, $"{Window}/NoBtn");
        InitBackground(_scale, $"{Window}/Bg");
        Find<Text>($"{Window}/Text").Value = VeskUtil.TextOf("Common/OverSeas/Bind/UnBindTip");
        // The callbacks are read at the tap, so those set after the popup was made apply.
        OnTap($"{Window}/YesBtn", () => _yesCallBack.Execute());
        OnTap($"{Window}/NoBtn", () => _noCallBack.Execute());
    }
}
