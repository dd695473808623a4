using System.Text.RegularExpressions;
using Encore.Sdk.Account.Screens.OverSeas;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>One big button per way: by phone or by mail, or one per platform login that the game offers.</summary>
public sealed class VeskChooseForgetPwdView : VeskAccountBaseUIView
{
    private static readonly (string Sprite, string Text, ClickType Click)[] ForPwdItems =
    [
        ("VeskAccountSprite_Account_phone", "Common/LoginWithPhone/ForgetText/PhoneType", ClickType.FindPwdByPhone),
        ("VeskAccountSprite_Account_mail", "Common/LoginWithPhone/ForgetText/MailType", ClickType.FindPwdByMail),
    ];

    private static readonly (VeskLoginChanelType Type, string Sprite, string Text)[] ChinaLoginTypes =
    [
        (VeskLoginChanelType.WX, "VeskAccountSprite_Account_wechat", "Common/ChooseMoreLogin/Wechat"),
        (VeskLoginChanelType.QQ, "VeskAccountSprite_Account_qq", "Common/ChooseMoreLogin/QQ"),
    ];

    private readonly List<SceneObject> _itemList = [];
    private bool _isForgetPwd = true;

    public enum ClickType
    {
        FindPwdByPhone,
        FindPwdByMail,
        LoginMore,
    }

    public bool IsForgetPwd => _isForgetPwd;

    public void SetData(bool isForgetPwd)
    {
        _isForgetPwd = isForgetPwd;
        _itemList.ForEach(item => item.DestroyNow());
        _itemList.Clear();
        if (isForgetPwd)
            foreach (var (sprite, text, click) in ForPwdItems)
            {
                var item = AddItem(sprite, text, () => OnClick(click, ""));
                if (Store.isLandscape)
                {
                    LoadUISettingTextColor(BtnCharColor, item.Find<Text>("Group/Text"));
                    LoadUISettingImageColor(BtnColor, item.GetComponent<Image>());
                }
            }
        else
            foreach (
                var (type, sprite, text) in ChinaLoginTypes.Where(way =>
                    Store.veskLoginMoreChanelTypes.Contains(way.Type)
                )
            )
            {
                var item = AddItem(sprite, text, () => OnClick(ClickType.LoginMore, $"{type}"));
                item.Name = $"{type}";
                LoadUISettingImageColor(
                    type == VeskLoginChanelType.WX ? WXBackColor : QQBackColor,
                    item.GetComponent<Image>()
                );
            }
        SetTitles();
    }

    protected override void Awake()
    {
        InitBaseUI();
        LoadUISettingTextColor(TitleCharColor, "Text");
        SendOnTap("BackBtn", MODULE_BACK);
    }

    private SceneObject AddItem(string sprite, string text, Action click)
    {
        var item = VeskSDKMVCResourceManager.Instantiate(
            $"{Store.VeskSdkPath}/ChooseBtnItem",
            Find("childView/LoginGroup")
        );
        if (VeskUtil.LoadSprite(sprite) is { } icon)
        {
            var image = item.Find<Image>("Group/GameObject/Icon");
            image.Sprite = icon;
            image.SetNativeSize();
        }
        item.Find<Text>("Group/Text").Value = VeskUtil.TextOf(text);
        item.GetComponent<Button>().Clicked += click;
        _itemList.Add(item);
        return item;
    }

    private void SetTitles()
    {
        var (title, hint) = (_isForgetPwd, Store.isLandscape) switch
        {
            (true, _) => ("Common/LoginWithPhone/ForgetText", "Common/ChooseForgetPwdType/Title"),
            (false, true) => ("Common/ChooseMoreLogin/Title", null),
            (false, false) => ("Common/LoginWithPhone/MoreLogin", "Common/ChooseLoginType/Title"),
        };
        // The hub's "more" caption brings its own colour for its button; the title bar gives it the title's.
        Find<Text>("Text").Value = Regex.Replace(VeskUtil.TextOf(title), "</?color[^>]*>", "");
        if (!Store.isLandscape && hint != null)
            Find<Text>("childView/HintText").Value = VeskUtil.TextOf(hint);
        InitTitle("Text");
    }

    private void OnClick(ClickType type, string name)
    {
        switch (type)
        {
            case ClickType.FindPwdByPhone:
                SendMessage(new VeskSDKMessage(MODULE_FORGET_OPEN_PHONE, parameters: true));
                break;
            case ClickType.FindPwdByMail:
                SendMessage(new VeskSDKMessage(MODULE_FORGET_OPEN_MAIL, parameters: false));
                break;
            case ClickType.LoginMore:
                LogInWith(name);
                break;
        }
    }

    private static void LogInWith(string name)
    {
        Log.Info($"点击了{name}");
        VeskSDKType? type = name.ToUpperInvariant() switch
        {
            "QQ" => VeskSDKType.QQ,
            "WX" => VeskSDKType.WeChat,
            _ => null,
        };
        if (type is not { } chosen)
            return;
        Log.Info(chosen == VeskSDKType.QQ ? "QQ登陆" : "微信登陆");
        // The platform's result goes to the account service as on the overseas screens, and the login ends as
        // every screen's does: popups closed, welcome, and the real-name check where one is due.
        VeskAccountChannelLoginManager.Instance.SdkLogin(
            chosen,
            VeskLoginMoreView.OnSDKLoginSuccess,
            VeskLoginMoreView.OnSDKLoginFail
        );
    }
}
