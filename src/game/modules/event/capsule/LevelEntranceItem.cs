namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One level of the capsule event: open or locked, with the picture of its place's name.</summary>
public sealed class LevelEntranceItem : Component
{
    public const string Path = "ActivityCapsuleTemplate/Prefabs/LevelEntranceItem";

    private CapsuleLevelVo? _level;

    public void SetData(CapsuleLevelVo vo, int id)
    {
        _level = vo;
        Find("Open").SetActive(vo.IsOpen);
        Find("NoOpen").SetActive(!vo.IsOpen);
        Find<RawImage>("LevelNameIcon").Texture = ResourceManager.Load<Texture>($"ActivityCapsuleTemplate/Level{id}");
    }

    protected override void Awake() => Find<Button>("OnClick").Clicked += OnClick;

    private void OnClick()
    {
        if (_level is not { } level)
            return;
        if (level.IsOpen)
            EventDispatcher.TriggerEvent(EventConst.OnClickCapsuleBattleEntrance, level);
        else
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_PleasePassLastLevel"));
    }
}
