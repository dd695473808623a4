/*
 * Rings for an incoming call and offers two buttons: refusing only closes the window, answering
 * goes through CacheManager.ClickItem to PhoneTips.Enter. PhoneTips shows the window and then
 * calls SetData, which has to happen before a click can be answered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Phone.Notices;

/// <summary>A ringing call: answered in the phone, or refused, which leaves it unanswered.</summary>
public sealed class CallTipsWindow : Window
{
    internal const string Path = "Phone/Prefabs/Tips/CallTipsWindow";

    internal MySmsOrCallVo Entry { get; private set; } = null!;

    [MemberNotNull(nameof(Entry))]
    public void SetData(MySmsOrCallVo entry)
    {
        Entry = entry;
        AudioManager.Instance.PlayEffect("call_tips", 1);
        Find<Text>("Bg/NpcName").Value = entry.Sender;
    }

    protected override void OnInit() { }

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("RefuseBtn").Clicked += Close;
        // Entry is read inside the lambda, at the click, because SetData may not have filled it
        // when Awake runs.
        Find<Button>("AnswerBtn").Clicked += () => CacheManager.ClickItem(Entry.NpcId, Answer, Answer);
    }

    private void Answer() => PhoneTips.Enter(Entry, this);
}
