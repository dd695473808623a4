/*
 * Turns the editor's events and messages into changes of one page and sends the finished page to
 * the server. SetData copies the page and rebuilds its counts, and it must run before elements are
 * added or deleted, because those handlers count into the copy. A tap on a list item is checked
 * for ownership and limits before the view places it. The save button's message comes back through
 * OnMessage to Save, and Keep and Saved handle the reply. The handlers gather changes in IsModify,
 * which GoBack reads before leaving.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// Owns the page in the editor: its limits, adding, selecting, deleting and buying elements, and saving. It edits a
/// copy of the page, so that changes thrown away never reach the page kept for the calendar.
/// </summary>
public sealed class LoveDiaryEditController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const float SavedToastSeconds = 0.3f;
    private const float HomeDelay = 0.5f;
    /// <summary>
    /// The main guide's step once it is over: below it GoBack refuses to leave, and Keep writes it
    /// after a successful save.
    /// </summary>
    private const int GuideFinished = 1000;

    public LoveDiaryEditView CurLoveDiaryEditView = null!;
    public bool IsModify;

    private LoveDiaryEditType _curEditType = LoveDiaryEditType.Edit;
    /// <summary>
    /// The editor's copy of the page. Its counts move as elements are added and deleted, while its
    /// element list stays as opened until Save refills it from the view.
    /// </summary>
    private CalendarDetailVo _curCalendarDetailVo = null!;

    private static DiaryElementModel Elements => GlobalData.DiaryElementModel;

    private LoveDiaryModel Diary => GetData<LoveDiaryModel>();

    public LoveDiaryEditType EditType
    {
        get => _curEditType;
        set
        {
            // Controller and view both start on Edit, so opening a page for editing first changes
            // nothing. A change to Show is passed on, and the view then hides its tabs and
            // recaptions its button.
            if (value == _curEditType)
                return;
            _curEditType = value;
            CurLoveDiaryEditView.CurLoveDiaryEditType = value;
        }
    }

    public override void Start()
    {
        // Each listener added here needs its twin in Destroy, with the same event, argument type
        // and method. One left behind would keep answering for an editor that is gone.
        EventDispatcher.AddEventListener<string>(EventConst.LoveDiaryEditOkInputText, OnElementInputClick);
        EventDispatcher.AddEventListener<int>(EventConst.LoveDiaryEditItemClick, OnElementItemClick);
        EventDispatcher.AddEventListener<int>(EventConst.LoveDiaryEditBgItemClick, OnElementBgItemClick);
        EventDispatcher.AddEventListener<Color>(EventConst.LoveDiaryEditColorItemClick, OnElementColorItemClick);
        EventDispatcher.AddEventListener<int>(EventConst.LoveDiaryEditItemText, OnElementTextItemEditClick);
        EventDispatcher.AddEventListener<DiaryElementPB>(
            EventConst.LoveDiaryEditDeleteElement,
            OnElementTextItemDeleteClick
        );
        EventDispatcher.AddEventListener(EventConst.LoveDiaryElementModify, OnLoveDiaryElementModify);
        EventDispatcher.AddEventListener<bool>(EventConst.LoveDiaryHideEditText, ShowElementItem);
    }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEventListener<string>(EventConst.LoveDiaryEditOkInputText, OnElementInputClick);
        EventDispatcher.RemoveEventListener<int>(EventConst.LoveDiaryEditItemClick, OnElementItemClick);
        EventDispatcher.RemoveEventListener<int>(EventConst.LoveDiaryEditBgItemClick, OnElementBgItemClick);
        EventDispatcher.RemoveEventListener<Color>(EventConst.LoveDiaryEditColorItemClick, OnElementColorItemClick);
        EventDispatcher.RemoveEventListener<int>(EventConst.LoveDiaryEditItemText, OnElementTextItemEditClick);
        EventDispatcher.RemoveEventListener<DiaryElementPB>(
            EventConst.LoveDiaryEditDeleteElement,
            OnElementTextItemDeleteClick
        );
        EventDispatcher.RemoveEventListener(EventConst.LoveDiaryElementModify, OnLoveDiaryElementModify);
        EventDispatcher.RemoveEventListener<bool>(EventConst.LoveDiaryHideEditText, ShowElementItem);
    }

    [MemberNotNull(nameof(_curCalendarDetailVo))]
    public void SetData(CalendarDetailVo calendarDetailVo)
    {
        _curCalendarDetailVo = calendarDetailVo.Copy();
        var count = _curCalendarDetailVo.CurDiaryElementCount;
        var config = GlobalData.ConfigModel;
        count.MaxImageCount = config.GetConfigByKey("DIARY_MAX_IMAG_COUNT");
        count.MaxTextCount = config.GetConfigByKey("DIARY_MAX_TEXT_COUNT");
        count.MaxRacketCount = config.GetConfigByKey("DIARY_MAX_RACKET_COUNT");
        (count.CurImageCount, count.CurTextCount, count.CurRacketCount) = (0, 0, 0);
        // Counting starts from zero, so a page with two stickers and one text box opens with 2
        // images and 1 text, whatever the copy brought along.
        foreach (var element in _curCalendarDetailVo.DiaryElements)
        {
            // An id without a rule has no kind: it is left out of the counts, just as the view
            // leaves it off the page.
            if (KindOf(element.ElementId) is { } kind)
                count.AddCount(kind);
        }
        CurLoveDiaryEditView.SetData(_curEditType, Elements, _curCalendarDetailVo);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_LOVEDIARY_EDIT_SAVE:
                // The casts fix what a sender must put first in Params: the records to save here,
                // the edit type or a bool in the cases below.
                Save((List<DiaryElementPB>)message.Params![0]!);
                break;
            case MessageConst.CMD_LOVEDIARY_ENTER_EDITTYPE:
                EditType = (LoveDiaryEditType)message.Params![0]!;
                break;
            case MessageConst.CMD_LOVEDIARY_ENTER_SELECT_IMAGE:
                CurLoveDiaryEditView.OperateBottom(true, LoveDiaryBottomEditType.Image);
                break;
            case MessageConst.CMD_LOVEDIARY_ENTER_SELECT_NONE:
                CurLoveDiaryEditView.OperateBottom(false, LoveDiaryBottomEditType.Image);
                break;
            case MessageConst.CMD_LOVEDIARY_ENTER_SELECT_LABEL:
                CurLoveDiaryEditView.ShowLabel((bool)message.Params![0]!);
                break;
        }
    }

    public void GoBack()
    {
        // While the guide runs the editor cannot be left, whether or not the page was changed.
        if (GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide) < GuideFinished)
        {
            PopupManager.ShowAlertWindow(I18NManager.Get("LoveDiary_Hint10"));
            return;
        }
        if (!IsModify)
        {
            Leave();
            return;
        }
        PopupManager.ShowConfirmWindow(I18NManager.Get("LoveDiary_Hint5")).WhenConfirmed(Leave);
    }

    private void Leave()
    {
        // Today's first save takes the player home a moment later: a question to discard the page that is answered
        // after that has no page left to leave.
        if (Container is null)
            return;
        SendMessage(
            new Message(MessageConst.MODULE_LOVEDIARY_SHOW_CALENDARORTEMPLATE_PANEL, MessageReciverType.DEFAULT)
        );
    }

    private static ElementTypePB? KindOf(int id) => Elements.GetElementRuleById(id)?.ElementType;

    private void OnElementItemClick(int id)
    {
        // Ownership is checked before the limit, so a locked item is offered for sale even on a
        // page that is full of its kind.
        var rule = Elements.GetElementRuleById(id)!;
        if (!Elements.IsCanUseElement(id))
        {
            OfferToBuy(rule);
            return;
        }
        var count = _curCalendarDetailVo.CurDiaryElementCount;
        if (count.IsUpperLimited(rule.ElementType))
        {
            FlowText.ShowMessage(I18NManager.Get("LoveDiary_Hint6"), ToastSeconds);
            return;
        }
        // A label is not placed on the page: its id goes into the page's one label record. Other
        // kinds get a record of their own.
        if (rule.ElementType == ElementTypePB.Label)
            CurLoveDiaryEditView.CurLabelElementId = id;
        else
            CurLoveDiaryEditView.AddElement(NewRecord(id, ""), false);
        count.AddCount(rule.ElementType);
        CurLoveDiaryEditView.OperateBottom(false, LoveDiaryBottomEditType.Image);
        IsModify = true;
    }

    private void OfferToBuy(ElementPB rule)
    {
        var kind = rule.ElementType switch
        {
            ElementTypePB.Image => I18NManager.Get("LoveDiary_Tags"),
            ElementTypePB.Bg => I18NManager.Get("LoveDiary_Background"),
            _ => "",
        };
        // A locked rule must carry its claim, as the price is read from it. At a price of 50 the
        // question is Hint12, 50, Hint7 and the kind's name, joined in that order.
        var text =
            I18NManager.Get("LoveDiary_Hint12") + rule.UnlockClaim!.Gem + I18NManager.Get("LoveDiary_Hint7") + kind;
        PopupManager.ShowConfirmWindow(text).WhenConfirmed(() => Buy(rule));
    }

    private void Buy(ElementPB rule) =>
        Requests.Send<BuyElementRes>(
            this,
            CMD.DIARYC_ELEMENTS_BUY,
            new BuyElementReq { ElementId = rule.Id },
            apply: res =>
            {
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                // The model learns of the purchase before the view moves the item to its usable
                // list, so the two agree when the cells are refilled.
                Elements.UpdateElement(res.UserElement.ElementId, res.UserElement.Num);
                CurLoveDiaryEditView.UpdateItemState(rule);
                FlowText.ShowMessage(I18NManager.Get("Common_BuySucceed"), ToastSeconds);
            },
            show: null
        );

    private void OnElementInputClick(string text)
    {
        // Reached when words are typed with no live element selected. At the limit no box is made,
        // and the words stay in the input field.
        var count = _curCalendarDetailVo.CurDiaryElementCount;
        var kind = KindOf(DiaryText.BoxId)!.Value;
        if (count.IsUpperLimited(kind))
        {
            FlowText.ShowMessage(I18NManager.Get("LoveDiary_Hint6"), ToastSeconds);
            return;
        }
        // True selects the new box, so the view can write the coloured words into it and later
        // keystrokes change this box instead of making another.
        CurLoveDiaryEditView.AddElement(NewRecord(DiaryText.BoxId, text), true);
        count.AddCount(kind);
        IsModify = true;
    }

    private void OnElementBgItemClick(int id)
    {
        CurLoveDiaryEditView.SetBgElement(id);
        IsModify = true;
    }

    private void OnElementColorItemClick(Color color)
    {
        CurLoveDiaryEditView.TextEditColor = color;
        IsModify = true;
    }

    private void OnElementTextItemEditClick(int elementId)
    {
        // A tapped text box opens the text tab in the mode that edits existing words; an id
        // without a rule ends there too. Selecting alone already marks the page as modified.
        var type = KindOf(elementId) switch
        {
            ElementTypePB.Image => LoveDiaryBottomEditType.Image,
            ElementTypePB.Racket => LoveDiaryBottomEditType.Racket,
            ElementTypePB.Bg => LoveDiaryBottomEditType.Bg,
            _ => LoveDiaryBottomEditType.SecondText,
        };
        CurLoveDiaryEditView.OperateBottom(true, type);
        IsModify = true;
    }

    private void OnElementTextItemDeleteClick(DiaryElementPB record)
    {
        // Gives the place back, so at a limit of 5 a deletion takes the count from 5 to 4 and one
        // more can be added.
        if (KindOf(record.ElementId) is { } kind)
            _curCalendarDetailVo.CurDiaryElementCount.SubCount(kind);
        IsModify = true;
    }

    /// <summary>
    /// Writes the page in the editor as a template file into the working folder, for whoever composes the templates; no
    /// screen offers it.
    /// </summary>
    public string SaveToJson() => DiaryTemplateFile.Write(_curCalendarDetailVo, Environment.CurrentDirectory);

    private void OnLoveDiaryElementModify() => IsModify = true;

    private void ShowElementItem(bool value) => CurLoveDiaryEditView.HideTextInput(value);

    private void Save(List<DiaryElementPB> elements)
    {
        var page = _curCalendarDetailVo;
        // The view builds a separate list for each save, so clearing this one does not empty the
        // argument. Saved reads the refilled list again when the reply comes.
        page.DiaryElements.Clear();
        page.DiaryElements.AddRange(elements);
        var request = new SaveDiaryReq
        {
            Year = page.Year,
            Month = page.Month,
            Date = page.Day,
            DiaryElements = { page.DiaryElements },
        };
        Requests.Send<SaveDiaryRes>(this, CMD.DIARYC_SAVEDIARY, request, apply: Keep, show: Saved);
    }

    // The page kept for the calendar belongs to the diary's screen; the guide, the affection and the word that the
    // page was not saved do not.
    private static void Keep(SaveDiaryRes res)
    {
        // Here -1 is the answer for success. With another value the guide and the affection stay
        // as they were.
        if (res.Ret != -1)
        {
            FlowText.ShowMessage(I18NManager.Get("Common_SaveFailure"), ToastSeconds);
            return;
        }
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, GuideFinished);
        if (res.UserFavorability is { } affection)
            GlobalData.FavorabilityMainModel.UpdateUserFavorability(affection);
    }

    private void Saved(SaveDiaryRes res)
    {
        if (res.Ret != -1)
            return;
        var diary = res.UserDiary;
        var today = DateUtil.GetTodayDt();
        // Must be asked before the page is added to the diary below; after that the day has a page
        // and would no longer count as a first save.
        var isFirst = !Diary.CheckHasDetailData(diary.Year, diary.Month, diary.Date);
        // Use is reported for a day's first page alone, grouped by id: ids 7, 12 and 12 give one
        // report of 1 for 7 and one of 2 for 12.
        if (isFirst)
        {
            // The saved list begins with the label, so it is counted once like every other element.
            foreach (var used in _curCalendarDetailVo.DiaryElements.CountBy(element => element.ElementId))
                SdkHelper.StatisticsAgent.OnUse(I18NManager.Get("LoveDiary_Hint11", used.Key), used.Value);
        }
        // The page kept is the one saved; the reply's copy of its elements is not read.
        var kept = new CalendarDetailVo(
            diary.Year,
            diary.Month,
            diary.Date,
            _curCalendarDetailVo.DiaryElements.Select(element => element.Clone())
        );
        // The records were cloned above, so further edits in the open editor do not reach the page
        // kept here.
        Diary.AddCalendarDetailData(diary.Year, diary.Month, diary.Date, kept);
        Diary.AddCalendarData(diary.Year, diary.Month, diary.Date);

        if (isFirst && (diary.Year, diary.Month, diary.Date) == (today.Year, today.Month, today.Day))
        {
            FlowText.ShowMessage(I18NManager.Get("Common_SaveSucceed"), SavedToastSeconds);
            // The label is the one the editor shows when the trip home starts, which the half second leaves open to
            // a tap.
            var view = CurLoveDiaryEditView;
            ClientTimer.Instance.DelayCall(
                Owners.NoScreen,
                () =>
                {
                    // The event follows the return to the common screen, so its listeners must
                    // outlive the modules destroyed here.
                    ModuleManager.Instance.DestroyAllModuleBackToCommon();
                    EventDispatcher.TriggerEvent(
                        EventConst.LoveDiaryEditSaveAndGoBackMainModule,
                        view.CurLabelElementId
                    );
                },
                HomeDelay
            );
            return;
        }
        SendMessage(new Message(MessageConst.MODULE_LOVEDIARY_SHOW_CALENDAR_PANEL, MessageReciverType.DEFAULT));
    }

    /// <summary>A text box starts ten times as wide as its template, which is a tenth of the wanted width.</summary>
    private static DiaryElementPB NewRecord(int id, string content) =>
        new()
        {
            ElementId = id,
            ScaleX = id == DiaryText.BoxId ? 10 : 1,
            ScaleY = 1,
            Content = content,
            Size = DiaryText.DefaultSize,
        };
}
