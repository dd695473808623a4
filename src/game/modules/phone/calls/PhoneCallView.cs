/*
 * Walks through a call's talks with _curTalkId as the place reached. SetData puts it on the first
 * talk and shows that line at once; after that each tap on the text or the picture runs
 * ShowNextMsg. That method shows the current talk and then looks at its Selects: one id moves the
 * walk on, several prepare the choice buttons, none ends the call. Prepared choices appear at the
 * following tap, and picking one continues the walk from its talk.
 */
namespace Encore.Game.Modules.Phone.Calls;

/// <summary>A call over the lead's picture: a line at a time, each spoken, advanced by taps, with choices where it branches.</summary>
public sealed class PhoneCallView : View
{
    private MySmsOrCallVo _data = null!;
    private int _curTalkId;
    /// <summary>
    /// True from the line that branches until the tap that reveals its choices, so that they come
    /// one tap after the line.
    /// </summary>
    private bool _isShowSelect;
    private bool _isFinishedShowMsg;
    private SceneObject _hangupBtn = null!;
    private SceneObject _answerBtn = null!;
    private SceneObject _npcMsg = null!;
    private SceneObject _selections = null!;
    private SceneObject _contain = null!;
    private RawImage _bg = null!;

    public void SetData(MySmsOrCallVo data)
    {
        _data = data;
        // The name from the character model wins; the call's own Sender stands in when the id is
        // not found there.
        Find<Text>("SenderName").Value = GlobalData.NpcModel.GetNpcById(data.NpcId)?.NpcName ?? data.Sender;
        _npcMsg.Find<RawImage>("LeftHeadIcon/Image").Texture = PhoneArt.Head(PhoneData.PlayerNpcId);
        _bg.Texture = PhoneArt.Load($"Background/PhoneCallBg{data.NpcId}");
        // The call must have a first talk, since nothing here handles a null one.
        _curTalkId = data.FirstTalkInfo!.TalkId;
        _isFinishedShowMsg = false;
        // Must come before ShowTalkingStatus, which ends in ShowNextMsg: a choice flag left over
        // from an earlier call would make that show the old choices instead of the first line.
        ShowSelects(false);
        ShowTalkingStatus();
    }

    /// <summary>The ringing state: the call can be refused or answered.</summary>
    public void ShowCallingStatus()
    {
        _hangupBtn.Find<Text>("Text").Value = I18NManager.Get("Phone_Call_Refuse");
        _answerBtn.SetActive(true);
        _npcMsg.SetActive(false);
        _selections.SetActive(false);
    }

    /// <summary>
    /// More than a repaint: it ends by playing the current line, so calling it moves the walk on.
    /// </summary>
    public void ShowTalkingStatus()
    {
        _hangupBtn.Find<Text>("Text").Value = I18NManager.Get("Phone_Call_Hangup");
        _hangupBtn.Find("EndEffect").SetActive(false);
        _answerBtn.SetActive(false);
        _npcMsg.SetActive(true);
        _selections.SetActive(false);
        Find<Text>("StatusText").Value = I18NManager.Get("Story_ToRingUp");
        ShowNextMsg();
    }

    public void SetTalkingEndStatus()
    {
        _hangupBtn.Find("EndEffect").SetActive(true);
        Find<Text>("StatusText").Value = I18NManager.Get("Story_ToRingDown");
    }

    public void ShowNextMsg()
    {
        if (_isShowSelect)
        {
            ShowSelects(true);
            return;
        }
        // On an unknown id the state stays as it is, so the next tap looks for the same id again.
        if (_data.SmsRuleInfo.smsTalkInfos.Find(talk => talk.TalkId == _curTalkId) is not { } talk)
        {
            Log.Error("Don't find rulePb for talkId is " + _curTalkId);
            return;
        }
        if (talk.NpcId != PhoneData.PlayerNpcId)
            ShowNpcMsg(talk.TalkContent);
        else
        {
            StopVoice();
            ShowMyMsg(talk.TalkContent);
        }
        if (talk.MusicID != "0")
            OnPlayVoice(talk.MusicID);
        // Selects [12] sets the walk to talk 12, shown at the next tap. [12, 15] prepares two
        // buttons and leaves the walk on this talk until one is picked. An empty list ends the
        // call with this line still on screen.
        switch (talk.Selects)
        {
            case [var next]:
                _curTalkId = next;
                break;
            case [_, _, ..]:
                SetSelects();
                _isShowSelect = true;
                break;
            default:
                Finish(_data);
                break;
        }
    }

