/*
 * Draws the club screen and turns its clicks into messages. Awake finds the boards and wires the
 * buttons, so it must run before SetData, which stores the model and redraws boards from its
 * records. Holding a board's item runs UpgradeSupporter, which either shows a refusal or sends the
 * department's record out; the controller's reply handler then calls SetData for that one
 * department. Player level, name and the friends' red point come from GlobalData, not from the
 * model.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Encore.Game.Modules.MainScreen.Settings;

namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The club: its name, the player's level, and a board for each working department.</summary>
public sealed partial class SupporterFansView : View
{
    private const float ToastSeconds = 0.5f;
    private const float PresentationSeconds = 6;
    /// <summary>
    /// Written before every level on a board and stripped again when SetItemData reads the shown
    /// level back, so both uses must agree.
    /// </summary>
    private const string LevelPrefix = "Lv.";

    /// <summary>
    /// Filled once in Awake with one board for each entry of Boards; SetData indexes it directly,
    /// so a department without a board must not reach that lookup.
    /// </summary>
    private readonly Dictionary<DepartmentTypePB, SceneObject> _boards = [];
    private SupporterModel _data = new();
    private Text _nameTxt = null!;
    private SceneObject _friendsRedPoint = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ModificationNameWindow? window;

    /// <summary>
    /// Decides which boards Awake wires and which departments SetData will redraw. A department
    /// added here also needs its own arm in UpEventOf and RecordOf, or it falls through to
    /// Transmission.
    /// </summary>
    private static readonly DepartmentTypePB[] Boards =
    [
        DepartmentTypePB.Financial,
        DepartmentTypePB.Resource,
        DepartmentTypePB.Active,
        DepartmentTypePB.Transmission,
    ];

    public void SetData(SupporterModel model, DepartmentTypePB departmentTypePb)
    {
        RefreshRedPoint();
        _data = model;
        var player = GlobalData.PlayerModel.PlayerVo;
        Find<Text>("List/TopLayout/LevelContainer/LevelTxt").Value = I18NManager.Get("Common_Level", player.Level);
        Find<Text>("List/TopLayout/LevelContainer/ExpTxt").Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{player.CurrentLevelExp}/{player.NeedExp}"
        );
        var bar = Find<ProgressBar>("List/TopLayout/LevelContainer/ProgressBar");
        // The cast comes before the division because whole-number division would give 0 for any
        // experience below NeedExp. With 45 of 60 the bar gets 75.
        bar.Progress = (int)((float)player.CurrentLevelExp / player.NeedExp * 100);
        // Support has no board of its own and stands for all of them, as on first opening. A
        // department with a board redraws only that one, and any other value redraws none, though
        // the player's level above is still refreshed.
        IEnumerable<DepartmentTypePB> redrawn = departmentTypePb switch
        {
            DepartmentTypePB.Support => Boards,
            _ when Boards.Contains(departmentTypePb) => [departmentTypePb],
            _ => [],
        };
        foreach (var department in redrawn)
            SetItemData(RecordOf(department), _boards[department], false);
    }

    /// <summary>
    /// With AniState 1, or with test set, the board runs from what it shows now to the new values;
    /// otherwise the values are set at once. Levels are displayed one higher than stored, so a
    /// stored 0 reads Lv.1.
    /// </summary>
    public void SetItemData(SupporterVo vo, SceneObject item, bool test)
    {
        var count = vo.Prop.Num;
        item.Find<Text>("Item/RedPoint/NumTxt").Value = count.ToString(CultureInfo.InvariantCulture);
        item.Find("Item/RedPoint").SetActive(count != 0);
        var bar = item.Find<ProgressBar>("PopBG");
        bar.DeltaX = 0;
        var level = item.Find<Text>("Board/LevelText");
        var value = item.Find<Text>("Value");
        // A record that needs no experience gives an empty bar instead of a division by zero; 30
        // of 120 gives 25.
        var percent = vo.ExpNeed > 0 ? (float)vo.Exp / vo.ExpNeed * 100 : 0;
        if (vo.AniState == 1 || test)
        {
            // The old level exists only in the label, so it is read before the tweens below start
            // to change it. The label must hold a whole number after the prefix, or Parse throws.
            // If it shows Lv.3 and the stored level is now 4, the slider is given 4 + 1 - 3 = 2
            // levels to climb.
            var shown = int.Parse(level.Value.Replace(LevelPrefix, ""), CultureInfo.InvariantCulture);
            bar.TweenSlider(
                percent,
                () => FlowText.ShowMessage(I18NManager.Get("Supporter_Hint5"), ToastSeconds),
                vo.Level + 1 - shown,
                PresentationSeconds
            );
            Util.TweenTextNum(value, PresentationSeconds, vo.Power);
            Util.TweenTextNum(level, PresentationSeconds, vo.Level + 1, LevelPrefix);
        }
        else
        {
            value.Value = vo.Power.ToString(CultureInfo.InvariantCulture);
            level.Value = LevelPrefix + (vo.Level + 1).ToString(CultureInfo.InvariantCulture);
            bar.Progress = (int)percent;
        }
        // Waiting awards stay hidden while AniState is 1, so the gift appears only on a later
        // redraw with another state.
        item.Find("Gift").SetActive(vo.AwardPbs.Count > 0 && vo.AniState != 1);
        SetFansAnimation(item.Find("FansList"), vo, item.Find("Gift"));
    }

    /// <summary>The first reason that stops an upgrade is shown, and nothing is sent.</summary>
    public void UpgradeSupporter(SupporterVo vo)
    {
        // Order matters when several reasons hold: a player with no item at the top level sees
        // Supporter_Hint3, not Supporter_Hint4. Unclaimed awards also block an upgrade until they
        // are collected.
        var refusal =
            vo.Prop.Num < 1 ? "Supporter_Hint3"
            : vo.Level >= MyDepartmentData.MaxDepartmentLevel ? "Supporter_Hint4"
            : vo.AwardPbs.Count > 0 ? "Supporter_Hint2"
            : null;
        if (refusal is not null)
        {
            FlowText.ShowMessage(I18NManager.Get(refusal), ToastSeconds);
            return;
        }
        SendMessage(new Message(MessageConst.CMD_SUPPOTER_UPGRADE, vo));
        // Cleared only once the message has been handed over; a refused upgrade leaves the count
        // as it was.
        vo.CostNum = 0;
    }

    public void FinacialUpEvent() => UpgradeSupporter(_data.Financial);

    public void ResouceUpEvent() => UpgradeSupporter(_data.Resource);

    public void ActiveEvent() => UpgradeSupporter(_data.Active);

    public void TransmissionEvent() => UpgradeSupporter(_data.Transmission);

    public void GotoFriendView()
    {
        var openLevel = GuideManager.GetOpenUserLevel(ModulePB.Department, FunctionIDPB.DepartmentFriends);
        // Reaching the opening level exactly is enough; below it, the hint names the level
        // required.
        if (GlobalData.PlayerModel.PlayerVo.Level >= openLevel)
            SendMessage(new Message(MessageConst.MODULE_SUPPOTER_GOTO_FRIENDS));
        else
            FlowText.ShowMessage(I18NManager.Get("GamePlay_Hint1", openLevel), ToastSeconds);
    }

    public void GotoTakePhoto() => SendMessage(new Message(MessageConst.MODULE_SUPPOTER_GOTO_TAKEPHOTO));

    public void RenameOnClick() => ShowModificationNameWindow();

    public void UpdataSupporterFansViewName() =>
        _nameTxt.Value = I18NManager.Get("Supporter_NameText", GlobalData.PlayerModel.PlayerVo.UserName);

    public void RefreshRedPoint() => _friendsRedPoint.SetActive(GlobalData.DepartmentData.CanGetFriendsPower);

    /// <summary>Makes the gifts pulse; nothing asks for it yet.</summary>
    public void StarTween()
    {
        foreach (var board in _boards.Values)
            board.Find<Image>("Gift").TweenAlpha(0.6f, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void Awake()
    {
        _nameTxt = Find<Text>("List/TopLayout/Title/NameTxt");
        _friendsRedPoint = Find("FriendsBtn/RedPoint");
        foreach (var department in Boards)
        {
            // The enum member's name is part of the scene path, such as List/TopLayout/Financial,
            // so renaming a member breaks this lookup.
            var board = _boards[department] = Find($"List/TopLayout/{department}");
            board.Find("FansList").SetActive(false);
            SpawnFansAnimation(board.Find("FansList"));
            board.Find<HoldButton>("Item").SetHoldListeners(UpEventOf(department), null);
            board.Find<Button>("Gift").Clicked += () =>
                SendMessage(new Message(MessageConst.CMD_SUPPOTER_RECEIVEGIFT, department));
        }
        Find<Button>("RuleBtn");
        Find("Fans/Fans1");
        Find("Fans/Fans2");
        Find<Button>("List/TopLayout/Title/RenameBtn").Clicked += RenameOnClick;
        Find<Button>("FriendsBtn").Clicked += GotoFriendView;
        Find<Button>("TakePhoto").Clicked += GotoTakePhoto;
        Find<Button>("MoreFansBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.MODULE_SUPPOTER_GOTO_MORN_FANS));
        UpdataSupporterFansViewName();
    }

    /// <summary>
    /// The returned methods read _data when they run, not when Awake wires them, so a hold acts on
    /// the model that SetData stored last.
    /// </summary>
    private Action UpEventOf(DepartmentTypePB department) =>
        department switch
        {
            DepartmentTypePB.Financial => FinacialUpEvent,
            DepartmentTypePB.Resource => ResouceUpEvent,
            DepartmentTypePB.Active => ActiveEvent,
            _ => TransmissionEvent,
        };

    private SupporterVo RecordOf(DepartmentTypePB department) =>
        department switch
        {
            DepartmentTypePB.Financial => _data.Financial,
            DepartmentTypePB.Resource => _data.Resource,
            DepartmentTypePB.Active => _data.Active,
            _ => _data.Transmission,
        };

    private void ShowModificationNameWindow()
    {
        // The field is null before the first rename, which IsAlive has to accept. While a window
        // is open, further clicks do nothing; once it is gone, a new one is made.
        if (window.IsAlive())
            return;
        window = PopupManager.ShowWindow<ModificationNameWindow>(ModificationNameWindow.Path);
        window.SetData(GlobalData.PlayerModel.PlayerVo);
    }
}
