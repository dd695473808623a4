/*
 * Moves the chat between two states told apart by _isNoamlStatus: the input bar down with the
 * message list at full height, or the bar raised by Raise with choices showing and the list
 * shortened by as much. OnInputBar decides on a tap which way to go, from whether the scene is
 * finished, whether a choice is due and which scenes wait. The rest adds bubbles, each followed by
 * a delayed scroll, and connects their voice buttons to playback or to the transcript, which both
 * report the talk as listened to.
 */
namespace Encore.Game.Modules.Phone.Chat;

// The input bar, the bubbles, and voice messages.
public sealed partial class SmsDetailView
{
    private const float ScrollAfter = 0.2f;
    private const float ScrollSeconds = 0.3f;

    private void GotoNormalStatus()
    {
        _isNoamlStatus = true;
        _ClickImage.SetActive(false);
        MoveY(_inputBar, normalPosY, BarSeconds).SetEase(Ease.OutExpo);
        _selectionsContainer.SetActive(false);
        _sceneIdsSelectionsContainer.SetActive(false);
        _sendBtn.SceneObject.SetActive(false);
        _inputTex.Value = "";
        SetViewportHeight(_height);
        KeepLastInView(_height);
    }

    private void GotoSelectStatus()
    {
        _ClickImage.SetActive(true);
        _isNoamlStatus = false;
        // The choices wait for the bar to finish rising.
        MoveY(_inputBar, normalPosY + Raise, BarSeconds).SetEase(Ease.OutExpo).OnComplete(RevealChoices);
        SetViewportHeight(_height - Raise);
        KeepLastInView(_height - Raise);
    }

    /// <summary>
    /// Keeps the newest bubble above the bar as the viewport shortens under the raised bar, and lets the list back
    /// down when it grows again, so that no bubble is left half under the bar and no gap opens beneath the last one.
    /// </summary>
    private void KeepLastInView(float viewport)
    {
        // The scroll offset that puts the end of the list at the foot of the viewport: 900 of
        // messages in a viewport of 600 gives 300, and a list shorter than the viewport gives 0.
        var y = Math.Max(0, _msgContainer.Box.Size.Y - viewport);
        var scrolled = _msgContainer.Box.AnchoredPosition.Y;
        // A shortened viewport only scrolls further on, a full one only back. Taking _height as
        // 1000, Raise as 400 and 1200 of messages, raising the bar moves the offset from 200 to
        // 600, and lowering it moves it back to 200.
        if (viewport < _height ? y > scrolled : scrolled > y)
            MoveY(_msgContainer, y, BarSeconds).SetEase(Ease.OutExpo);
    }

    private void RevealChoices()
    {
        // Checked again because the bar may have been lowered while the tween ran.
        if (!_isNoamlStatus)
        {
            // A finished scene has no replies left, so the list of scenes to start opens instead,
            // without the send button.
            if (_isFinished)
                _sceneIdsSelectionsContainer.SetActive(true);
            else
            {
                _redPoint.SetActive(false);
                _selectionsContainer.SetActive(true);
                _sendBtn.SceneObject.SetActive(true);
            }
        }
        _inputTex.Value = "";
    }

    /// <summary>
    /// During a scene the bar opens only when a reply is due, and a second tap closes it. After the
    /// end it opens only when the player has a scene to start and no scene of the character's is
    /// waiting.
    /// </summary>
    private void OnInputBar()
    {
        if (!_isFinished)
        {
            if (!IsShowSelect)
                return;
            if (_isNoamlStatus)
                GotoSelectStatus();
            else
                CloseChoices();
        }
        else if (!_isNoamlStatus)
            GotoNormalStatus();
        else if (_unfinishOfOtherData.Count == 0 && _unfinishOfPlayerData.Count > 0 && IsShowSelect)
            GotoSelectStatus();
    }

    private void CloseChoices()
    {
        // Closing without a pick leaves the choices ready, unlike SelectSceneId, which clears this
        // flag.
        isSelectionReady = true;
        GotoNormalStatus();
    }

    private static Tween MoveY(SceneObject node, float y, float seconds) =>
        node.TweenAnchoredMove(node.Box.AnchoredPosition with { Y = y }, seconds);

    /// <summary>The viewport keeps its top edge under the name, whatever its pivot, and gives or takes at its foot.</summary>
    private void SetViewportHeight(float height)
    {
        var box = _msgContainerMask.Box;
        var growth = height - box.Size.Y;
        box.Size = box.Size with { Y = height };
        // A resize spreads around the pivot, so the box is moved to put the top edge back. With
        // the pivot at 0.5 and 400 taken off, the top drops by 200 and the position rises by 200.
        box.AnchoredPosition -= new Vector2(0, growth * (1 - box.Pivot.Y));
    }

