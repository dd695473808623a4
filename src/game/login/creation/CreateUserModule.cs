/*
 * Leads a new player from the opening film to a saved birthday, with fromStory deciding how far a
 * given entry goes. Init prepares the screen and asks the native layer for the film, whose end
 * takes OnCgEnd to the story module. Once SetData has received any argument, OnShow also opens the
 * panel for name and birthday. The window behind it sends the birthday as a message, which is only
 * stored here, and submits the name as an event; a successful OnCreateUser event then releases the
 * stored birthday to its service.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Encore.Game.Modules.Story;

namespace Encore.Game.Login.Creation;

/// <summary>
/// A new player's first minutes. The login enters it for the opening film, which leads to the prologue; the prologue
/// enters it again for the name and the birthday.
/// </summary>
public sealed class CreateUserModule : ModuleBase
{
    public const string ShowCgFunc = "showCG";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private CreateUserPanel? createUserPanel;

    /// <summary>
    /// Set by any non-empty data and not cleared again in this class, so a later call without data
    /// does not undo it.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool fromStory;
    private int _month;
    private int _day;

    public override void LoadAssets() { }

    public override void SetData(params object[] paramsObjects) => fromStory |= paramsObjects is { Length: > 0 };

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        EventDispatcher.AddEventListener<bool>(EventConst.OnCreateUser, OnCreateUser);
        Main.EnableBackKey = false;
        Main.UiCamera.Background = Color.Black;
        VeskSDKBaseFunction.CustomFunction(ShowCgFunc, I18NManager.Get("CreateUser_CgTips"));
        VeskSDKBaseCallBack.Instance.VESKSDKCustomCallBackEvent += OnCgEnd;
        AudioManager.Instance.StopBackgroundMusic();
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        if (!fromStory)
            return;

        createUserPanel = AddPanel<CreateUserPanel>();
        createUserPanel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            // The month comes first and the day second, as CreateUserWindow.Submit orders them.
            // Both must be number strings, since int.Parse throws on anything else.
            case MessageConst.MODULE_CREATE_BIRTHDAY:
                _month = int.Parse((string)message.Params![0]!, CultureInfo.InvariantCulture);
                _day = int.Parse((string)message.Params![1]!, CultureInfo.InvariantCulture);
                break;
            case MessageConst.MODULE_CREATE_USER_CONFIRM:
                EventDispatcher.TriggerEvent(EventConst.CreateRoleSubmit, (string)message.Params![0]!);
                break;
            case MessageConst.MODULE_CREATE_USER_END or MessageConst.MOUDLE_GUIDE_RECEIVE_REMOTE_STEP:
                EventDispatcher.TriggerEvent(EventConst.CreateUserEnd);
                break;
        }
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        Main.UiCamera.Background = Color.White;
        EventDispatcher.RemoveEvent(EventConst.OnCreateUser);
        // OnCgEnd has already removed itself if the film ended; this covers a module that is
        // closed before that.
        VeskSDKBaseCallBack.Instance.VESKSDKCustomCallBackEvent -= OnCgEnd;
        Main.EnableBackKey = true;
        AudioManager.Instance.PlayDefaultBgMusic();
    }

    /// <summary>The first custom callback of the native layer counts as the end of the film, whatever it names.</summary>
    public void OnCgEnd(string funcName, string? time)
    {
        // Unsubscribing first keeps later native callbacks from entering the prologue again.
        VeskSDKBaseCallBack.Instance.VESKSDKCustomCallBackEvent -= OnCgEnd;
        Log.Info("CG Over");
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, StoryModule.PrologueId);
    }

    public void OnCreateUser(bool isSuccess)
    {
        // Submitting does not close the window, and the birthday is still held here, so after a
        // failure the player can submit again.
        if (!isSuccess)
            return;

        EventDispatcher.TriggerEvent(EventConst.CreateUserEnd);
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_CreateUserName);
        new UpdateBirthdayService().SetBirthday(_month, _day).Execute();
    }
}
