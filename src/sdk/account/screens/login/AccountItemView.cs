using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>One remembered account in the login screen's drop-down list.</summary>
public sealed class AccountItemView : VeskAccountBaseUIView
{
    private const float ChannelIconScale = 0.8f;

    public int Index { get; private set; }

    public void SetData(AccountCacheData data, int index, VeskLoginWithAccountView.ICallBack callBack, float width)
    {
        Index = index;
        Box.Width = width - 2;
        Find<Text>("AccountText").Value = VeskUtil.SaveAndReturnUserLoginAccount(data.UserData);
        LoadUISettingTextColor(InputCharColor, "AccountText");
        OnTap("DeleteBtn", () =>
        {
            Log.Info($"删除{index}");
            callBack.Delete(Index);
        });
        if (
            !Store.isChina
            && VeskUtil.LoadSprite(Store.dicTypeToImage[VeskUtil.GetUserTypeByUserRes(data.UserData)]) is { } icon
        )
        {
            Find<Image>("Image").Sprite = icon;
            LoadUIChangeImageScale("Image", ChannelIconScale);
        }
    }

    public string GetText() => Find<Text>("AccountText").Value;

    public void ChangeIndex(int index) => Index = index;

    public void ChangeSelectState(bool isSelect)
    {
        Find("SelectImage").SetActive(isSelect);
        Find("Bg").SetActive(isSelect);
    }

    public void SetBorderShowState(bool isShow) => Find("Border").SetActive(isShow);
}
