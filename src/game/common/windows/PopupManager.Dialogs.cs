/*
 * Opens the common dialogs, each by one call that fills in the texts and returns the window, so
 * that the caller can attach its callback. Every method first lets ShowWindow clone the template
 * and put the window on the stack, and only then sets its data, because the setters write to parts
 * that the window looks up while it is being set up. Missing texts are replaced by localized
 * defaults, mostly here and in SetTexts.
 */
namespace Encore.Game.Common.Windows;

// The common dialogs. A text given as null takes its default; an empty one stays empty.
public partial class PopupManager
{
    /// <summary>
    /// Fills the second place in the Download_AwardTips text.
    /// </summary>
    private const int DownloadRewardCount = 5;

    /// <summary>
    /// Half-transparent black for the retry and buy windows; the other dialogs here keep the mask
    /// colour they come with.
    /// </summary>
    private static readonly Color DialogMask = Color.Black.WithAlpha(0.5f);

    public static AlertWindow ShowAlertWindow(string content, string? title = null, string? okText = null)
    {
        var window = ShowWindow<AlertWindow>(Constants.AlertWindowPath);
        SetTexts(window, content, title, okText);
        return window;
    }

    public static ConfirmWindow ShowConfirmWindow(
        string content,
        string? title = null,
        string? okText = null,
        string? cancelText = null,
        IModule? module = null
    )
    {
        var window = ShowWindow<ConfirmWindow>(Constants.ConfirmWindowPath);
        window.Content = content;
        // ShowWindow was given no module and has set Container to null, so the module is assigned
        // here.
        window.Container = module;
        window.Title = title ?? I18NManager.Get("Common_Hint");
        window.OkText = okText ?? I18NManager.Get("Common_OK2");
        window.CancelText = cancelText ?? I18NManager.Get("Common_Cancel2");
        return window;
    }

    public static RetryWindow ShowRetryWindow(
        string? content = null,
        string? retryText = null,
        string? cancelText = null,
        string? title = null
    )
    {
        var window = ShowWindow<RetryWindow>(Constants.RetryWindowPath);
        window.MaskColor = DialogMask;
        // The seven leading spaces go only before the default text; a caller's own content is
        // shown unchanged.
        content ??= new string(' ', 7) + I18NManager.Get("Common_RetryWiondwContent");
        // A null title becomes an empty string here, because SetTexts would otherwise put in the
        // Common_Hint default.
        SetTexts(window, content, title ?? "", retryText ?? I18NManager.Get("Common_RetryBtn"));
        window.CancelText = cancelText ?? I18NManager.Get("Common_Cancel2");
        return window;
    }

    /// <param name="size">The download's size in bytes.</param>
    public static DownloadTipsWindow ShowDownloadTipsWindow(
        long size,
        string? title = null,
        string? okText = null,
        bool isReward = false
    )
    {
        var mebibytes = Megabytes.Rounded(size);
        var window = ShowWindow<DownloadTipsWindow>(Constants.DownloadTipsWindowPath);
        // With isReward the text takes the size alone and the card icon is hidden; without it the
        // text takes the size and the count, 5, and the icon shows.
        window.Content = isReward
            ? I18NManager.Get("Download_AwardTips2", mebibytes)
            : I18NManager.Get("Download_AwardTips", mebibytes, DownloadRewardCount);
        window.SetCardShow(!isReward);
        window.Title = title ?? I18NManager.Get("Common_Hint");
        window.OkText = okText ?? I18NManager.Get("Common_Download1");
        return window;
    }

    public static RuleExplainWindow ShowRuleExplainWindow(string title, string rule, Vector2 size)
    {
        var window = ShowWindow<RuleExplainWindow>(Constants.RuleExplainWindow);
        // The size is used as given, whereas CommonRuleWindow fits its height to the text.
        window.SetData(title, rule, size);
        return window;
    }

    public static CommonRuleWindow ShowCommonRuleWindow(string content, string? title = null)
    {
        var window = ShowWindow<CommonRuleWindow>("Prefabs/CommonRuleWindow");
        // A null title is passed on, as SetData chooses the default itself.
        window.SetData(content, title);
        return window;
    }

    public static BuyWindow ShowBuyWindow(int buyItemId, int costItemId)
    {
        var window = ShowWindow<BuyWindow>(Constants.BuyWindowPath);
        window.MaskColor = DialogMask;
        window.InitWindowInfo(buyItemId, costItemId);
        return window;
    }

    /// <summary>
    /// Differs from the overload above only in handing costNum on to InitWindowInfo.
    /// </summary>
    public static BuyWindow ShowBuyWindow(int buyItemId, int costItemId, int costNum)
    {
        var window = ShowWindow<BuyWindow>(Constants.BuyWindowPath);
        window.MaskColor = DialogMask;
        window.InitWindowInfo(buyItemId, costItemId, costNum);
        return window;
    }

    public static BuyItemWindow ShowBuyItemWindow(int buyItemId, int costItemId)
    {
        var window = ShowWindow<BuyItemWindow>(Constants.StarcardWindowPath);
        window.MaskColor = DialogMask;
        window.InitWindowInfo(buyItemId, costItemId);
        return window;
    }

    /// <summary>
    /// Takes the base type, so that alert and retry windows share the same defaults.
    /// </summary>
    private static void SetTexts(AlertWindow window, string content, string? title, string? okText)
    {
        window.Content = content;
        window.Title = title ?? I18NManager.Get("Common_Hint");
        window.OkText = okText ?? I18NManager.Get("Common_OK2");
    }
}
