using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>One remembered account in the login screen's drop-down list.</summary>
public sealed class AccountItemView : VeskAccountBaseUIView
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float channelIconScale = 0.8f;

    private SceneObject _selectImage = null!;
    private SceneObject _border = null!;
    private SceneObject _bg = null!;

    public int Index { get; private set; }

    public void SetData(AccountCacheData data, int index, VeskLoginWithAccountView.ICallBack callBack, float width)
    {
        Index = index;
        var channelIcon = Find<Image>("Image");
        if (Store.isChina)
            channelIcon.SetNativeSize();
        else
        {
            channelIcon.Sprite = VeskUtil.LoadSprite(
                Store.dicTypeToImage[VeskUtil.GetUserTypeByUserRes(data.UserData)]
            );
            channelIcon.SetNativeSize();
            LoadUIChangeImageScale(channelIcon, channelIconScale);
        }
        Find<Image>("DeleteBtn/Image").SetNativeSize();
        Box.Width = width - 2;
        LoadUISettingTextColor(InputCharColor, "AccountText");
        OnTap("DeleteBtn", () =>
        {
            Log.Info($"删除{index}");
            callBack.Delete(Index);
        });
        (_selectImage, _border, _bg) = (Find("SelectImage"), Find("Border"), Find("Bg"));
        _selectImage.GetComponent<Image>().SetNativeSize();
        Find<Text>("AccountText").Value = VeskUtil.SaveAndReturnUserLoginAccount(data.UserData);
    }

    public string GetText() => Find<Text>("AccountText").Value;

    public void ChangeIndex(int index) => Index = index;

    public void ChangeSelectState(bool isSelect)
    {
        _selectImage.SetActive(isSelect);
        _bg.SetActive(isSelect);
    }

    public void SetBorderShowState(bool isShow) => _border.SetActive(isShow);
}
