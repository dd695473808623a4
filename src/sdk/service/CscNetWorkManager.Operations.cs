/*
 * Turns the help centre's actions into requests to the customer-service server. A method here
 * pairs a path from CscNetworkValue with a protobuf message and passes both to the private Send,
 * which turns the message into bytes and queues a CscHttpMessage. The type in the success callback
 * fixes T, the message type the reply is read as, so changing a callback's type changes the
 * parsing too. Game type, account and language come from the shared data manager at the moment of
 * the call, so they must be set before it.
 */
using static Encore.Sdk.Service.CscNetworkValue;

namespace Encore.Sdk.Service;

using net.dravenor.csc.bean.protocol;

// One method for each path that the help centre uses. What a reply means is the caller's business.
public sealed partial class CscNetWorkManager
{
    /// <summary>
    /// Looked up on each access, because a reset replaces the data manager's instance and a kept
    /// reference would go on giving the old values.
    /// </summary>
    private static VeskCSCDataManager Data => VeskCSCDataManager.Instance;

    private static int Language => VeskSDKLanguageService.Instance.GetLanguageIndex();

    /// <summary>
    /// The account comes from the caller here, not from the data manager as in the knowledge
    /// searches.
    /// </summary>
    public void GetServiceRecordList(string account, Action<TicketListRes> success, Action<string>? error) =>
        Send(
            TICKETC_SHOW,
            new TicketReq
            {
                GameType = Data.gameType,
                UserAccount = account,
                Language = Language,
            },
            success,
            error
        );

    /// <summary>
    /// The request goes out as the caller filled it: no game type, account or language is added
    /// here.
    /// </summary>
    public void AddTicket(TicketCreateReq req, Action<RetMsg> success, Action<string>? error) =>
        Send(TICKETC_CREATE, req, success, error);

    /// <summary>
    /// Only the id is set; the message's other fields keep their protobuf defaults.
    /// </summary>
    public void DealTicket(long id, Action<RetMsg> success, Action<string>? error) =>
        Send(TICKETC_DEAL, new TicketReq { Id = id }, success, error);

    public void DeleteTicket(long id, Action<RetMsg> success, Action<string>? error) =>
        Send(TICKETC_DEL, new TicketReq { Id = id }, success, error);

    public void AddEvaluation(TicketReq req, Action<RetMsg> success, Action<string>? error) =>
        Send(TICKETC_ADDEVALUATION, req, success, error);

    public void TicketRead(long id, Action<RetMsg> success, Action<string>? error) =>
        Send(TICKETC_READ, new TicketReq { Id = id }, success, error);

    /// <summary>
    /// The address is asked for under the stored account and game type, so both must be set by
    /// then.
    /// </summary>
    public void GetImageOSS(string fileName, Action<OssRes> success, Action<string>? error) =>
        Send(
            FILE_GETOSSURL,
            new OssReq
            {
                FileName = fileName,
                Game = Data.gameType,
                Account = Data.userAccount,
            },
            success,
            error
        );

    /// <summary>Asks the server to drop an uploaded picture that no ticket holds.</summary>
    public void DeleImageOSS(string objectName, Action<RetMsg> success, Action<string>? error) =>
        Send(FILE_GETOSSURL, new OssReq { FileName = objectName, Game = Data.gameType }, success, error);

    public void AddReply(SimpleContentReq req, Action<RetMsg> success, Action<string>? error) =>
        Send(REPLY_ADD, req, success, error);

    public void AddSuggest(SimpleAdviceReq req, Action<RetMsg> success, Action<string>? error) =>
        Send(SUGGEST_ADD, req, success, error);

    public void GetTicketClassList(Action<LabelListRes> success, Action<string>? error) =>
        Send(GET_TICKETC_CLASS_LIST, Labels(), success, error);

    public void FindEvaluationLabelByLevel(Action<LabelListRes> success, Action<string>? error) =>
        Send(FIND_EVALUATION_LABEL_BY_LEVEL, Labels(), success, error);

    public void SearchNormalLabel(Action<LabelListRes> success, Action<string>? error) =>
        Send(SEARCH_NORMAL_LABEL, Labels(), success, error);

    /// <summary>
    /// IsLogin is sent as 2 for a logged-in player and 1 otherwise, so neither state equals 0, the
    /// value of a protobuf number left unset.
    /// </summary>
    public void SearchHotKnowledge(Action<AccKnowledgeRes> success, Action<string>? error) =>
        Send(
            SEARCH_HOT_KNOWLEDGE,
            new SimpleKnowledge
            {
                GameType = Data.gameType,
                UserAccount = Data.userAccount,
                IsLogin = Data.hasLogin ? 2 : 1,
                Language = Language,
            },
            success,
            error
        );

    /// <summary>
    /// Unlike the hot search, this leaves IsLogin at its default and narrows the result by LabelId.
    /// </summary>
    public void SearchNormalKnowledgeByLabel(long labelId, Action<AccKnowledgeRes> success, Action<string>? error) =>
        Send(
            SEARCH_NORMAL_KNOWLEDGE_BY_LABEL,
            new SimpleKnowledge
            {
                GameType = Data.gameType,
                LabelId = labelId,
                UserAccount = Data.userAccount,
                Language = Language,
            },
            success,
            error
        );

    /// <summary>
    /// The keyword is sent as given, with no trimming and no check for an empty text.
    /// </summary>
    public void SearchKnowledgeByKeyword(string keyword, Action<AccKnowledgeRes> success, Action<string>? error) =>
        Send(
            SEARCH_KNOWLEDGE_BY_KEYWORD,
            new SimpleKnowledge
            {
                GameType = Data.gameType,
                KeyWord = keyword,
                UserAccount = Data.userAccount,
                Language = Language,
            },
            success,
            error
        );

    /// <summary>
    /// The path is in MISSERRORVIEW_REQ_LIST, which the client hands out as its SilentPaths. The
    /// grade is not range-checked here. Grade_ has its underscore because a C# member can't share
    /// the name of its enclosing class.
    /// </summary>
    public void KnowledgeProsAndConsChange(long id, int grade, Action<RetMsg> success, Action<string>? error) =>
        Send(
            KNOWLEDGE_PROS_AND_CONS_CHANGE,
            new Grade
            {
                KnowledgeId = id,
                Grade_ = grade,
                UserAccount = Data.userAccount,
            },
            success,
            error
        );

    /// <summary>
    /// CheckNewReply calls this on every poll that finds the help centre active. On this path
    /// IsSuccess also accepts code 10002, so "nothing new" does not count as a failure.
    /// </summary>
    public void CheckReplyState(Action<ReplyStateRes> success, Action<string>? error) =>
        Send(
            CHECK_REPLY_STATE,
            new ReplyStateReq { Account = Data.userAccount, GameType = Data.gameType },
            success,
            error
        );

    /// <summary>
    /// Builds a new message for each call; the three label lists send the same fields and differ
    /// only in path and so in what the server returns.
    /// </summary>
    private static LabelReq Labels() => new() { GameType = Data.gameType, Language = Language };
}
