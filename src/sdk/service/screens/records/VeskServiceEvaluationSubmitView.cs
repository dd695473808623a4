/*
 * Lets the player rate an answer and packs the choice into a request. Awake binds the controls and
 * leads the stars, label buttons and other buttons to Pressed by name. SetData brings the ticket
 * and its labels, and a change of stars rebuilds the label buttons through ChangeLabelByLevel. The
 * chosen labels are kept as button positions that only make sense against the current
 * _selectedLabelList, so the two must change together. On submit, BuildRequest turns the positions
 * into label ids and the request leaves as a message for the controller.
 */
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;
using net.dravenor.csc.bean.protocol;

/// <summary>Rates an answer: one to five stars, up to six labels of that many stars, and a comment.</summary>
public sealed class VeskServiceEvaluationSubmitView : VeskCSCBaseUIView
{
    /// <summary>
    /// Pressed matches the digits 1 to 5 for stars and 1 to 6 for labels literally, so a change to
    /// either count must be made there as well.
    /// </summary>
    private const int MaxStars = 5;
    private const int LabelButtons = 6;
    private const string LabelTextColor = "#323232FF";

    private readonly Image[] _stars = new Image[MaxStars];
    private readonly LabelButton[] _labelBtns = new LabelButton[LabelButtons];
    private Text _starText = null!;
    private InputField _comment = null!;

    public long _ticketId { get; private set; }

    /// <summary>The chosen number of stars.</summary>
    public int level { get; private set; } = MaxStars;

    /// <summary>
    /// The labels of the response whatever their star count; ChangeLabelByLevel filters them
    /// without another request.
    /// </summary>
    public List<LabelData> _labelList { get; } = [];

    /// <summary>The labels of the chosen star count; the buttons show the first six.</summary>
    public List<LabelData> _selectedLabelList { get; private set; } = [];

    /// <summary>The positions of the chosen label buttons, in the order they were chosen.</summary>
    public List<int> _selectedIndexList { get; } = [];

    /// <summary>
    /// Keeps the current level, which starts at five, so a first call offers the five-star labels.
    /// ChangeSelectedStar then redraws stars, text and buttons together.
    /// </summary>
    public void SetData(long id, LabelListRes response)
    {
        _selectedIndexList.Clear();
        _ticketId = id;
        _labelList.AddRange(response.Labels.Select(LabelData.ParesData));
        ChangeSelectedStar(level);
    }

    /// <summary>
    /// The index is a count from 1, not a position: 3 lights the stars at positions 0 to 2, darkens
    /// 3 and 4, and offers the labels whose level is 3.
    /// </summary>
    public void ChangeSelectedStar(int index)
    {
        level = index;
        ChangeLabelByLevel(index);
        for (var i = 0; i < MaxStars; i++)
            _stars[i].Sprite = VeskUtil.LoadSprite(
                i < index ? VeskServiceQuestionItemView.StarLight : VeskServiceQuestionItemView.StarDark
            );
        ChangeEvaluationStarText(index);
    }

    /// <summary>
    /// The count is part of the text key, so 4 looks up the key ending in STAR4. A count outside 1
    /// to 5 gives empty brackets without a lookup.
    /// </summary>
    public void ChangeEvaluationStarText(int stars) =>
        _starText.Value = stars is >= 1 and <= MaxStars
            ? $"({VeskUtil.TextOf($"VESK_CSC_SERVICE_RECORD_STAR{stars}")})"
            : "()";

    public void ChangeLabelByLevel(int stars)
    {
        _selectedLabelList = [.. _labelList.Where(label => label.level == stars)];
        // With four matching labels, buttons 0 to 3 are shown and reset to the unchosen look,
        // while 4 and 5 are hidden and take no taps. Labels past the sixth get no button.
        for (var k = 0; k < LabelButtons; k++)
        {
            var shown = k < _selectedLabelList.Count;
            _labelBtns[k].Button.Interactable = shown;
            _labelBtns[k].Button.SceneObject.SetActive(shown);
            if (!shown)
                continue;
            _labelBtns[k].Text.Value = _selectedLabelList[k].name;
            LookSelected(k, false);
        }
        // The old positions pointed into the list just replaced; kept, they would submit labels
        // the player did not choose.
        _selectedIndexList.Clear();
    }

    /// <summary>
    /// Toggles one button: tapping positions 2, 0 and 2 again leaves only 0 chosen. The list and
    /// the button's colours are changed together so that what is seen is what gets sent.
    /// </summary>
    public void ChangeSelectedLabel(int index)
    {
        var selected = !_selectedIndexList.Contains(index);
        if (selected)
            _selectedIndexList.Add(index);
        else
            _selectedIndexList.Remove(index);
        LookSelected(index, selected);
    }

