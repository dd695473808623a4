/*
 * Moves the player between the calendar, the template choice and the page editor in answer to
 * messages from their controllers. The calendar panel is made in Init and kept, while the other
 * two are made when first asked for and destroyed on the way back. A null field therefore means
 * that the panel is not open, and the messages use this to decide where to return.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>The love diary: the calendar, the template choice for a new page, and the page editor.</summary>
public sealed class LoveDiaryModule : ModuleBase
{
    private CalendarPanel? _calendarPanel;
    private TemplatePanel? _templatePanel;
    private LoveDiaryEditPanel? _loveDiaryEditPanel;

    public override void Init()
    {
        // The model comes before the calendar panel, whose controller reads and fills it through
        // GetData.
        RegisterModel<LoveDiaryModel>();
        _calendarPanel = new CalendarPanel();
        _calendarPanel.Init(this);
        _calendarPanel.Show(0);
        GuideManager.RegisterModule(this);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_LOVEDIARY_SHOW_TEMPLATE_PANEL:
                // The day is handed over only when the panel is made. Returning to the calendar
                // destroys the panel, so the next tapped day gets a new one with its own date.
                if (_templatePanel is null)
                {
                    _templatePanel = new TemplatePanel();
                    _templatePanel.Init(this);
                    _templatePanel.SetData((DateTime)message.Params![0]!);
                }
                _templatePanel.Show(0);
                break;
            case MessageConst.MODULE_LOVEDIARY_SHOW_EDIT_PANEL:
                // Hidden, not destroyed, so that leaving the editor can bring the template choice
                // back. It is null when a saved page was opened straight from the calendar.
                _templatePanel?.Hide();
                if (_loveDiaryEditPanel is null)
                {
                    _loveDiaryEditPanel = new LoveDiaryEditPanel();
                    _loveDiaryEditPanel.Init(this);
                }
                _loveDiaryEditPanel.Show(0);
                // The parameters are read by position: the edit type first, then the page. Senders
                // must keep that order, or the casts fail.
                _loveDiaryEditPanel.SetData(
                    (LoveDiaryEditType)message.Params![0]!,
                    (CalendarDetailVo)message.Params[1]!
                );
                break;
            case MessageConst.MODULE_LOVEDIARY_SHOW_CALENDAR_PANEL:
                DestroyTemplate();
                DestroyEditor();
                ShowCalendar();
                break;
            // Leads back to where the editor was opened from: the template choice if it still
            // exists, else the calendar.
            case MessageConst.MODULE_LOVEDIARY_SHOW_CALENDARORTEMPLATE_PANEL:
                DestroyEditor();
                if (_templatePanel is not null)
                    _templatePanel.Show(0);
                else
                    ShowCalendar();
                break;
        }
    }

    private void ShowCalendar()
    {
        _calendarPanel!.Show(0);
        // Showing the panel alone would leave the old marks, so it is also redrawn from the model.
        _calendarPanel.UpdatePanel();
    }

    private void DestroyTemplate()
    {
        _templatePanel?.Destroy();
        _templatePanel = null;
    }

    private void DestroyEditor()
    {
        _loveDiaryEditPanel?.Destroy();
        _loveDiaryEditPanel = null;
    }
}
