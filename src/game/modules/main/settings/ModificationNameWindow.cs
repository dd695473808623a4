/*
 * Takes a new name, cleans it while it is typed, and sends it to the server. Awake hides both cost
 * notes and SetData shows the one that fits the player, so SetData has to follow Awake. When the
 * server accepts, OnRenamed updates the player model, tells the other screens and closes the
 * window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Renames the player. The server judges the name and charges for it.</summary>
public sealed class ModificationNameWindow : Window
{
    internal const string Path = "GameMain/Prefabs/ModificationNameWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button okBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button cancelBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField input = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject isFirstText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject costHint = null!;

    /// <summary>
    /// No extra info or a count of 0 means that the player has not renamed yet and shows the
    /// first-time note; a count of 1 or more shows the cost note.
    /// </summary>
    public void SetData(PlayerVo vo) => (vo.ExtInfo?.ModCount is null or 0 ? isFirstText : costHint).Show();

    protected override void Awake()
    {
        input = Find<InputField>("InputField");
        input.ValueChanged += InputFieldValueChange;
        okBtn = Find<Button>("okBtn");
        okBtn.Clicked += OkBtn;
        cancelBtn = Find<Button>("cancelBtn");
        cancelBtn.Clicked += Close;
        isFirstText = Find("IsFirstText");
        costHint = Find("CostHintText");
        isFirstText.Hide();
        costHint.Hide();
    }

    /// <summary>
    /// Runs on every change of the field and writes the filtered text back, so OkBtn reads a name
    /// that has been through both filters.
    /// </summary>
    public void InputFieldValueChange(string text)
    {
        Log.Info($"length:{text.Length}  content:{text}");
        input.Value = Util.RegexString1(Util.GetNoBreakingString(text)!);
    }

    public void OkBtn()
    {
        // Only an empty field is stopped here, which includes one that the filters have emptied.
        if (input.Value == "")
            FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelHint5"));
        else
        {
            Log.Info(input.Value);
            Requests.Send<UserModifyNameRes>(
                this,
                CMD.USERC_USERMODIFYNAME,
                new UserModifyNameReq { NewUserName = input.Value },
                OnRenamed,
                null
            );
        }
    }

    /// <summary>The new name is told to every screen that shows it, also when the window has been closed meanwhile.</summary>
    private void OnRenamed(UserModifyNameRes res)
    {
        // Money and name go into the model before the events below, because a listener such as the
        // settings panel reads the name from the model again.
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        GlobalData.PlayerModel.UpdataUserGameName(res.User, res.UserExtraInfo);
        EventDispatcher.TriggerEvent(EventConst.UpDataSetPanelName);
        FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelHint4"));
        EventDispatcher.TriggerEvent(EventConst.UpdataSupporterFansViewName);
        Close();
    }
}
