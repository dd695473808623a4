/*
 * Draws one character's row from all of that character's entries and opens them on a tap. SetData
 * picks the entry to show, and Open uses its scene and character to decide how the tap is handled,
 * so SetData must have run before a tap.
 */
namespace Encore.Game.Modules.Phone.Messages;

/// <summary>A character's row: a mark for something new, or the last line of the conversation finished last.</summary>
public sealed class SmsItem : Component
{
    private List<MySmsOrCallVo> _data = [];
    private MySmsOrCallVo _shown = null!;

    /// <summary>What waits first: a conversation under way, then one the character starts, then one the player starts.</summary>
    public static MySmsOrCallVo? FindCurShowData(List<MySmsOrCallVo> list) =>
        list.Find(entry => !entry.IsReaded && entry.selectIds.Count > 0)
        ?? list.Find(entry => !entry.IsReaded && !entry.IsPlayerTrigger)
        ?? list.Find(entry => !entry.IsReaded && entry.IsPlayerTrigger);

    public void SetData(List<MySmsOrCallVo> list)
    {
        _data = list;
        var shown = FindCurShowData(list);
        var isNew = shown is not null;
        Find("NumTips").SetActive(isNew);
        if (shown is not null)
        {
            // The mark reads 1 however many entries wait.
            Find<Text>("NumTips/Text").Value = "1";
            Find<Text>("MsgText").Value = I18NManager.Get("Phone_Sms_New");
        }
        else
        {
            // Sorts the caller's list in place, oldest first, so the last entry finished latest.
            // The list must not be empty.
            list.Sort((a, b) => a.FinishTime.CompareTo(b.FinishTime));
            shown = list[^1];
            Find<Text>("MsgText").Value = shown.CurTalkInfo?.TalkContent ?? "";
        }
        _shown = shown;
        Find<Text>("NameText").Value = shown.Sender;
        Find<RawImage>("LeftHeadIcon/Image").Texture = PhoneArt.Head(shown.NpcId);
        Find<Text>("Text").Value = PhoneTime.Of(shown.CreateTime);
    }

    protected override void Awake() => GetComponent<Button>().Clicked += Open;

    private void Open()
    {
        // Held locally, so a callback that comes later still sends the list this tap was for, even
        // if the row has been refilled.
        var entries = _data;
        void Raise() => EventDispatcher.TriggerEvent(EventConst.PhoneSmsItemClick, entries);
        // A guide scene opens at once. Otherwise ClickItem gets Raise for both of its callbacks,
        // so either one opens the conversation.
        if (CacheManager.isGuideSmsBySceneId(_shown.SceneId))
            Raise();
        else
            CacheManager.ClickItem(_shown.NpcId, Raise, Raise);
    }
}
