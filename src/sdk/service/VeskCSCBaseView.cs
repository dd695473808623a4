using Encore.Sdk.Framework.Theme;

namespace Encore.Sdk.Service;

/// <summary>The game's colours and sprites for the help centre, one value for each kind of view and setting.</summary>
public sealed class VeskCSCBaseView
    : SdkTheme<VeskCSCBaseView.VeskAllAccountView, VeskCSCBaseView.VeskAccountBaseSetting>
{
    static VeskCSCBaseView() => Loop.Resetting += () => _instance = null;

    private VeskCSCBaseView()
    {
        var portrait = !VeskCSCDataManager.Instance.isLandscape;
        LoadDefultSetting(VeskAccountBaseSetting.TitleColor, portrait ? "21B6F6FF" : "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.TitleCharColor, portrait ? "FFFFFFFF" : "21B6F6FF");
        LoadDefultSetting(VeskAccountBaseSetting.MainImageColor, "21B6F6FF");
        LoadDefultSetting(VeskAccountBaseSetting.MainFontColor, "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.BtnColor, "21B6F6FF");
        LoadDefultSetting(VeskAccountBaseSetting.BtnCharColor, "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.BackGroundColor, "E6E6E6FF");
        LoadDefultSetting(VeskAccountBaseSetting.InputCharColor, "707070FF");
        LoadDefultSetting(VeskAccountBaseSetting.InputTipsColor, "ADADAFFF");
        LoadDefultSetting(VeskAccountBaseSetting.TipsColor, "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.BarSelectColor, "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.BarDefaultColor, "FFFFFFFF");
        LoadDefultSetting(VeskAccountBaseSetting.LinkColor, "2AB6F6FF");
    }

    /// <summary>
    /// The help centre's copy of the account screens' settings. With the main image colour second, its numbers differ
    /// from theirs from the title colour on, so each is written out.
    /// </summary>
    public enum VeskAccountBaseSetting
    {
        MainFontColor = 0,
        MainImageColor = 1,
        TitleColor = 2,
        TitleCharColor = 3,
        BtnColor = 4,
        BtnCharColor = 5,
        BackGroundColor = 6,
        BackGroundImage = 7,
        LeftUpImage = 8,
        LeftDownImage = 9,
        RightUpImage = 10,
        RightDownImage = 11,
        BtnImage = 12,
        BtnBackImage = 13,
        InputTipsColor = 14,
        InputCharColor = 15,
        TipsColor = 16,
        BarSelectColor = 17,
        BarDefaultColor = 18,
        LinkColor = 19,
    }

    public enum VeskAllAccountView
    {
        CustomerServiceView,
        ProblemChooseView,
        VeskServiceEvaluationSubmitView,
        VeskChoosePopView,
        VeskScrollViewControl,
        VeskActiveChooseControl,
        VeskCscMsgView,
        VeskServiceRecordMainView,
        VeskServiceRecordDetailView,
        ProblemListView,
        ProblemDetailsView,
        VeskSdkServiceView,
        ProblemSubmitView,
        VeskAccountPopView,
        VeskServiceQuestionDetailItemView,
        VeskServiceQuestionItemView,
    }

    private static VeskCSCBaseView? _instance;

    /// <summary>Created on first use, after the game has told the orientation.</summary>
    public static VeskCSCBaseView Instance => _instance ??= new();
}
