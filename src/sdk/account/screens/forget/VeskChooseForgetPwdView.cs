/*
 * Builds big buttons for one of two jobs: choosing how to recover a password, or logging in
 * through a platform. SetData runs before each showing that comes through the panel and its
 * controller; it destroys the old buttons, makes new ones and sets the titles for the mode. A
 * recovery button sends a message on which the hub opens the reset form, by phone or by mail. A
 * platform button goes through LogInWith to the channel login manager, with the overseas screen's
 * handlers for the result.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account.Screens.OverSeas;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>One big button per way: by phone or by mail, or one per platform login that the game offers.</summary>
public sealed class VeskChooseForgetPwdView : VeskAccountBaseUIView
{
    /// <summary>
    /// Position matters: a type's index here also picks its entry in _loginImages and _loginTexts,
    /// so WX at 0 goes with the wechat picture and QQ at 1 with the qq one.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly VeskLoginChanelType[] _chinaLoginTypes = [VeskLoginChanelType.WX, VeskLoginChanelType.QQ];

    /// <summary>
    /// Read with the same index as _forPwdBtnTexts and _clickTypes: 0 is phone, 1 is mail. An entry
    /// added to one needs its partner in the other two.
    /// </summary>
    private readonly string[] _forPwdBtnImages = ["VeskAccountSprite_Account_phone", "VeskAccountSprite_Account_mail"];
    private readonly string[] _forPwdBtnTexts =
    [
        "Common/LoginWithPhone/ForgetText/PhoneType",
        "Common/LoginWithPhone/ForgetText/MailType",
    ];
    private readonly string[] _loginImages = ["VeskAccountSprite_Account_wechat", "VeskAccountSprite_Account_qq"];
    private readonly string[] _loginTexts = ["Common/ChooseMoreLogin/Wechat", "Common/ChooseMoreLogin/QQ"];
    private readonly ClickType[] _clickTypes = [ClickType.FindPwdByPhone, ClickType.FindPwdByMail];
    private readonly List<SceneObject> _itemList = [];
    private Button _backBtn = null!;
    private bool _isForgetPwd = true;

    // Found in portrait only.
    private Text? _hintText;

    private SceneObject _loginGroup = null!;
    private Text _titleText = null!;

    public enum ClickType
    {
        FindPwdByPhone,
        FindPwdByMail,
        LoginMore,
    }

    public void SetData(bool isForgetPwd)
    {
        _isForgetPwd = isForgetPwd;
        // The view is kept between showings, so without this step the buttons of the last SetData
        // would stay in the group beside the new ones.
        _itemList.ForEach(item => item.DestroyNow());
        _itemList.Clear();
        if (isForgetPwd)
            for (var i = 0; i < _clickTypes.Length; i++)
            {
                // The tap handler captures this copy, made anew in each round. Had it captured i,
                // both buttons would share one variable, which stands at 2 after the loop, past
                // the end of the array.
                var click = _clickTypes[i];
                var item = NewItem();
                Fill(item, _forPwdBtnImages[i], _forPwdBtnTexts[i]);
                item.GetComponent<Button>().Clicked += () => OnClick(click, "");
                if (Store.isLandscape)
                {
                    LoadUISettingTextColor(BtnCharColor, item.Find<Text>("Group/Text"));
                    LoadUISettingImageColor(BtnColor, item.GetComponent<Image>());
                }
                _itemList.Add(item);
            }
        else
            foreach (var (i, type) in _chinaLoginTypes.Index())
            {
                // A platform the game does not offer is skipped without shifting the index: with
                // WX missing, QQ still has i at 1 and gets its own picture and text.
                if (!Store.veskLoginMoreChanelTypes.Contains(type))
                    continue;
                var item = NewItem();
                LoadUISettingImageColor(
                    type == VeskLoginChanelType.WX ? WXBackColor : QQBackColor,
                    item.GetComponent<Image>()
                );
                Fill(item, _loginImages[i], _loginTexts[i]);
                // The name carries the choice to the tap handler: the enum's text, such as WX, is
                // what LogInWith compares.
                item.Name = $"{type}";
                item.GetComponent<Button>().Clicked += () => OnClick(ClickType.LoginMore, item.Name);
                _itemList.Add(item);
            }
        SetTitles();
    }

    protected override void Awake()
    {
        InitBaseUI();
        // SetData puts its buttons in this group and writes to the title found below, so Awake has
        // to have run before it.
        _loginGroup = Find("childView/LoginGroup");
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += () => SendMessage(new VeskSDKMessage(MODULE_BACK));
        _titleText = Find<Text>("Text");
        LoadUISettingTextColor(TitleCharColor, _titleText);
        if (!Store.isLandscape)
            _hintText = Find<Text>("childView/HintText");
    }

    private SceneObject NewItem() => RowTemplates.Instantiate($"{Store.VeskSdkPath}/ChooseBtnItem", _loginGroup);

    /// <summary>The item's icon at its own size, then its text.</summary>
    private static void Fill(SceneObject item, string sprite, string text)
    {
        var icon = item.Find<Image>("Group/GameObject/Icon");
        icon.Sprite = VeskUtil.LoadSprite(sprite);
        icon.SetNativeSize();
        item.Find<Text>("Group/Text").Value = VeskUtil.TextOf(text);
    }

    private void SetTitles()
    {
        // Landscape has no hint text, so the platform title comes with a null hint there. Recovery
        // yields the same pair in both layouts; in landscape its hint is dropped further down,
        // because _hintText was not looked up.
        var (title, hint) = (_isForgetPwd, Store.isLandscape) switch
        {
            (true, _) => ("Common/LoginWithPhone/ForgetText", "Common/ChooseForgetPwdType/Title"),
            (false, true) => ("Common/ChooseMoreLogin/Title", null),
            (false, false) => ("Common/LoginWithPhone/MoreLogin", "Common/ChooseLoginType/Title"),
        };
        _titleText.Value = VeskUtil.TextOf(title);
        Find("childView/Image3/Glyph").SetActive(_isForgetPwd);
        Find("childView/Image3/MoreGlyph").SetActive(!_isForgetPwd);
        if (_hintText is not null && hint != null)
            _hintText.Value = VeskUtil.TextOf(hint);
        InitTitle(_titleText);
    }

    private void OnClick(ClickType type, string name)
    {
        switch (type)
        {
            case ClickType.FindPwdByPhone:
                // The hub hands this true to the reset form as isPhoneType; the mail case sends
                // false under its own message name.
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
        // Upper-casing by the invariant culture keeps the match independent of letter case and of
        // the device's language. A name other than these two gives null, and the method ends
        // without a login.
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
