using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Phone.Messages;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Leads through the studio's first text: the contact's row, the reply bar and the reply, each a replica over the
/// phone's own control; then the chat plays on the phone itself, and a last tap goes back to the main line.
/// </summary>
public sealed class PhoneGuideView : View
{
    private const float ToastSeconds = 0.5f;
    private const float ClosingDelay = 1;

    private SceneObject _smsListItem = null!;
    private SceneObject _smsItem = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _InputBar = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _SmsSelectionItem = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _SmsSelection = null!;
    private SceneObject _backBtnObj = null!;
    private SceneObject _bgImage = null!;
    private SceneObject _catcher = null!;
    private SceneObject _guideView = null!;
    private int _step;
    private bool _isClosing;
    private readonly PendingStep _pending = new();

    /// <summary>The next step that <see cref="OnNextStep"/> runs.</summary>
    public int Step => _step;

    /// <summary>Runs the current step and counts on.</summary>
    public void OnNextStep()
    {
        RunStep(_step);
        _step++;
    }

    /// <summary>After the chat: a dimmed screen with the way back to the main line.</summary>
    public void ShowGoToMainLine() => CallAfter(ClosingDelay, () =>
        {
            _pending.Cancel();
            _isClosing = true;
            _backBtnObj.SetActive(false);
            _catcher.SetActive(true);
            _bgImage.SetActive(true);
            _guideView.Find<Text>(GuideFrame.DialogText).Value = I18NManager.Get("Guide_MainLine1_6_Star");
            _guideView.SetActive(true);
        });

    protected override void Awake()
    {
        _smsListItem = Find("ListContainer");
        _smsItem = Find("ListContainer/Contents/SmsItem");
        _InputBar = Find("InputBar");
        _SmsSelectionItem = Find("SceneIdsSelections/Viewport/Content/SmsSelectionItem");
        _SmsSelection = Find("SceneIdsSelections");
        _backBtnObj = Find("BackBtn");
        _bgImage = Find("BgImage");
        _catcher = Find("Catcher");
        _guideView = Find("GuideView");
        _step = 0;
        foreach (var part in new[] { _smsListItem, _InputBar, _SmsSelection, _backBtnObj, _guideView, _catcher })
            part.SetActive(false);
        _bgImage.SetActive(false);

        _smsItem.GetComponent<Button>().SetListener(OnSmsItem);
        _InputBar.GetComponent<Button>().SetListener(OnInputBar);
        _SmsSelectionItem.GetComponent<Button>().SetListener(OnSelectionItem);
        _bgImage.GetComponent<Button>().SetListener(OnBgImage);
        _backBtnObj.GetComponent<Button>().SetListener(OnBackBtn);
    }

    protected override void Start()
    {
        _step = 1;
        OnNextStep();
    }

    protected override void Update()
    {
        if (!GuideFrame.GiveWayToWindows(SceneObject))
            _pending.Tick();
    }

    private void RunStep(int step)
    {
        switch (step)
        {
            case 1:
                _bgImage.SetActive(false);
                Await(FindGuideRow, row => ShowTarget(_smsListItem, _smsItem, row));
                break;
            case 2:
                _bgImage.SetActive(false);
                Await(() => InChat("InputBar"), bar => ShowTarget(_InputBar, _InputBar, bar));
                break;
            case 3:
                _bgImage.SetActive(false);
                Await(FindSceneChoice, ShowSceneChoice);
                break;
            case 4:
                SendOn(MessageConst.CMD_PHONE_GUIDE_OPEN_SELECTITEM);
                _bgImage.SetActive(false);
                _catcher.SetActive(false);
                _SmsSelection.SetActive(false);
                Await(() => Main.UiContainer.Parent?.TryFind("BackLayer/BackBtn"), ShowBackBtn);
                break;
        }
    }

    private void OnSmsItem()
    {
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, GuideConst.MainLineStep_OnClick_Npc_Sms);
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Npc_Sms);
        HideStep(_smsListItem);
        SendOn(MessageConst.CMD_PHONE_GUIDE_GOTO_SMSITEM);
        OnNextStep();
    }

    private void OnInputBar()
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Input);
        HideStep(_InputBar);
        SendOn(MessageConst.CMD_PHONE_GUIDE_OPEN_INPUTBAR);
        OnNextStep();
    }

    private void OnSelectionItem()
    {
        HideStep(_SmsSelection);
        OnNextStep();
    }

    private void OnBackBtn()
    {
        FlowText.ShowMessage(I18NManager.Get("Guide_MainLine_PhoneOnClickBackBtn"), ToastSeconds);
        OnNextStep();
    }

    private void OnBgImage()
    {
        if (!_isClosing)
        {
            OnNextStep();
            return;
        }
        // The main line's own guide takes the layer over; until it does, nothing here may stand in the way.
        SceneObject.SetActive(false);
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE, true, false);
    }

    private void Await(Func<SceneObject?> find, Action<SceneObject> show)
    {
        _catcher.SetActive(false);
        _pending.Await(find, show);
    }

    /// <summary>Dims the phone, lays the replica over its original in its look and points at it.</summary>
    private void ShowTarget(SceneObject step, SceneObject replica, SceneObject original)
    {
        _catcher.SetActive(true);
        step.SetActive(true);
        GuideFrame.Mirror(replica, original);
        GuideArrow.DoAnimation(replica);
    }

    private void HideStep(SceneObject step)
    {
        step.SetActive(false);
        _catcher.SetActive(false);
    }

    private void ShowSceneChoice(SceneObject choice)
    {
        GuideFrame.LieOver(_SmsSelection, InChat("SceneIdsSelections")!);
        ShowTarget(_SmsSelection, _SmsSelectionItem, choice);
    }

    private void ShowBackBtn(SceneObject original)
    {
        _backBtnObj.SetActive(true);
        GuideFrame.Mirror(_backBtnObj, original);
    }

    private static SceneObject? FindGuideRow() =>
        PendingStep
            .Shown("SmsView", "ListContainer/Contents")
            ?.Children.FirstOrDefault(row =>
                row.ActiveSelf && row.TryGetComponent<SmsItem>()?.NpcId == PhoneData.GuideNpcId
            );

    private static SceneObject? InChat(string path) => PendingStep.Shown("SmsDetailView", path);

    private static SceneObject? FindSceneChoice() =>
        InChat("SceneIdsSelections/Viewport/Content") is { ChildCount: > 0 } content
        && content.GetChild(0) is { ActiveSelf: true } choice
            ? choice
            : null;

    private void SendOn(string name) => SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission));
}
