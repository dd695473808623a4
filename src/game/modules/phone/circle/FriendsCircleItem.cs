/*
 * Draws one post and builds its comment thread as a single text. SetComment runs the chain:
 * TravelSelects turns the player's recorded choices into visible talk ids, TravelComment writes
 * them as lines, IsShowReplyBtn gathers the options open after the last one, and ParsingCommentStr
 * puts in names and colours. While an answer is held back, CheckNpcReply schedules a redraw for
 * just after it falls due. SetData must come first, since the steps read _info.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Encore.Game.Modules.Phone.Circle;

/// <summary>
/// A post of the friend circle with its comment thread. The thread follows the player's replies through the script;
/// the characters answer the player's newest publish or reply 10 seconds after the server took it.
/// </summary>
public sealed partial class FriendsCircleItem : Component
{
    /// <summary>
    /// In milliseconds, like the timestamps it is compared with; the two delays below are seconds.
    /// </summary>
    private const long HeldBack = 10_000;
    private const float AfterAnswer = 0.2f;
    private const float Relayout = 0.1f;
    private const string NameColour = "<color=#d0a4d9>";
    private const string EndColour = "</color>";

    private List<int> _replyIds = [];
    private FriendCircleVo? _info;
    private readonly List<Routine> _pendingChecks = [];

    /// <summary>
    /// Lets the view check that a reused item still shows the post it expects.
    /// </summary>
    internal FriendCircleVo? Shown => _info;

    public void SetData(FriendCircleVo info)
    {
        // A check left from the previous post would redraw this one at the wrong time.
        _pendingChecks.ForEach(ClientTimer.Instance.CancelDelayCall);
        _pendingChecks.Clear();
        _info = info;
        var post = info.FriendCircleRuleInfo.friendCircleSceneInfo;
        Find<Text>("Text").Value = Util.GetNoBreakingString(post.TitleContent);
        Find<RawImage>("BlogNameTxt/HeadMask/HeadIcon").Texture = PhoneArt.Load(info.HeadPath);
        Find<Text>("BlogNameTxt").Value = info.Sender;
        var time = Find<Text>("Bottom/LastTimeTxt");
        time.Value = info.StateTimeFormat;
        time.SceneObject.SetActive(false);
        // Both "0" and an empty id mean no picture. The image is then switched off, as a reused
        // item may still hold another post's.
        var hasPicture = post.BackgroundId is not ("0" or "");
        if (hasPicture)
            Find<RawImage>("BgImg/ImgMask/Image").Texture = PhoneArt.Load($"Phone/FCBackGround/{post.BackgroundId}");
        Find("BgImg").SetActive(hasPicture);
        SetComment(info);
        CheckNpcReply(info.curOperateTime);
    }

    /// <summary>
    /// Also called alone after a reply. The post passed must be the one SetData stored, because the
    /// traversal reads _info.
    /// </summary>
    public string SetComment(FriendCircleVo info)
    {
        var visible = TravelSelects(info.SelectIds);
        var raw = TravelComment(visible);
        // IsShowReplyBtn only appends, so it needs an empty list; a new one leaves the list
        // already handed out with a click untouched.
        _replyIds = [];
        var offered = IsShowReplyBtn(visible);
        Find("Bottom/ReplyBtn").SetActive(offered);
        Find("Bottom").SetActive(offered);
        var text = ParsingCommentStr(raw);
        Find<Text>("CommentImage/ContentTxt").Value = text;
        Find("CommentImage").SetActive(text.Length > 0);
        CheckNpcReply(info.curOperateTime);
        ClientTimer.Instance.DelayCall(this, AddText, Relayout);
        return text;
    }

    /// <summary>The talks shown under the post, in order.</summary>
    public List<int> TravelSelects(List<int> hasSelects)
    {
        List<int> shown = [];
        var (info, script) = (_info!, _info!.FriendCircleRuleInfo);
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        FriendCircleTalkInfo? Talk(int id) => info.GetCurSceneFCRuleByReplyId(id);
        // Before any reply, only characters' opening lines can show, once 10 seconds have passed
        // since publishing. With 1 and 2 from characters and 3 from the player, the result is [1,
        // 2].
        if (hasSelects.Count == 0)
        {
            if (now - info.PublishTime < HeldBack || script.friendCircleSceneInfo.startSelect is not [var first, ..])
                return shown;
            for (
                var talk = Talk(first);
                talk is { ReplyFromNpcId: not PhoneData.PlayerNpcId };
                talk = talk.Selects is [var next, ..] ? Talk(next) : null
            )
                shown.Add(talk.TalkId);
            return shown;
        }
        // Find gives 0 when no opening option was picked, as when a character opened the thread;
        // the walk then starts at talk 1.
        var start = script.friendCircleSceneInfo.startSelect.Find(hasSelects.Contains) is var opening and > 0
            ? opening
            : 1;
        var end = hasSelects[^1];
        var walked = Talk(start);
        // Relies on ids growing along the thread. Say 1 leads to options 2 and 3, 3 to answer 4, 4
        // to options 5 and 6, and 6 to answer 7: with choices [3, 6] the walk shows 1, 3, 4, 6 and
        // stops at 7.
        while (walked is not null && walked.TalkId <= end)
        {
            shown.Add(walked.TalkId);
            if (walked.Selects is not [var following, ..])
                break;
            var next = Talk(following);
            // At a fork of the player's options the walk follows the one that was chosen, not the
            // first.
            if (next is { ReplyFromNpcId: PhoneData.PlayerNpcId })
                foreach (var option in walked.Selects.Where(hasSelects.Contains))
                    next = Talk(option);
            walked = next;
        }
        // Only the answer to the newest reply waits; the answers to older ones show at once.
        if (end == info.curOperateSelectID && now - info.curOperateTime < HeldBack)
            return shown;
        // Adds the characters' answers up to the player's next options or the end of the script.
        for (
            var talk = Talk(end);
            talk?.Selects is [var answer, ..] && Talk(answer) is { ReplyFromNpcId: not PhoneData.PlayerNpcId } next;
            talk = next
        )
            shown.Add(answer);
        return shown;
    }

    public string TravelComment(List<int> selects)
    {
        var text = new StringBuilder();
        // OfType drops the nulls of ids the script does not know.
        foreach (var talk in selects.Select(id => _info!.GetCurSceneFCRuleByReplyId(id)).OfType<FriendCircleTalkInfo>())
        {
            text.Append(NameColour).Append(NameOf(talk.ReplyFromNpcId, talk.ReplyFromNpcName)).Append(EndColour);
            // A negative id means the line is addressed to nobody.
            if (talk.ReplyToNpcId >= 0)
            {
                text.Append(I18NManager.Get("Friend_Hint4"))
                    .Append(NameColour)
                    .Append(NameOf(talk.ReplyToNpcId, talk.ReplyToNpcName))
                    .Append(EndColour);
            }
            // A blank after the colon, as English wants it.
            text.Append(": ").Append(talk.Content).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Offers the player's options where the thread waits for them.</summary>
    public bool IsShowReplyBtn(List<int> hasSelects)
    {
        // Besides answering, this fills _replyIds, which the click event passes on.
        var info = _info!;
        if (hasSelects is [.., var lastId])
        {
            if (info.GetCurSceneFCRuleByReplyId(lastId) is not { Selects: [var first, ..] } last)
                return false;
            // The first follower decides for all: if it is a character's, nothing is offered.
            if (info.GetCurSceneFCRuleByReplyId(first) is not { ReplyFromNpcId: PhoneData.PlayerNpcId })
                return false;
            _replyIds.AddRange(last.Selects);
            return true;
        }
        // TravelSelects shows a character's opening line after the same wait, so a thread still
        // empty by then is taken as the player's to open.
        if (ClientTimer.Instance.GetCurrentTimeStamp() - info.PublishTime < HeldBack)
            return false;
        _replyIds.AddRange(info.FriendCircleRuleInfo.friendCircleSceneInfo.startSelect);
        return true;
    }

    /// <summary>Puts names for their tokens, colours the marked names, and drops the thread's last line feed.</summary>
    public static string ParsingCommentStr(string str)
    {
        string Role(int id) => I18NManager.Get($"Common_Role{id}");
        string Hint(int id) => I18NManager.Get($"Common_Hint{id}");
        var player = GlobalData.PlayerModel.PlayerVo.UserName;
        // The marks stay on so that the colouring below finds the names: for a player named Ana,
        // #{$player:}# becomes #{Ana:}# and then a coloured "Ana:".
        str = str.Replace("#{$heroPask}#", $"#{{{Role(1)}}}#")
            .Replace("#{$heroRuvex}#", $"#{{{Role(3)}}}#")
            .Replace("#{$heroSovi}#", $"#{{{Role(4)}}}#")
            .Replace("#{$heroQorn}#", $"#{{{Role(2)}}}#")
            .Replace("#{$player}#", $"#{{{player}}}#")
            .Replace("#{$heroPask:}#", $"#{{{Hint(2)}}}#")
            .Replace("#{$heroRuvex:}#", $"#{{{Hint(4)}}}#")
            .Replace("#{$heroSovi:}#", $"#{{{Hint(5)}}}#")
            .Replace("#{$heroQorn:}#", $"#{{{Hint(3)}}}#")
            .Replace("#{$player:}#", $"#{{{player}:}}#");
        // The matches come from the text before colouring. Replace changes every occurrence at
        // once, so a repeated name's second match finds nothing left to change.
        foreach (Match match in MarkedName().Matches(str))
            str = str.Replace(match.Value, NameColour + match.Value[2..^2] + EndColour);
        // Cuts the last character unseen, so the text must end with the line feed TravelComment
        // writes. An empty thread stays empty.
        return str.Length >= 2 ? str[..^1] : str;
    }

    public void CheckNpcReply(long operateTime)
    {
        var delay = (operateTime + HeldBack - ClientTimer.Instance.GetCurrentTimeStamp()) / 1000f;
        if (delay <= 0)
            return;
        // A reply taken 3 seconds ago gives 7 + 0.2 seconds. The extra time puts the redraw past
        // the limit, where TravelSelects no longer holds the answer back.
        _pendingChecks.Add(ClientTimer.Instance.DelayCall(this, DelayCheckNpcReply, delay + AfterAnswer));
    }

    public void DelayCheckNpcReply()
    {
        SetData(_info!);
        ClientTimer.Instance.DelayCall(this, AddText, Relayout);
    }

    /// <summary>Makes the thread's text lay itself out again.</summary>
    public void AddText()
    {
        // The call comes late, when the object may already be gone.
        if (SceneObject.IsAlive() && TryFind("CommentImage/ContentTxt")?.TryGetComponent<Text>() is { } comment)
            comment.Value += " ";
    }

    protected override void Awake()
    {
        Find("Bottom/ReplyBtn").SetActive(false);
        // The post and the options are read at the click, so one subscription serves each post the
        // item shows in turn.
        Find<Button>("Bottom/ReplyBtn").Clicked += () =>
            EventDispatcher.TriggerEvent(
                EventConst.PhoneFriendCircleReplyClick,
                int.Parse(_info!.FriendCircleRuleInfo.friendCircleSceneInfo.SceneId, CultureInfo.InvariantCulture),
                SceneObject,
                _replyIds
            );
    }

    /// <summary>
    /// Ids up to 4 take their name from PhoneData; from 5 on the script's own name is used.
    /// </summary>
    private static string NameOf(int id, string scriptName) => id <= 4 ? PhoneData.GetNpcNameById(id) : scriptName;

    [GeneratedRegex(@"\#\{.*?\}\#", RegexOptions.IgnoreCase)]
    private static partial Regex MarkedName();
}
