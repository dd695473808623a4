/*
 * Draws one story entry and starts its story on a tap. SetData takes the story's rule from the
 * model, compares its opening time with the clock and leaves the look to EventStoryLook; Awake
 * must have found the children by then. A tap passes two gates: the button is interactable only
 * for an open story, and the handler turns away a player who has not watched the story before it.
 */
using Encore.Game.Modules.Event.Common;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One story of the capsule event: locked until its date, then played once the story before it is watched.</summary>
public sealed class ActivityCapsuleTemplateStoryItem : Component
{
    internal const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateStoryItem";

    private SceneObject _openObj = null!;
    private SceneObject _lockObj = null!;
    private RawImage _bg = null!;
    private Button _btnBg = null!;
    private Text _contentText = null!;
    private Text _lockText = null!;
    private SceneObject _redPoint = null!;
    private ActivityCapsuleStoryRule? _data;
    private bool _isClearPre = true;

    public void SetData(string id, ActivityCapsuleTemplateModel model, bool isClearPre)
    {
        // Kept for the tap handler: an open story stays tappable while its predecessor is
        // unwatched, and the tap then shows a hint instead of playing.
        _isClearPre = isClearPre;
        if (model.GetStoryRule(id) is not { } rule)
            return;
        _data = rule;
        var isOpen = ClientTimer.Instance.GetCurrentTimeStamp() >= rule.data.OpenTime;
        EventStoryLook.Show(
            _contentText,
            _btnBg,
            _openObj,
            _lockObj,
            _bg,
            _lockText,
            rule.index,
            isOpen,
            rule.data.OpenTime
        );
        // A locked story needs no change here, because the dot sits under OpenObj and is hidden
        // with it.
        if (isOpen)
            _redPoint.SetActive(isClearPre && !model.IsReadStory(id));
    }

    protected override void Awake()
    {
        _openObj = Find("OpenObj");
        _lockObj = Find("LockObj");
        _bg = Find<RawImage>("Bg");
        _btnBg = Find<Button>("Bg");
        _contentText = Find<Text>("OpenObj/Content");
        _lockText = Find<Text>("LockObj/Des");
        _redPoint = Find("OpenObj/RedPoint");
        _btnBg.Clicked += OnBtnBgClick;
    }

    private void OnBtnBgClick()
    {
        if (!_isClearPre)
        {
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_preStoryTips"));
            return;
        }
        PopupManager.CloseAllWindow();
        Log.Info("id:" + _data!.data.PlotId);
        // EnterStory travels with the event as a callback, so the story module is entered only
        // when a listener calls it.
        EventDispatcher.TriggerEvent<string, Action>(
            EventConst.ActivityCapsuleTemplateWatchStory,
            _data.data.PlotId,
            EnterStory
        );
    }

    private void EnterStory()
    {
        // Raised before the module changes; the capsule view answers by switching its background
        // effect off.
        EventDispatcher.TriggerEvent(EventConst.ActivityCapsuleTemplateEnterStory);
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, _data!.data);
    }
}
