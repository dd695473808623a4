/*
 * Supplies the message names that the help centre's views send and that OnMessage in its modules
 * and controllers switches on. Because nameof ties each value to its identifier, a rename reaches
 * sender and receiver together, as long as both use the constant and not a typed string.
 */
namespace Encore.Sdk.Service;

/// <summary>The names of the help centre's module messages; each is its own name.</summary>
public static class VeskCSCMessageConst
{
    public const string MODULE_CLOSE_ROOT = nameof(MODULE_CLOSE_ROOT);
    /// <summary>
    /// Carries one bool: true while the search screen is alone on the stack, false once another
    /// lies over it.
    /// </summary>
    public const string MODULE_SHOW_ROOT = nameof(MODULE_SHOW_ROOT);
    public const string MODULE_BACK = nameof(MODULE_BACK);
    public const string MODULE_BACK_TOOR = nameof(MODULE_BACK_TOOR);
    public const string MODULE_SHOW_ADD = nameof(MODULE_SHOW_ADD);
    public const string MODULE_SHOW_LIST = nameof(MODULE_SHOW_LIST);
    public const string MODULE_SHOW_SUGGEST = nameof(MODULE_SHOW_SUGGEST);
    public const string MODULE_ROOT_OPEN_DETAIL = nameof(MODULE_ROOT_OPEN_DETAIL);
    /// <summary>
    /// Carries the topic's name as a string, then its id as a long, in that order.
    /// </summary>
    public const string MODULE_ROOT_OPEN_LIST_BY_TYPE = nameof(MODULE_ROOT_OPEN_LIST_BY_TYPE);
    public const string MODULE_OPEN_PROBLEMCLASS = nameof(MODULE_OPEN_PROBLEMCLASS);
    public const string MODULE_OPEN_PROBLEMSUBMIT = nameof(MODULE_OPEN_PROBLEMSUBMIT);
    public const string MODULE_REPLY_DATA_REFRENSH = nameof(MODULE_REPLY_DATA_REFRENSH);
    public const string MODULE_OPEN_QUESTION_DETAIL = nameof(MODULE_OPEN_QUESTION_DETAIL);
    public const string MODULE_OPEN_EVALUATION = nameof(MODULE_OPEN_EVALUATION);
    public const string MODULE_OPEN_REPLYVIEW = nameof(MODULE_OPEN_REPLYVIEW);
    public const string MODULE_DELETE_TICKET = nameof(MODULE_DELETE_TICKET);
    public const string MODULE_SEND_EVALUATION = nameof(MODULE_SEND_EVALUATION);
    public const string SEARCH_BY_KEYWORD = nameof(SEARCH_BY_KEYWORD);
    public const string SEARCH_BY_KEYWORD_CLEAN_VIEWS = nameof(SEARCH_BY_KEYWORD_CLEAN_VIEWS);
    public const string SEARCH_BY_KEYWORD_END = nameof(SEARCH_BY_KEYWORD_END);
    public const string REFRESH_NORMAL_DATA = nameof(REFRESH_NORMAL_DATA);
}
