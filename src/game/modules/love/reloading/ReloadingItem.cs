namespace Encore.Game.Modules.Love.Reloading;

/// <summary>One cell of a dress-up list: the item's picture and name, framed when picked, locked or new.</summary>
public sealed class ReloadingItem : Component
{
    private ReloadingVO _data = null!;

    public void SetData(ReloadingVO vo)
    {
        _data = vo;
        Find("RedDot").SetActive(vo.IsShowRedDot);
        Find("PictononFrame").SetActive(vo.IsPitchOn);
        Find("Frame").SetActive(!vo.IsPitchOn);
        Find<RawImage>("Icon").Texture = ResourceManager.Load<Texture>(vo.IconPath);
        Find<Text>("InfoText").Value = vo.Name;
        Find("Lock").SetActive(!vo.IsGet);
    }

    protected override void Awake() =>
        PointerClickListener.Get(SceneObject).onClick = _ =>
            EventDispatcher.TriggerEvent(EventConst.ReloadingItemClick, _data);
}
