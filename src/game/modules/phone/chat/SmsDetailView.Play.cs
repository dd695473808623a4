/*
 * Plays a scene by following talk ids. SelectItem shows one talk and looks at the first follower:
 * a character's line plays by itself after a delay, a player's line makes the followers into
 * choices, and no follower ends the scene. A tapped choice is only remembered until SendReplyMsg
 * plays it. At the end OfferWhatWaits may offer scenes that the player can start, and
 * SelectSceneItem resets the shared state and begins the walk again. The path so far is gathered
 * in _selectIds.
 */
namespace Encore.Game.Modules.Phone.Chat;

// Playing a talk, the reply choices and the scenes that the player starts.
public sealed partial class SmsDetailView
{
    private const string MyItem = "Phone/Prefabs/Item/SmsDetailMyItem";
    private const string NpcItem = "Phone/Prefabs/Item/SmsDetailItem";
    private const string LineItem = "Phone/Prefabs/Item/SmsDetailLineItem";
    private const string ReplyItem = "Phone/Prefabs/Item/SmsSelectItem";
    private const string SceneItem = "Phone/Prefabs/Item/SmsSelectionItem";
    private const float ChoiceTextMargin = 50;

    /// <summary>Plays one talk. The step is reported as it starts, before a character's line is on screen.</summary>
    private void SelectItem(int selectId)
    {
        // An id below 1 or without a talk does nothing; SelectSceneItem passes 0 for a scene
        // without a first talk.
        if (selectId < 1 || Talk(selectId) is not { } talk)
            return;
        var endsByCharacter = false;
        if (talk.NpcId != PhoneData.PlayerNpcId)
        {
            // The line queued below takes over this typing bubble, so TypingAfter has to be the
            // shorter delay, or the typing bubble would be left behind.
            Later(() => ShowNpcInputing(talk.NpcId), TypingAfter);
            if (talk.Selects.Count == 0)
            {
                endsByCharacter = true;
                _isFinished = true;
                Later(() => CloseByCharacter(talk), LineAfter);
            }
            else
            {
                Later(() => AddNpcMsg(talk), LineAfter);
                // The first follower alone decides who speaks. With Selects [7, 8], both are
                // offered if 7 is the player's; if 7 is a character's line, it plays and 8 is not
                // used.
                var next = Talk(talk.Selects[0]);
                if (next is { NpcId: not PhoneData.PlayerNpcId })
                    Later(() => SelectItem(talk.Selects[0]), NextLineAfter);
                else
                {
                    SetSelections(talk.Selects);
                    // The choices are filled at once, but the bar may not open for them until the
                    // character's line is on screen.
                    Later(() => IsShowSelect = true, LineAfter);
                }
            }
        }
        else
        {
            AddMyMsg(talk);
            if (talk.Selects.Count == 0)
            {
                _isFinished = true;
                AddLineMsg();
            }
            else if (Talk(talk.Selects[0]) is { NpcId: not PhoneData.PlayerNpcId })
                Later(() => SelectItem(talk.Selects[0]), AnswerAfter);
            else
            {
                IsShowSelect = true;
                SetSelections(talk.Selects);
            }
        }
        // Added before Report so that the step is already in the path when it is reported.
        _selectIds.Add(selectId);
        Report();
        // The last line is still on its way, so the bar is kept shut; CloseByCharacter offers the
        // waiting scenes once that line has been added.
        if (endsByCharacter)
            IsShowSelect = false;
        else if (_isFinished)
            AfterTheEnd();
    }

    private void CloseByCharacter(SmsTalkInfo talk)
    {
        AddNpcMsg(talk);
        AddLineMsg();
        if (_isFinished)
            OfferWhatWaits();
    }

    /// <summary>A player's line ended the scene.</summary>
    private void AfterTheEnd()
    {
        if (_data is { SceneId: PhoneData.GuideSceneId, IsReaded: true })
            SendMessage(new Message(MessageConst.CMD_MIANLINE_GUIDE_PHONE_TO_MAINLINE));
        OfferWhatWaits();
    }

    /// <summary>A scene that the character starts comes at the next opening; one that the player starts, now.</summary>
    private void OfferWhatWaits()
    {
        // A waiting scene of the character's comes before the player's, which are then not
        // offered.
        if (_unfinishOfOtherData.Count > 0)
            IsShowSelect = false;
        else if (_unfinishOfPlayerData.Count > 0)
            OfferPlayerScenes();
    }

    private void OfferPlayerScenes()
    {
        _redPoint.SetActive(true);
        IsShowSelect = true;
        // RevealChoices goes by this flag to open the list of scenes instead of the replies.
        _isFinished = true;
        SetSceneSelect(_unfinishOfPlayerData);
    }

    /// <summary>A choice is labelled with the line that it leads to.</summary>
    private void SetSelections(List<int> selectIds)
    {
        var content = _selectionsContainer.GetComponent<ScrollView>().Content;
        content.RemoveChildren();
        foreach (var id in selectIds)
        {
            // A follower without a talk still gets a button, with an empty label.
            var label = Talk(id)?.TalkContent ?? "";
            var item = InstantiatePrefab(ReplyItem, content);
            item.Name = $"Item_{id}";
            var text = item.Find<Text>("Text");
            text.Value = label;
            item.Box.Size = item.Box.Size with { Y = text.PreferredHeight + ChoiceTextMargin };
            // A tap puts the words in the input bar and can be changed by tapping another choice;
            // nothing is sent yet.
            item.GetComponent<Button>().Clicked += () =>
            {
                _inputTex.Value = label;
                _curSelectId = id;
            };
        }
        if (selectIds.Count > 0)
            isSelectionReady = true;
    }

    private void SendReplyMsg()
    {
        // Negative means that no choice is picked, so NoReply must stay below zero.
        if (_curSelectId < 0)
            return;
        GotoNormalStatus();
        // Cleared before SelectItem, which may set it again at once when a player's line is
        // followed by another.
        IsShowSelect = false;
        SelectItem(_curSelectId);
        _curSelectId = NoReply;
    }

    private void SetSceneSelect(List<MySmsOrCallVo> list)
    {
        var content = Find("SceneIdsSelections/Viewport/Content");
        content.RemoveChildren();
        foreach (var entry in list)
        {
            var item = InstantiatePrefab(SceneItem, content);
            item.Find<Text>("Text").Value = entry.SmsRuleInfo.smsSceneInfo.SceneName;
            item.GetComponent<Button>().Clicked += () => SelectSceneId(entry.SceneId);
        }
    }

    private void SelectSceneId(int sceneId)
    {
        IsShowSelect = false;
        SelectSceneItem(sceneId);
        GotoNormalStatus();
        isSelectionReady = false;
    }

    private void SelectSceneItem(int sceneId)
    {
        _redPoint.SetActive(false);
        if (_unfinishOfPlayerData.Find(entry => entry.SceneId == sceneId) is not { } entry)
            return;
        _unfinishOfPlayerData.Remove(entry);
        // This is the record's own list, not a copy, so clearing it and adding steps later also
        // change the path stored in the entry.
        _selectIds = entry.selectIds;
        _selectIds.Clear();
        // Must be cleared before SelectItem, which would otherwise treat the scene as ended right
        // after a first line of the player's.
        _isFinished = false;
        _data = entry;
        _sceneId = sceneId;
        _talkRules = entry.SmsRuleInfo.smsTalkInfos;
        SelectItem(entry.FirstTalkInfo?.TalkId ?? 0);
    }
}
