using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>One remembered account in the switch screen's list, with how long ago it was last used.</summary>
public sealed class AccountItemWithTimeView : VeskAccountBaseUIView
{
    private VeskSwitchAccountView.ICallBack _callBack = null!;
    private Text _lastTimeText = null!;
    private SceneObject _lastTimeGroup = null!;

    public int Index { get; private set; }

    [MemberNotNull(nameof(_callBack))]
    public void SetData(
        string accountInfo,
        string lasttime,
        int index,
        VeskSwitchAccountView.ICallBack callBack,
        float width
    )
    {
        (Index, _callBack) = (index, callBack);
        Box.Width = width - 2;
        Find<Text>("MiddleContent/AccountText").Value = accountInfo;
        LoadUISettingTextColor(InputCharColor, "MiddleContent/AccountText");
        OnTap("DeleteBtn", () =>
        {
            Log.Info("删除");
            _callBack.Delete(Index);
        });
        var time = lasttime.Length > 0 ? TimeUtil.getDuration(long.Parse(lasttime)) : "";
        _lastTimeGroup = Find("MiddleContent/LastTime");
        _lastTimeText = _lastTimeGroup.Find<Text>("Text");
        _lastTimeText.Value = time;
        LoadUISettingTextColor(InputTipsColor, _lastTimeText);
        _lastTimeGroup.SetActive(time.Length > 0);
        foreach (var image in new[] { "Image", "MiddleContent/LastTime/Image", "DeleteBtn/Image" })
            Find<Image>(image).SetNativeSize();
    }

    public void ChangeIndex(int index) => Index = index;

    public void ChangeSelectState(bool isSelect)
    {
        Find("SelectImage").SetActive(isSelect);
        Find("Bg").SetActive(isSelect);
    }

    public void SetBorderShowState(bool isShow) => Find("Border").SetActive(isShow);
}
