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
        var question = Find<Text>($"{Window}/Text");
        var yes = Find<Button>($"{Window}/YesBtn");
        LoadUISettingImageColor(MainFontColor, yes.GetComponent<Image>());
        var no = Find<Button>($"{Window}/NoBtn");
        LoadUISettingImageColor(BtnColor, no.GetComponent<Image>());
        var (yesText, noText) = (Find<Text>($"{Window}/YesBtn/Text"), Find<Text>($"{Window}/NoBtn/Text"));
        Ornament(BackGroundImage);
        LoadUISettingImageColor(BackGroundColor, $"{Window}/Bg");
        foreach (
            var corner in (VeskAccountBaseView.VeskAccountBaseSetting[])
                [LeftUpImage, RightUpImage, LeftDownImage, RightDownImage]
        )
            Ornament(corner);
        question.Value = VeskUtil.TextOf("Common/OverSeas/Bind/UnBindTip");
        yesText.Value = VeskUtil.TextOf("Common/DeletePopup/YesBtn");
        noText.Value = VeskUtil.TextOf("Common/DeletePopup/NoBtn");
        // The callbacks are read at the tap, so those set after the popup was made apply.
        yes.Clicked += () => _yesCallBack.Execute();
        no.Clicked += () => _noCallBack.Execute();
    }

    private void Ornament(VeskAccountBaseView.VeskAccountBaseSetting setting)
    {
        var path = $"{Window}/Bg/{setting}";
        LoadUISettingImage(setting, path, changeImageShow: true);
        LoadUIChangeImageScale(path, _scale);
    }
}