    public void ShowSelects(bool b)
    {
        _selections.SetActive(b);
        // Cleared when showing as well as when hiding, because showing the choices uses up the
        // pending flag.
        _isShowSelect = false;
    }

    public void SetSelects()
    {
        // The buttons are fixed children that each branch reuses. Their old listeners must go, or
        // a tap would also run the choice of an earlier branch. There must be at least as many
        // children as followers, since choices are taken by position.
        var choices = _contain.Children.ToList();
        foreach (var choice in choices)
        {
            choice.GetComponent<Button>().ClearListeners();
            choice.SetActive(false);
        }
        var talks = _data.SmsRuleInfo.smsTalkInfos;
        var followers = talks.Find(talk => talk.TalkId == _curTalkId)!.Selects;
        foreach (var (place, id) in followers.Index())
        {
            var next = talks.Find(talk => talk.TalkId == id)!;
            var choice = choices[place];
            choice.GetComponent<PhoneSelectItem>().SetData(next.TalkContent);
            choice.SetActive(true);
            choice.GetComponent<Button>().Clicked += () =>
            {
                ShowSelects(false);
                // The picked talk is itself the next line played, so the player's words appear as
                // a message before the answer to them.
                _curTalkId = next.TalkId;
                ShowNextMsg();
            };
        }
    }

    /// <summary>
    /// The head icon and image mask show for the player's lines and are hidden for the character's;
    /// both kinds share one text field.
    /// </summary>
    public void ShowMyMsg(string text)
    {
        _npcMsg.Find("LeftHeadIcon").SetActive(true);
        _npcMsg.Find("ImageMask").SetActive(true);
        _npcMsg.Find<Text>("MsgText").Value = text;
    }

    public void ShowNpcMsg(string text)
    {
        _npcMsg.Find("LeftHeadIcon").SetActive(false);
        _npcMsg.Find("ImageMask").SetActive(false);
        _npcMsg.Find<Text>("MsgText").Value = text;
    }

    public void OnPlayVoice(string musicId)
    {
        if (musicId is "" or "0")
            return;
        StopVoice();
        new AssetLoader().LoadAudio(AssetLoader.GetPhoneDialogById(musicId), (clip, _) =>
            AudioManager.Instance.PlayDubbing(clip)
        );
    }

    protected override void Awake()
    {
        _isFinishedShowMsg = false;
        _isShowSelect = false;
        _hangupBtn = Find("ControlBtns/HangupBtn");
        _answerBtn = Find("ControlBtns/AnswerBtn");
        _npcMsg = Find("Msg");
        _selections = Find("Select");
        _contain = Find("Select/Selections");
        _bg = Find<RawImage>("Bg");
        _hangupBtn.GetComponent<Button>().Clicked += () =>
        {
            StopVoice();
            SendMessage(new Message(MessageConst.CMD_PHONE_CALL_HANGUP));
        };
        _answerBtn.GetComponent<Button>().Clicked += () =>
        {
            ShowTalkingStatus();
            SendMessage(new Message(MessageConst.CMD_PHONE_CALL_ANSWER));
        };
        foreach (var area in new[] { "Msg", "Image", "Bg" })
            Find<Button>(area).Clicked += OnTap;
    }

    private void OnTap()
    {
        StopVoice();
        if (_isFinishedShowMsg)
            Log.Error("_isFinished");
        else
            ShowNextMsg();
    }

    /// <summary>Only a call heard to its end for the first time is reported, with the path that the server gave.</summary>
    private void Finish(MySmsOrCallVo call)
    {
        SetTalkingEndStatus();
        // This is what stops OnTap from calling ShowNextMsg. The walk still points at the last
        // talk, so another tap would otherwise replay it and finish the call again.
        _isFinishedShowMsg = true;
        if (!call.IsReaded)
            SendMessage(
                new Message(
                    MessageConst.CMD_PHONE_TELE_CHOOSE,
                    MessageReciverType.CONTROLLER,
                    call.SceneId,
                    call.selectIds,
                    true
                )
            );
    }

    private static void StopVoice()
    {
        if (AudioManager.Instance.IsPlayingDubbing)
            AudioManager.Instance.StopDubbing();
    }
}
