using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>One remembered account in the login screen's drop-down list.</summary>
public sealed class AccountItemView : VeskAccountBaseUIView
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float channelIconScale = 0.8f;

    private Text _content = null!;
    private Image _selectImage = null!;
    private Image _border = null!;
    private Image _bg = null!;
    private int _index;
    private VeskLoginWithAccountView.ICallBack _callBack = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The row keeps the entry it shows; nothing reads it.")]
    private AccountCacheData _data = null!;
    private Image _channelIcon = null!;

    public int Index => _index;

    public void SetData(AccountCacheData data, int index, VeskLoginWithAccountView.ICallBack callBack, float width)
    {
        _channelIcon = Find<Image>("Image");
        if (Store.isChina)
            _channelIcon.SetNativeSize();
        else
        {
            _channelIcon.Sprite = VeskUtil.LoadSprite(
                Store.dicTypeToImage[VeskUtil.GetUserTypeByUserRes(data.UserData)]
            );
            _channelIcon.SetNativeSize();
            LoadUIChangeImageScale(_channelIcon, channelIconScale);
        }
        Find<Image>("DeleteBtn/Image").SetNativeSize();
        Box.Width = width - 2;
        _content = Find<Text>("AccountText");
        LoadUISettingTextColor(InputCharColor, _content);
        OnTap("DeleteBtn", () =>
        {
            Log.Info($"删除{index}");
            _callBack.Delete(_index);
        });
        (_selectImage, _border, _bg) = (Find<Image>("SelectImage"), Find<Image>("Border"), Find<Image>("Bg"));
        _selectImage.SetNativeSize();
        _data = data;
        _content.Value = VeskUtil.SaveAndReturnUserLoginAccount(data.UserData);
        (_index, _callBack) = (index, callBack);
    }

    public string GetText() => _content.Value;

    public void ChangeIndex(int index) => _index = index;

    public void ChangeSelectState(bool isSelect)
    {
        _selectImage.SceneObject.SetActive(isSelect);
        _bg.SceneObject.SetActive(isSelect);
    }

    public void SetBorderShowState(bool isShow) => _border.SceneObject.SetActive(isShow);
}