    /// <summary>The rating as the server takes it; a chosen button that shows no label adds nothing.</summary>
    private TicketReq BuildRequest()
    {
        // The account and game come from the shared data manager at the time of sending, the rest
        // from this view's state. The comment loses the blanks at its ends.
        var data = VeskCSCDataManager.Instance;
        var request = new TicketReq
        {
            Id = _ticketId,
            ReplyLevel = level,
            ReplyContent = _comment.Value.Trim(),
            GameType = data.gameType,
            UserAccount = data.userAccount,
        };
        // Positions become ids in the order of choosing: positions 2 and 0 send the third label's
        // id, then the first's.
        request.LabelIdList.Add(
            _selectedIndexList.Where(k => k < _selectedLabelList.Count).Select(k => _selectedLabelList[k].id)
        );
        return request;
    }

    public override void Hide()
    {
        VeskUtil.RemoveEmojiFilterEvent(_comment);
        base.Hide();
    }

    protected override void Awake()
    {
        base.Awake();
        OnTap("BackButton", () => Pressed("BackButton"));
        OnTap("CloseBtn", () => Pressed("CloseBtn"));
        for (var i = 0; i < MaxStars; i++)
        {
            // Declared inside the loop, so each handler keeps its own name. A handler that read i
            // instead would see its final value, 5, for every star.
            var name = $"Star{i + 1}";
            OnTap($"MainContent/StarGroup/{name}", () => Pressed(name));
            _stars[i] = Find<Image>($"MainContent/StarGroup/{name}/Image");
        }
        for (var k = 0; k < LabelButtons; k++)
        {
            var name = $"EvaluationBtn{k + 1}";
            _labelBtns[k] = new(
                Find<Button>($"MainContent/EvaluationBtns/{name}"),
                Find<Text>($"MainContent/EvaluationBtns/{name}/Text")
            );
            // The object's name doubles as the message to Pressed, which reads the position from
            // its last digit, so the names have to keep that form.
            _labelBtns[k].Button.Clicked += () => Pressed(name);
        }
        OnTap("MainContent/Button", () => Pressed("Button"));
        _starText = Find<Text>("MainContent/EvaluationStarText");
        _comment = Find<InputField>("MainContent/InputField");
        VeskUtil.AddEmojiFilterEvent(_comment);

        SetKey("MainContent/Text", "VESK_CSC_EVALUATION_TITLE");
        SetKey("MainContent/InputField/Placeholder", "VESK_CSC_EVALUATION_SAY");
        SetKey("MainContent/Button/Text", "VESK_CSC_EVALUATION_SUBMIT");
        LoadUISettingImageColor(TitleColor, "titleBackImage");
        LoadUISettingTextColor(InputTipsColor, "MainContent/InputField/Placeholder");
        LoadUISettingTextColor(InputCharColor, "MainContent/InputField/Text");
        LoadUISettingImageColor(BtnColor, "MainContent/Button");
        LoadUISettingTextColor(BtnCharColor, "MainContent/Button/Text");
        InitBaseUI();
    }

    private void Pressed(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            // The digit becomes a star count here, "Star3" giving 3, but a position from 0 in the
            // next case, "EvaluationBtn3" giving 2.
            case ['S', 't', 'a', 'r', var digit] when digit is >= '1' and <= '5':
                ChangeSelectedStar(digit - '0');
                break;
            case ['E', 'v', 'a', 'l', 'u', 'a', 't', 'i', 'o', 'n', 'B', 't', 'n', var digit]
                when digit is >= '1' and <= '6':
                ChangeSelectedLabel(digit - '1');
                break;
            case "Button":
                SendMessage(
                    new VeskSDKMessage(
                        MODULE_SEND_EVALUATION,
                        VeskSDKMessage.MessageReciverType.CONTROLLER,
                        BuildRequest()
                    )
                );
                break;
            case "BackButton":
                // Raised before the message goes out, so that whoever handles the way back already
                // finds the flag set.
                VeskServiceRecordModule._isNeedRefresh = true;
                SendMessage(new VeskSDKMessage(MODULE_BACK, parameters: ""));
                break;
            case "CloseBtn":
                VeskPopupManager.Instance.CloseAll(true);
                break;
        }
    }

    /// <summary>A chosen label takes the button colours of the style.</summary>
    private void LookSelected(int k, bool selected)
    {
        // Unchosen colours are written back in full because the same button is used again for
        // other labels and may still carry the style's colours.
        var (image, text) = (_labelBtns[k].Button.SceneObject.GetComponent<Graphic>(), _labelBtns[k].Text);
        if (!selected)
        {
            image.Color = Color.White;
            text.Color = Color.Parse(LabelTextColor);
            return;
        }
        LoadUISettingImageColor(BtnColor, image);
        LoadUISettingTextColor(BtnCharColor, text);
    }
}

/// <summary>A label button with the text that shows its label.</summary>
internal readonly record struct LabelButton(Button Button, Text Text);
