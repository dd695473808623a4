/*
 * Shows one ticket as a row of the list and passes its taps to the list's callback. SetData fills
 * the row and decides between the ticket's state and the word of a new reply, depending on who
 * wrote last. ChangeEditState switches what the right button means: it opens the ticket normally
 * and deletes it in edit state. Opening also marks the newest message read in the ticket object
 * itself, which a later SetData with that ticket will see. Pressed relies on the callback and
 * ticket that SetData stored.
 */
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>One ticket in the list: its title, date and the start of the question, its state or word of a reply, its stars.</summary>
public sealed class VeskServiceQuestionItemView : VeskCSCBaseUIView
{
    internal const string StarLight = "Service_Star_Light";
    internal const string StarDark = "Service_Star_Dark";
    private const string NewReplyColor = "2AB6F6FF";
    private const string StateColor = "C0C0C0FF";

    /// <summary>What the row's line holds beside the stars at the smallest size of its text.</summary>
    private const int PreviewLength = 8;

    internal const string PreviewEnd = "......";

    private Text _title = null!;
    private Text _time = null!;
    private Text _preview = null!;
    private SceneObject _scoreGroup = null!;
    private readonly Image[] _stars = new Image[5];
    private Image _rightIcon = null!;
    private Text _state = null!;
    private SceneObject _redPoint = null!;

    /// <summary>
    /// Stays null until SetData brings a ticket; the taps and ChangeReadState need it set.
    /// </summary>
    public TicketData? _ticketCreate { get; private set; }

    public VeskServiceRecordMainView.ICallBack? _callBack { get; private set; }

    public bool _isEditState { get; private set; }

    /// <summary>The key of a ticket's state.</summary>
    public static string GetStateByInt(int state) =>
        VeskUtil.TextOf(
            state switch
            {
                TicketData.StateWaiting => "VESK_CSC_TICKET_STATE_WAIT_PROCESS",
                TicketData.StateOnProcess => "VESK_CSC_TICKET_STATE_ON_PROCESS",
                TicketData.StateClosed => "VESK_CSC_TICKET_STATE_CLOSED",
                _ => "VESK_CSC_SERVICE_RECORD_UNKNOWN",
            }
        );

    /// <summary>The question's first eight characters and six dots, whatever its length.</summary>
    internal static string Preview(string question) =>
        (question.Length <= PreviewLength ? question : question[..PreviewLength]) + PreviewEnd;

    /// <summary>
    /// The callback is taken even when the ticket is null; the texts and the stored ticket then
    /// stay as they were.
    /// </summary>
    public void SetData(VeskServiceRecordMainView.ICallBack callBack, TicketData? ticket)
    {
        _callBack = callBack;
        if (ticket is null)
            return;
        _ticketCreate = ticket;
        _title.Value = ticket.title;
        _time.Value = TimeUtil.ConvertLongToDateTim(ticket.createTime);
        _preview.Value = Preview(ticket.question);

        // A ticket with no content, or one where the player wrote last, has no reply to announce,
        // so its state is shown in the plain colour without the red point. Otherwise the reply
        // text is shown, and a read value of 0 on the newest message gives it the new-reply colour
        // and the red point.
        if (ticket.NewestContent() is not { } newest || ticket.PlayerWroteLast())
        {
            _state.Value = GetStateByInt(ticket.state);
            setStateColor(false);
            _redPoint.SetActive(false);
        }
        else
        {
            _state.Value = VeskUtil.TextOf("VESK_CSC_SERVICE_RECORD_HAVE_NEW_REPLY");
            setStateColor(newest.read == 0);
            if (newest.read == 0)
                _redPoint.SetActive(true);
        }

        // A level of 0 means no rating, so the whole star group is hidden; a level of 3 lights the
        // first three of five.
        if (ticket.replyLevel != 0)
            ChangeSelectedStar(ticket.replyLevel);
        else
            _scoreGroup.SetActive(false);
    }

    public void ChangeEditState(bool edit)
    {
        _isEditState = edit;
        _rightIcon.Sprite = VeskUtil.LoadSprite(edit ? "Service_Close" : "Service_Right");
        // The size is taken again after each swap so that the icon is not stretched to the box of
        // the sprite before it.
        _rightIcon.SetNativeSize();
    }

    /// <summary>Marks the newest message read here; the conversation tells the server.</summary>
    public void ChangeReadState()
    {
        // Changes only the object in memory, and does nothing for a ticket without content.
        if (_ticketCreate!.NewestContent() is { } newest)
            newest.read = 1;
    }

    public void ChangeSelectedStar(int count)
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].Sprite = VeskUtil.LoadSprite(i < count ? StarLight : StarDark);
            _stars[i].SetNativeSize();
        }
    }

    public void setStateColor(bool isNew) => _state.Color = VeskSDKUtil.HexToColor(isNew ? NewReplyColor : StateColor);

    protected override void Awake()
    {
        base.Awake();
        _title = Find<Text>("LeftGroup/LeftTopGroup/QuestionType");
        _time = Find<Text>("LeftGroup/LeftTopGroup/YearAndMonth");
        _preview = Find<Text>("LeftGroup/Text");
        _scoreGroup = Find("ScoreGroup");
        for (var i = 0; i < _stars.Length; i++)
            _stars[i] = Find<Image>($"ScoreGroup/Star{i + 1}");
        _rightIcon = Find<Image>("RightButton/Image");
        _state = Find<Text>("RightGroup/NewMessageBtn/Text");
        _redPoint = Find("RightGroup/RedPoint");

        var row = Find<Button>("Button");
        GiveHitArea(row);
        row.Clicked += () => Pressed("Button");
        OnTap("RightButton", () => Pressed("RightButton"));
        // Sets the flag and the icon together, so that a new row starts with the arrow and a right
        // button that opens the ticket.
        ChangeEditState(false);
        LoadUISettingTextColor(MainImageColor, _title);
    }

    /// <summary>An invisible control takes taps over its whole box.</summary>
    internal static void GiveHitArea(Button button) => button.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();

    private void Pressed(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            // Has to stand before the unguarded "RightButton" case, which takes that button
            // outside edit state. The guard on "Button" belongs to that label alone, so in edit
            // state a tap on the row does nothing while the right button deletes.
            case "RightButton" when _isEditState:
                _callBack!.Delete(_ticketCreate!.id);
                break;
            case "RightButton":
            case "Button" when !_isEditState:
                _callBack!.OnClickItem(_ticketCreate!.id);
                // Comes after the callback, so the callback still finds the newest message with
                // the read value it had before the tap.
                ChangeReadState();
                break;
        }
    }
}
