/*
 * Announces a text with its sender, head picture and first line, and leads a tap to
 * PhoneTips.Enter, which opens the phone on the entry and closes this window. SetData has to run
 * before a tap, since Read takes both the scene and the character from Entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Notices;

/// <summary>Announces a text with its first line; a tap opens it in the phone.</summary>
public sealed class SmsTipsWindow : Window
{
    internal const string Path = "Phone/Prefabs/Tips/SmsTipsWindow";

    internal MySmsOrCallVo Entry { get; private set; } = null!;

    [MemberNotNull(nameof(Entry))]
    public void SetData(MySmsOrCallVo entry)
    {
        Entry = entry;
        AudioManager.Instance.PlayEffect("sms_tips", 1);
        Find<RawImage>("LeftHeadIcon/Image").Texture = ResourceManager.Load<Texture>(
            PhoneData.GetHeadPath(entry.NpcId),
            unloadLater: true
        );
        // A text without a first line shows an empty label instead of failing.
        Find<Text>("ReadBtn/Text").Value = entry.FirstTalkInfo?.TalkContent ?? "";
        Find<Text>("NpcName").Value = entry.Sender;
    }

    public void EnterPhone() => PhoneTips.Enter(Entry, this);

    /// <summary>A notice lays no mask over what lies below.</summary>
    protected override void OnInit() { }

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("ReadBtn").Clicked += Read;
    }

    private void Read()
    {
        // Guide texts open at once; others pass through CacheManager.ClickItem, which receives
        // EnterPhone for both of its callbacks.
        if (CacheManager.isGuideSmsBySceneId(Entry.SceneId))
            EnterPhone();
        else
            CacheManager.ClickItem(Entry.NpcId, EnterPhone, EnterPhone);
    }
}
