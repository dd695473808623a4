/*
 * Runs two entries of the help centre, each a module that owns its panels. CustomServiceModule
 * keeps its panels in _allPanel, with the search at index 0 and the visible one last; messages
 * from the views arrive in OnMessage, which hides the top panel, adds a new one and shows it, or
 * pops back. VeskServiceSuggestModule holds a single form and needs no stack. Both use
 * ProblemSubmitViewPanel, whose LoadType is static, so the type is set just before a form is
 * initialised.
 */
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Submit;
using static Encore.Sdk.Service.Screens.Submit.ProblemSubmitView;

/// <summary>
/// The help centre's first entry: a stack of screens over the knowledge search, of which only the top one shows. Back
/// pops one; the search is never popped.
/// </summary>
public sealed class CustomServiceModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float PanelShowDelay = 0.4f;

    /// <summary>
    /// Holds at least the search from Init until Close; the helpers below read the last entry
    /// without checking for an empty list.
    /// </summary>
    private readonly List<VeskSDKPanel> _allPanel = [];
    private CustomServiceRootPanel? _panel;

    private static VeskCSCDataManager Data => VeskCSCDataManager.Instance;

    public override void Init()
    {
        base.Init();
        _panel = new CustomServiceRootPanel();
        _panel.Init(this);
        _panel.Show(0);
        _allPanel.Add(_panel);
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        base.OnMessage(message);
        switch (message.Name)
        {
            case MODULE_OPEN_PROBLEMCLASS:
                // Hiding comes before the push, since HidePanel acts on whatever is last in the
                // list; after the push it would hide the new panel.
                HidePanel();
                if (Data.hasLogin)
                    Push(new ProblemChooseViewPanel());
                else
                {
                    var form = new ProblemSubmitViewPanel();
                    ProblemSubmitViewPanel.LoadType(
                        VeskSubmitType.login,
                        VeskUtil.TextOf("VESK_CSC_ADDTICKET_LOGIN_NAME")
                    );
                    Push(form);
                }
                break;
            case MODULE_OPEN_PROBLEMSUBMIT:
                HidePanel();
                var submit = new ProblemSubmitViewPanel();
                // The first parameter may be a boxed number or the enum itself, as Convert accepts
                // both. The second is optional, and a missing or null one becomes empty text.
                ProblemSubmitViewPanel.LoadType(
                    (VeskSubmitType)
                        Convert.ToInt32(message.Params[0], System.Globalization.CultureInfo.InvariantCulture),
                    message.Params.Length > 1 ? $"{message.Params[1]}" : ""
                );
                Push(submit);
                break;
            case MODULE_ROOT_OPEN_DETAIL:
                HidePanel();
                var details = new ProblemDetailsPanel();
                // Init is called here and not through Push, because setData has to follow Init and
                // still come before the panel is shown.
                details.Init(this);
                details.setData((SimpleKnowledgeData)message.Params[0]!);
                Append(details);
                break;
            case MODULE_ROOT_OPEN_LIST_BY_TYPE:
                HidePanel();
                var list = new ProblemListPanel();
                list.Init(this);
                // The casts unbox exactly, so the sender must pass a long as the id; a boxed int
                // would throw.
                list.setData((string)message.Params[0]!, (long)message.Params[1]!);
                Append(list);
                break;
            case MODULE_BACK:
                // Needs two panels on the stack: the one removed and the one that shows again.
                RemoveOldPanel();
                ShowPanel();
                break;
            case MODULE_BACK_TOOR:
                ShowRootPanel();
                break;
        }
    }

    public override void Hide()
    {
        for (var i = _allPanel.Count - 1; i >= 0; i--)
            _allPanel[i].Hide();
    }

    /// <summary>
    /// Coming back to this entry starts at the search: panels opened earlier are destroyed, not
    /// restored.
    /// </summary>
    public override void Show(float delay)
    {
        ShowRootPanel();
        if (!Data.isLandscape)
            Data.SendMessage(new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: [true]));
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        Close();
    }

    public void Close()
    {
        // Walking down from the end keeps the remaining indexes valid while entries are removed.
        // The list ends empty, so a second call does nothing.
        for (var i = _allPanel.Count - 1; i >= 0; i--)
        {
            var panel = _allPanel[i];
            _allPanel.RemoveAt(i);
            panel.Destroy();
        }
    }

    private void Push(VeskSDKPanel panel)
    {
        panel.Init(this);
        Append(panel);
    }

    private void Append(VeskSDKPanel panel)
    {
        _allPanel.Add(panel);
        ShowPanel();
    }

    private void HidePanel() => _allPanel[^1].Hide();

    private void ShowPanel()
    {
        _allPanel[^1].Show(PanelShowDelay);
        // In portrait the root screen is told whether the search is alone. With a list open the
        // count is 2 and the value false; after going back it is 1 and the value true.
        if (!Data.isLandscape)
            Data.SendMessage(new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: [_allPanel.Count < 2]));
    }

    private void RemoveOldPanel()
    {
        var top = _allPanel[^1];
        _allPanel.RemoveAt(_allPanel.Count - 1);
        top.Destroy();
    }

    private void ShowRootPanel()
    {
        // Stops at index 1, so the search survives and can be shown below.
        for (var i = _allPanel.Count - 1; i >= 1; i--)
        {
            var panel = _allPanel[i];
            _allPanel.RemoveAt(i);
            panel.Destroy();
        }
        _allPanel[0].Show(PanelShowDelay);
    }
}

/// <summary>The help centre's third entry: the suggestion form, kept while the entries switch.</summary>
public sealed class VeskServiceSuggestModule : VeskSDKModuleBase, VeskSDKIPopup
{
    /// <summary>
    /// Null until Init has run; Hide and Close allow for that, while Show relies on it being set.
    /// </summary>
    private ProblemSubmitViewPanel? _panel;

    public override void Init()
    {
        base.Init();
        _panel = new ProblemSubmitViewPanel();
        ProblemSubmitViewPanel.LoadType(VeskSubmitType.suggest, "");
        _panel.Init(this);
        _panel.Show(0);
    }

    public override void OnMessage(VeskSDKMessage message) => base.OnMessage(message);

    public override void Hide() => _panel?.Hide();

    public override void Show(float delay) => _panel!.Show(delay);

    public override void Remove(float delay)
    {
        base.Remove(delay);
        Close();
    }

    public void Close() => _panel?.Destroy();
}
