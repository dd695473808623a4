using Encore.Game.Modules.Event.Common;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One story of the capsule event: locked until its date, then played once the story before it is watched.</summary>
public sealed class ActivityCapsuleTemplateStoryItem : Component
{
    public const string Path = "ActivityCapsuleTemplate/Prefabs/ActivityCapsuleTemplateStoryItem";

    private ActivityCapsuleStoryRule? _data;
    private bool _isClearPre = true;
    private Button _btnBg = null!;

    public void SetData(string id, ActivityCapsuleTemplateModel model, bool isClearPre)
    {
        _isClearPre = isClearPre;
        if (model.GetStoryRule(id) is not { } rule)
            return;
        _data = rule;
        var isOpen = ClientTimer.Instance.GetCurrentTimeStamp() >= rule.data.OpenTime;
        EventStoryLook.Show(SceneObject, rule.index, isOpen, rule.data.OpenTime);
        Find("OpenObj/RedPoint").SetActive(isOpen && isClearPre && !model.IsReadStory(id));
    }

    protected override void Awake()
    {
        _btnBg = Find<Button>("Bg");
        _btnBg.Clicked += OnBtnBgClick;
    }

    private void OnBtnBgClick()
    {
        if (_data is not { } rule)
            return;
        if (!_isClearPre)
        {
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_preStoryTips"));
            return;
        }
        PopupManager.CloseAllWindow();
        Log.Info("id:" + rule.data.PlotId);
        EventDispatcher.TriggerEvent<string, Action>(
            EventConst.ActivityCapsuleTemplateWatchStory,
            rule.data.PlotId,
            EnterStory
        );
    }

    private void EnterStory()
    {
        EventDispatcher.TriggerEvent(EventConst.ActivityCapsuleTemplateEnterStory);
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, _data!.data);
    }
}
