/*
 * Holds the paths that CscNetWorkManager sends as a request's command. They are appended to the
 * server's address, whose defaults end without a slash, so each path begins with one.
 */
namespace Encore.Sdk.Service;

/// <summary>The customer-service server's command paths.</summary>
public static class CscNetworkValue
{
    public const string TICKETC_SHOW = "/ticketC/show";
    public const string TICKETC_SHOWSINGLE = "/ticketC/showSingle";
    public const string TICKETC_CREATE = "/ticketC/create";
    public const string TICKETC_LABEL = "/ticketC/label";
    public const string TICKETC_DEAL = "/ticketC/deal";
    public const string TICKETC_DEL = "/ticketC/del";
    public const string TICKETC_ADDEVALUATION = "/ticketC/addEvaluation";
    public const string TICKETC_READ = "/ticketC/read";
    public const string TICKETC_USEHIDE = "/ticketC/userHide";
    public const string TICKETC_DELEVALUATION = "/ticketC/delEvaluation";
    public const string FILE_GETOSSURL = "/OssC/getUrl";
    public const string FILE_DELEOSSURL = "/OssC/del";
    public const string REPLY_ADD = "/contentC/create";
    public const string SUGGEST_ADD = "/adviceC/create";
    public const string GET_TICKETC_CLASS_LIST = "/labelC/questionType";
    public const string FIND_EVALUATION_LABEL_BY_LEVEL = "/labelC/evaluation";
    public const string SEARCH_NORMAL_LABEL = "/labelC/normal";
    public const string SEARCH_HOT_KNOWLEDGE = "/knowledgeC/searchHot";
    public const string SEARCH_NORMAL_KNOWLEDGE_BY_LABEL = "/knowledgeC/searchNormal";
    public const string SEARCH_KNOWLEDGE_BY_KEYWORD = "/knowledgeC/searchByKeyWord";
    /// <summary>
    /// Also listed in MISSERRORVIEW_REQ_LIST, so the constant decides both where the request goes
    /// and which command is silent.
    /// </summary>
    public const string KNOWLEDGE_PROS_AND_CONS_CHANGE = "/knowledgeC/grade";
    /// <summary>
    /// IsSuccess compares the command with this text to accept code 10002, so the poll must be sent
    /// under this same constant.
    /// </summary>
    public const string CHECK_REPLY_STATE = "/apiC/getReplyState";
}
