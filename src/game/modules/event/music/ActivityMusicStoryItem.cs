using Encore.Game.Modules.Event.Common;

namespace Encore.Game.Modules.Event.Music;

/// <summary>One story of the music event, with the capsule event's look and the music event's unlock rule.</summary>
public sealed class ActivityMusicStoryItem : Component
{
    private ActivityStoryVo? _vo;

    public void SetData(ActivityStoryVo vo, int index)
    {
        _vo = vo;
        EventStoryLook.Show(SceneObject, index, vo.IsOpen, vo.OpenTime);
        Find("OpenObj/RedPoint").SetActive(vo.IsOpen && !vo.IsPass);
    }

    protected override void Awake() => Find<Button>("Bg").Clicked += OnClick;

    private void OnClick()
    {
        if (!_vo!.IsCanEnterStory)
        {
            FlowText.ShowMessage(I18NManager.Get("ActivityMusicTemplate_StoryTitle"));
            return;
        }
        PopupManager.CloseAllWindow();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, _vo.Rule);
    }
}
