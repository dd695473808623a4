/*
 * Switches between the phone's screens, with one controller for each. A Show method first calls
 * HideAll, then makes its screen on first use or shows the one it kept. Init has to run before
 * them, because it creates the tab bar that ShowSmsDetailView and OnBackClick reach through
 * _phoneController. The conversation stands apart, since HideAll leaves it alone and OnBackClick
 * hides it. The panel's type decides what back means: Tips leaves the module, Normal can step back
 * inside the phone.
 */
using Encore.Game.Modules.Phone.Blog;
using Encore.Game.Modules.Phone.Calls;
using Encore.Game.Modules.Phone.Chat;
using Encore.Game.Modules.Phone.Circle;
using Encore.Game.Modules.Phone.Messages;

namespace Encore.Game.Modules.Phone.Shell;

/// <summary>The phone's tab bar, and the screens above it, each made when it is first shown.</summary>
public sealed class PhonePanel(PhonePanelType type) : ReturnablePanel
{
    /// <summary>
    /// Fixed when the panel is built; PhoneModule also reads it to decide where hanging up leads.
    /// </summary>
    public PhonePanelType PanelType { get; } = type;

    private readonly PhoneController _phoneController = new();
    /// <summary>
    /// This and the controllers below stay null until their screen is first opened, which is how
    /// the Show methods know to make it and why HideAll calls them with a null check.
    /// </summary>
    private SmsController? _smsController;
    private TelephoneController? _telephoneController;
    private SmsDetailController? _smsDetailController;
    private PhoneCallController? _phoneCallController;
    private FriendsCircleController? _friendsCircleController;
    private WeiboController? _weiboController;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _phoneController.BgView = InstantiateView<PhoneBgView>("Phone/Prefabs/PhoneBgView");
        RegisterController(_phoneController);
        // Start draws the red points from their stored flags. In Tips form that is left to the
        // CMD_PHONE_HIDE_BG_REDPOINT message, whose handler redraws them too.
        if (PanelType == PhonePanelType.Normal)
            _phoneController.Start();
    }

    /// <summary>Hides the main screen's bars and opens on the texts, whatever the delay.</summary>
    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowSmsView();
    }

    public void ShowSmsView()
    {
        HideAll();
        // Make also starts the new controller, so Show is needed only for one that already exists.
        if (_smsController is null)
            _smsController = Make<SmsController, SmsView>("Phone/Prefabs/SmsView", view => new() { View = view });
        else
            _smsController.Show();
        ShowBackBtn();
    }

    public void ShowTelephoneView()
    {
        HideAll();
        if (_telephoneController is null)
            _telephoneController = Make<TelephoneController, TelephoneView>("Phone/Prefabs/TelephoneView", view =>
                new() { View = view }
            );
        else
            _telephoneController.Show();
        // Runs for a new screen and a kept one alike. ShowSmsView has no such step, so OnBackClick
        // refreshes the texts itself.
        _telephoneController.Refresh();
        ShowBackBtn();
    }

    public void ShowPhoneCallView(MySmsOrCallVo call)
    {
        HideAll();
        if (_phoneCallController is null)
        {
            // Make starts the controller before SetData can be called on it, so its start has to
            // manage without a call.
            _phoneCallController = Make<PhoneCallController, PhoneCallView>("Phone/Prefabs/PhoneCallView", view =>
                new() { View = view }
            );
            _phoneCallController.SetData(call);
        }
        else
        {
            // Data goes in before Show, so the kept screen does not come up with the previous
            // call.
            _phoneCallController.SetData(call);
            _phoneCallController.Show();
        }
        HideBackBtn();
    }

    public void ShowFriendsCircleView()
    {
        HideAll();
        if (_friendsCircleController is null)
            _friendsCircleController = Make<FriendsCircleController, FriendsCircleView>(
                "Phone/Prefabs/FriendsCircleView",
                view => new() { View = view }
            );
        else
            _friendsCircleController.Show();
        ShowBackBtn();
    }

    public void ShowWeiboView()
    {
        HideAll();
        if (_weiboController is null)
            _weiboController = Make<WeiboController, WeiboView>("Phone/Prefabs/WeiboView", view =>
                new() { View = view }
            );
        else
            _weiboController.Show();
        ShowBackBtn();
    }

    public void ShowSmsDetailView(List<MySmsOrCallVo> entries)
    {
        HideAll();
        if (_smsDetailController is null)
        {
            _smsDetailController = Make<SmsDetailController, SmsDetailView>("Phone/Prefabs/SmsDetailView", view =>
                new() { View = view }
            );
            _smsDetailController.SetData(entries);
        }
        else
        {
            // Same order as for a call: the new entries replace the former conversation before the
            // screen is visible.
            _smsDetailController.SetData(entries);
            _smsDetailController.Show();
        }
        // With the bar in view, a tab could open another screen while the conversation stayed up,
        // because HideAll does not hide it.
        _phoneController.BgView.ShowBottom(false);
        ShowBackBtn();
    }

    /// <summary>A notice opens its call, or its conversation alone.</summary>
    public void ShowPhoneCallViewByTips(MySmsOrCallVo entry)
    {
        // An id equal to the bound counts as a call. A text is wrapped in a list of one, so the
        // conversation shows that entry alone.
        if (entry.SceneId >= PhoneData.FirstCallSceneId)
            ShowPhoneCallView(entry);
        else
            ShowSmsDetailView([entry]);
    }

    /// <summary>The conversation is left only by the back button, which shows the list again.</summary>
    public void HideAll()
    {
        _smsController?.Hide();
        _telephoneController?.Hide();
        _phoneCallController?.Hide();
        _friendsCircleController?.Hide();
        _weiboController?.Hide();
    }

    public override void OnBackClick()
    {
        // Checked first: a phone entered from a notice is left at once, whichever screen is open.
        if (PanelType == PhonePanelType.Tips)
            ModuleManager.Instance.GoBack();
        else if (_smsDetailController is { IsHide: false })
        {
            // Has to be hidden by name, since the HideAll inside ShowSmsView passes over it.
            _smsDetailController.Hide();
            ShowSmsView();
            // ShowSmsView has just made or shown this controller, so it cannot be null here.
            _smsController!.Refresh();
            // Undoes the ShowBottom(false) of ShowSmsDetailView.
            _phoneController.BgView.ShowBottom(true);
        }
        else if (_smsDetailController is null && _phoneCallController is { IsHide: false })
            ShowTelephoneView();
        else
            base.OnBackClick();
    }

    private TController Make<TController, TView>(string template, Func<TView, TController> create)
        where TController : IController
        where TView : Component, IView, new()
    {
        // The view is handed over in create, before StartController, so the controller already has
        // its View when it starts.
        var controller = create(InstantiateView<TView>(template));
        StartController(controller);
        return controller;
    }
}
