using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.Switching;

/// <summary>One remembered account in the switch screen's list, with how long ago it was last used.</summary>
public sealed class AccountItemWithTimeView : VeskAccountBaseUIView
{
    private Text _content = null!;
    private Image _selectImage = null!;
    private Image _border = null!;
    private Image _bg = null!;
    private int _index;
    private VeskSwitchAccountView.ICallBack _callBack = null!;
    private Text _lastTimeText = null!;
    private SceneObject _lastTimeGroup = null!;

    public int Index => _index;

    public void SetData(
        string accountInfo,
        string lasttime,
        int index,
        VeskSwitchAccountView.ICallBack callBack,
        float width
    )
    {
        Box.Width = width - 2;
        _content = Find<Text>("MiddleContent/AccountText");
        _content.Value = accountInfo;
        LoadUISettingTextColor(InputCharColor, _content);
        OnTap("DeleteBtn", () =>
        {
            Log.Info("删除");
            _callBack.Delete(_index);
        });
        (_selectImage, _border, _bg) = (Find<Image>("SelectImage"), Find<Image>("Border"), Find<Image>("Bg"));
        var time = lasttime.Length > 0 ? TimeUtil.getDuration(long.Parse(lasttime)) : "";
        _lastTimeGroup = Find("MiddleContent/LastTime");
        _lastTimeText = _lastTimeGroup.Find<Text>("Text");
        _lastTimeText.Value = time;
        LoadUISettingTextColor(InputTipsColor, _lastTimeText);
        _lastTimeGroup.SetActive(time.Length > 0);
        (_index, _callBack) = (index, callBack);
        foreach (var image in new[] { "Image", "MiddleContent/LastTime/Image", "DeleteBtn/Image" })
            Find<Image>(image).SetNativeSize();
    }

    public void ChangeIndex(int index) => _index = index;

    public void ChangeSelectState(bool isSelect)
    {
        _selectImage.SceneObject.SetActive(isSelect);
        _bg.SceneObject.SetActive(isSelect);
    }

    public void SetBorderShowState(bool isShow) => _border.SceneObject.SetActive(isShow);
}