    private void AddMyMsg(SmsTalkInfo talk)
    {
        InstantiatePrefab(MyItem, _msgContainer).GetComponent<SmsDetailMyItem>().SetData(talk);
        MoveToBottom();
    }

    private void AddNpcMsg(SmsTalkInfo talk, MySmsOrCallVo? record = null)
    {
        // Without a record, the line belongs to the scene being played.
        record ??= _data!;
        if (record is { SceneId: PhoneData.GuideSceneId, IsReaded: true })
            SendMessage(new Message(MessageConst.CMD_MIANLINE_GUIDE_PHONE_TO_MAINLINE));
        var played = record.listenIds.Contains(talk.TalkId);
        // The typing bubble becomes the line in place. The field is then cleared so that the
        // following line gets a bubble of its own.
        var bubble = _inputingItem ?? InstantiatePrefab(NpcItem, _msgContainer).GetComponent<SmsDetailItem>();
        _inputingItem = null;
        bubble.SetData(talk, played);
        bubble.Find<Button>("Msg/VoiceBtn").Clicked += () => OnVoiceTap(bubble, talk, record);
        bubble.Find<Button>("Msg/TransButton").Clicked += () => OpenTranscript(bubble, talk, record);
        MoveToBottom();
    }

    private void ShowNpcInputing(int npcId)
    {
        var bubble = InstantiatePrefab(NpcItem, _msgContainer).GetComponent<SmsDetailItem>();
        bubble.SetMsg(I18NManager.Get("Phone_Hint2"), PhoneData.GetHeadPath(npcId));
        // SetMsg leaves the red point alone, so it is switched off here.
        bubble.SetRedPoint(false);
        _inputingItem = bubble;
        MoveToBottom();
    }

    private void AddLineMsg()
    {
        InstantiatePrefab(LineItem, _msgContainer);
        MoveToBottom();
    }

    /// <summary>Scrolls once the new bubble has its size.</summary>
    private void MoveToBottom() =>
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                var height = _msgContainer.Box.Size.Y;
                // Scrolls only when the list ends below the viewport: with _height 1000 and an
                // offset of 200, a list of 1300 moves to 300 and one of 1150 stays.
                if (height > _height + _msgContainer.Box.AnchoredPosition.Y)
                    MoveY(_msgContainer, height - _height, ScrollSeconds).SetEase(Ease.OutExpo);
            },
            ScrollAfter
        );

    /// <summary>Without the character's voice pack, a voice message opens its words instead.</summary>
    private void OnVoiceTap(SmsDetailItem bubble, SmsTalkInfo talk, MySmsOrCallVo record)
    {
        // A guide scene never counts as missing its voices, and the cache is not checked for it.
        var isMissing =
            !CacheManager.isGuideSmsBySceneId(record.SceneId)
            && CacheManager.CheckPhoneCache().ids!.Contains(record.NpcId);
        if (isMissing)
            OpenTranscript(bubble, talk, record);
        else
        {
            OnPlayVoice(record.SceneId, talk.TalkId, talk.MusicID);
            bubble.SetRedPoint(false);
        }
    }

    private void OpenTranscript(SmsDetailItem bubble, SmsTalkInfo talk, MySmsOrCallVo record)
    {
        bubble.OnTransClick();
        Listened(record.SceneId, talk.TalkId);
        // Opening the words makes the bubble taller. The list follows only if this talk is the
        // latest step of the current scene; an older bubble grows where it is.
        if (_data is not null && _selectIds is [.., var last] && last == talk.TalkId)
            MoveToBottom();
    }

    /// <summary>A second tap stops the voice.</summary>
    private void OnPlayVoice(int sceneId, int talkId, string musicId)
    {
        if (musicId is "0" or "")
            return;
        // Stops whichever voice is playing, even another bubble's, and returns without reporting,
        // so playing this one takes a further tap.
        if (AudioManager.Instance.IsPlayingDubbing)
        {
            AudioManager.Instance.StopDubbing();
            return;
        }
        new AssetLoader().LoadAudio(AssetLoader.GetPhoneDialogById(musicId), (clip, _) =>
            AudioManager.Instance.PlayDubbing(clip)
        );
        Listened(sceneId, talkId);
    }

    private void Listened(int sceneId, int talkId) =>
        SendMessage(new Message(MessageConst.CMD_PHONE_SMS_LISTEN, MessageReciverType.CONTROLLER, sceneId, talkId));
}
