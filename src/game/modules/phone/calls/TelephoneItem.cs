namespace Encore.Game.Modules.Phone.Calls;

/// <summary>A character's row of calls: the next to answer, or the last answered.</summary>
public sealed class TelephoneItem : Component
{
    private MySmsOrCallVo _data = null!;

    public void SetData(MySmsOrCallVo data)
    {
        _data = data;
        Find<Text>("NameText").Value = data.Sender;
        Find<Text>("MsgText").Value = PhoneTime.Of(data.CreateTime);
        Find("CallTips/Tips").SetActive(!data.IsReaded);
        Find<RawImage>("LeftHeadIcon/Image").Texture = PhoneArt.Head(data.NpcId);
    }

    /// <summary>Opens the call once the character's voices are on the device, or the player chose to go on without.</summary>
    protected override void Awake() =>
        GetComponent<Button>().Clicked += () =>
        {
            var call = _data;
            CacheManager.ClickItem(call.NpcId, () => EventDispatcher.TriggerEvent(EventConst.PhoneCallItemClick, call));
        };
}
