/*
 * Offers the templates for one day and starts a page from the chosen one. SetData keeps the day
 * and fills the view; a tap comes back as a message, and Choose reads that template's file and
 * sends the new page to the module, which opens the editor. SetData has to run before a choice,
 * since the page takes its date from it.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>Turns a chosen template's page file into a new page for the tapped day.</summary>
public sealed class TemplateController : Controller
{
    private const float ToastSeconds = 0.5f;

    public TemplateView CurTemplateView = null!;

    private DateTime _curDateTime;

    public void SetData(DateTime day)
    {
        _curDateTime = day;
        // GetElementByType returns its result through these two lists, sorting the templates into
        // usable and locked.
        List<ElementPB> usable = [];
        List<ElementPB> locked = [];
        GlobalData.DiaryElementModel.GetElementByType(ElementTypePB.Template, ElementModulePB.Diary, usable, locked);
        CurTemplateView.SetData(usable, locked);
    }

    public override void OnMessage(Message message)
    {
        // The pattern also rejects missing or empty parameters and a first one that is not an int,
        // so such a message is ignored.
        if (message.Name == MessageConst.CMD_LOVEDIARY_TEMPLATE_SELECT && message.Params is [int id, ..])
            Choose(id);
    }

    public void GoBack() =>
        SendMessage(new Message(MessageConst.MODULE_LOVEDIARY_SHOW_CALENDAR_PANEL, MessageReciverType.DEFAULT));

    /// <summary>The file is read afresh for every choice, so that each new page has records of its own.</summary>
    private void Choose(int id)
    {
        // Null means that the text was blank or not a template, and the player stays on this
        // screen with a toast. An empty list is not null: it opens a page without elements.
        if (ReadTemplate(id) is not { } elements)
        {
            FlowText.ShowMessage(I18NManager.Get("LoveDiary_NoTemplate"), ToastSeconds);
            return;
        }
        var page = new CalendarDetailVo(_curDateTime.Year, _curDateTime.Month, _curDateTime.Day, elements);
        SendMessage(
            new Message(
                MessageConst.MODULE_LOVEDIARY_SHOW_EDIT_PANEL,
                MessageReciverType.DEFAULT,
                LoveDiaryEditType.Edit,
                page
            )
        );
    }

    private static List<DiaryElementPB>? ReadTemplate(int id) =>
        DiaryTemplateFile.Read(new AssetLoader().LoadTextSync(AssetLoader.GetDiaryTemplateDataPath($"{id}")));
}
