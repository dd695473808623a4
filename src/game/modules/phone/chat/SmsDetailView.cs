/*
 * Shows one text conversation and keeps its progress in _selectIds, the ids of the talks already
 * passed. SetData can first redraw a finished scene; SetShowView then walks the script on from the
 * last passed talk, records and reports the characters' lines it meets, and InitMsgs draws the
 * list and offers what may come next. Awake must have run before SetData. Hide cancels the delayed
 * steps and empties the message container, on which the next opening relies because messages are
 * only added to it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Chat;

/// <summary>
/// Plays a conversation line by line. A character's line is typed for a while before it shows; where the script
/// branches, the player picks a reply from the panel that rises with the input bar. Each step is reported as it starts,
/// so what was due while the screen was closed is drawn at once when it opens again.
/// </summary>
public sealed partial class SmsDetailView : View
{
    private const float Raise = 600;
    private const float BarSeconds = 0.5f;
    private const float TypingAfter = 0.5f;
    private const float LineAfter = 3;
    private const float NextLineAfter = 4;
    private const float AnswerAfter = 1;
    private const int NoReply = -1;

    /// <summary>
    /// The input bar's anchored Y as Awake finds it, read before GotoNormalStatus is first called.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float normalPosY;
    private SceneObject _inputBar = null!;
    private SceneObject _selectionsContainer = null!;
    private SceneObject _sceneIdsSelectionsContainer = null!;
    private SceneObject _msgContainer = null!;
    private SceneObject _msgContainerMask = null!;
    private int _sceneId;
    private bool _isNoamlStatus = true;
    /// <summary>
    /// Script of the scene set by SetShowView. Talk looks ids up here only, so an id of another
    /// scene gives null or the wrong line.
    /// </summary>
    private List<SmsTalkInfo> _talkRules = [];
    private SmsDetailItem? _inputingItem;
    private List<int> _selectIds = [];

    [SuppressMessage("Style", "IDE0052", Justification = "The listened ids are recorded; nothing reads them yet.")]
    private List<int> _listenIds = [];
    private bool _isFinished;
    private Button _sendBtn = null!;
    private Text _inputTex = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _ClickImage = null!;
    private SceneObject _redPoint = null!;
    private bool _isSelectionReady;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool _IsShowSelect;
    private int _curSelectId = NoReply;
    private float _height;
    private MySmsOrCallVo? _data;
    private List<MySmsOrCallVo> _unfinishOfPlayerData = [];
    private List<MySmsOrCallVo> _unfinishOfOtherData = [];
    private readonly List<Routine> _pendingCalls = [];

    /// <summary>
    /// The red point needs this flag and IsShowSelect together, and either may come first, so each
    /// setter checks the other. Setting false does not put the point out; SetData does that.
    /// </summary>
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "Setting it shows the selection once it is both ready and wanted; nothing reads it."
    )]
    private bool isSelectionReady
    {
        get => _isSelectionReady;
        set
        {
            _isSelectionReady = value;
            if (value && _IsShowSelect)
                _redPoint.SetActive(true);
        }
    }

    private bool IsShowSelect
    {
        get => _IsShowSelect;
        set
        {
            _IsShowSelect = value;
            if (value && _isSelectionReady)
                _redPoint.SetActive(true);
        }
    }

    public void SetData(
        MySmsOrCallVo? data,
        List<MySmsOrCallVo> unfinishOfPlayerData,
        List<MySmsOrCallVo> unfinishOfOtherData,
        MySmsOrCallVo? lastData,
        string npcName
    )
    {
        // A reply picked in an earlier opening belongs to another scene.
        _curSelectId = NoReply;
        // Replay points _data at the finished scene and may set _isFinished, so it has to come
        // before the assignment of _data below and before SetShowView resets the flag.
        if (lastData is not null)
            Replay(lastData);
        _data = data;
        (_unfinishOfPlayerData, _unfinishOfOtherData) = (unfinishOfPlayerData, unfinishOfOtherData);
        // InitMsgs sets IsShowSelect to true, and a ready flag left from an earlier opening would
        // then light the point at once.
        _redPoint.SetActive(false);
        _isSelectionReady = false;
        Find<Text>("Text").Value = npcName;
        if (data is not null)
            SetShowView(data);
        else if (unfinishOfPlayerData.Count > 0)
            OfferPlayerScenes();
    }

    public override void Hide()
    {
        if (AudioManager.Instance.IsPlayingDubbing)
            AudioManager.Instance.StopDubbing();
        // Steps still waiting would otherwise go on adding to a conversation that is closed and
        // emptied below.
        for (var i = _pendingCalls.Count - 1; i >= 0; i--)
            ClientTimer.Instance.CancelDelayCall(_pendingCalls[i]);
        _pendingCalls.Clear();
        GotoNormalStatus();
        _msgContainer.DestroyChildrenNow();
        _inputingItem = null;
        base.Hide();
    }

    public void GuideSelect() => GotoSelectStatus();

    public void GuideSceneSelect(int sceneId) => SelectSceneId(sceneId);

    protected override void Awake()
    {
        _inputBar = Find("InputBar");
        _selectionsContainer = Find("Selections");
        _sceneIdsSelectionsContainer = Find("SceneIdsSelections");
        _msgContainer = Find("ListContainer/Contents");
        _msgContainerMask = Find("ListContainer");
        _sendBtn = Find<Button>("InputBar/SendBtn");
        _inputTex = Find<Text>("InputBar/InputTxt");
        _ClickImage = Find("ClickImage");
        _redPoint = Find("InputBar/RedPoint");
        _height = _msgContainerMask.Box.Size.Y;
        normalPosY = _inputBar.Box.AnchoredPosition.Y;
        _selectionsContainer.SetActive(false);
        _sceneIdsSelectionsContainer.SetActive(false);
        _ClickImage.GetComponent<Button>().Clicked += CloseChoices;
        _inputBar.GetComponent<Button>().Clicked += OnInputBar;
        _sendBtn.Clicked += SendReplyMsg;
        GotoNormalStatus();
    }

    /// <summary>Draws a finished scene again, without delays.</summary>
    private void Replay(MySmsOrCallVo lastData)
    {
        _data = lastData;
        var talks = lastData.SmsRuleInfo.smsTalkInfos;
        foreach (var id in lastData.selectIds)
        {
            // Searches the finished scene's own talks, because _talkRules is not set for it. An id
            // without a talk is skipped.
            if (talks.Find(talk => talk.TalkId == id) is not { } talk)
                continue;
            if (talk.NpcId == PhoneData.PlayerNpcId)
                AddMyMsg(talk);
            else
                AddNpcMsg(talk, lastData);
            // The closing line follows the last id. If that id has no talk, the loop has already
            // moved on and neither the line nor the flag is set.
            if (id == lastData.selectIds[^1])
            {
                AddLineMsg();
                _isFinished = true;
            }
        }
    }

    /// <summary>Counts the characters' lines that fell due while the screen was closed as passed.</summary>
    private void SetShowView(MySmsOrCallVo data)
    {
        _sceneId = data.SceneId;
        _talkRules = data.SmsRuleInfo.smsTalkInfos;
        // The list is shared, not copied: ids added below also land in data.selectIds.
        _selectIds = data.selectIds;
        _listenIds = data.listenIds;
        _isFinished = false;
        List<int> noted = [];
        // With ids passed, the walk resumes behind the current talk; with none, it starts at a
        // character's opening line. When the player opens the scene, nothing is noted and InitMsgs
        // offers that first line.
        if (_selectIds.Count > 0)
        {
            // The last passed talk has no followers, so the end is reported although no id is
            // added.
            if (data.CurTalkInfo is { Selects.Count: 0 })
            {
                _isFinished = true;
                Report();
            }
            else if (data.CurTalkInfo is { } current)
                WalkCharacters(current.Selects[0], noted);
        }
        else if (data.FirstTalkInfo is { } first && first.NpcId != PhoneData.PlayerNpcId)
        {
            noted.Add(first.TalkId);
            if (first.Selects.Count == 0)
                _isFinished = true;
            else
                WalkCharacters(first.Selects[0], noted);
        }
        // Waiting for the player adds nothing and sends nothing. A scene of one character's line
        // is reported here with that single id and _isFinished true.
        if (noted.Count > 0)
        {
            _selectIds.AddRange(noted);
            Report();
        }
        GotoNormalStatus();
        InitMsgs(data);
    }

    /// <summary>Only the first follower is ever followed by itself.</summary>
    private void WalkCharacters(int fromId, List<int> noted)
    {
        var talk = Talk(fromId);
        // With 2 and 3 spoken by characters and 4 by the player, a walk from 2 notes 2 and 3 and
        // stops at 4, unfinished. If 3 had no followers, talk would become null and the scene
        // would be finished.
        while (talk is { NpcId: not PhoneData.PlayerNpcId })
        {
            noted.Add(talk.TalkId);
            talk = talk.Selects is [var next, ..] ? Talk(next) : null;
        }
        // An id missing from the script also gives null and counts as the end.
        if (talk is null)
            _isFinished = true;
    }

    private void InitMsgs(MySmsOrCallVo? data)
    {
        if (data is null)
            return;
        _inputingItem = null;
        foreach (var id in _selectIds)
        {
            if (Talk(id) is not { } talk)
                continue;
            if (talk.NpcId == PhoneData.PlayerNpcId)
                AddMyMsg(talk);
            else
                AddNpcMsg(talk);
            if (_isFinished && id == _selectIds[^1])
                AddLineMsg();
        }
        // The choices are the followers of the last passed talk. With nothing passed, the opening
        // line is the only choice: a first talk with id 1 gives [1], and a missing one gives [0].
        List<int> replies =
            _selectIds.Count > 0 ? Talk(_selectIds[^1])?.Selects ?? [] : [data.FirstTalkInfo?.TalkId ?? 0];
        IsShowSelect = true;
        SetSelections(_isFinished ? [] : replies);
    }

    private SmsTalkInfo? Talk(int id) => _talkRules.Find(talk => talk.TalkId == id);

    /// <summary>
    /// Sends the whole list of passed ids, not just the new ones, so the ids and _isFinished must
    /// both be settled before the call.
    /// </summary>
    private void Report() =>
        SendMessage(
            new Message(
                MessageConst.CMD_PHONE_SMS_CHOOSE,
                MessageReciverType.CONTROLLER,
                _sceneId,
                _selectIds,
                _isFinished
            )
        );

    /// <summary>
    /// Hide cancels what is recorded here, so a timed step of the conversation belongs in this
    /// method.
    /// </summary>
    private void Later(Action step, float seconds) =>
        _pendingCalls.Add(ClientTimer.Instance.DelayCall(this, step, seconds));
}
