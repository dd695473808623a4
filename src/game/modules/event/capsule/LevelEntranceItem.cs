namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One level of the capsule event: open or locked, with the picture of its place's name.</summary>
public sealed class LevelEntranceItem : Component
{
    internal const string Path = "ActivityCapsuleTemplate/Prefabs/LevelEntranceItem";

    /// <summary>Whether the level is open is read at the tap.</summary>
    public void SetData(CapsuleLevelVo vo, int id)
    {
        Find("Open").SetActive(vo.IsOpen);
        Find("NoOpen").SetActive(!vo.IsOpen);
        Find<RawImage>("LevelNameIcon").Texture = ResourceManager.Load<Texture>($"ActivityCapsuleTemplate/Level{id}");
        Find<Button>("OnClick").Clicked += () =>
        {
            if (vo.IsOpen)
                EventDispatcher.TriggerEvent(EventConst.OnClickCapsuleBattleEntrance, vo);
            else
                FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_PleasePassLastLevel"));
        };
    }
}
