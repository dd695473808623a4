namespace Encore.Game.Modules.Love.Diary;

/// <summary>An element in one of the editor's lists; a tap uses it, or offers to buy it.</summary>
public class LoveDiaryEditItemBase : Component, IClickHandler
{
    protected ElementPB? _pb;

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) =>
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditItemClick, _pb!.Id);

    public virtual void SetData(ElementPB pb, bool isLock) => _pb = pb;
}

/// <summary>A sticker, photo or background, with its price while it is locked.</summary>
public sealed class LoveDiaryEditImageItem : LoveDiaryEditItemBase
{
    public override void SetData(ElementPB pb, bool isLock)
    {
        base.SetData(pb, isLock);
        SceneObject.Find<Image>("Bg/Image").Sprite = AssetManager.Instance.GetSpriteAtlas(
            $"UIAtlas_LoveDiary_Element_{pb.Id}"
        );
        var lockSign = SceneObject.Find("Lock");
        lockSign.SetActive(isLock);
        if (isLock)
            lockSign.Find<Text>("Text").Value = $"{pb.UnlockClaim!.Gem}";
    }
}

/// <summary>A mood label, on one of four chip colours.</summary>
public sealed class LoveDiaryEditLabelItem : LoveDiaryEditItemBase
{
    private const int ChipColours = 4;

    public override void SetData(ElementPB pb, bool isLock)
    {
        base.SetData(pb, isLock);
        SceneObject.Find<Text>("Image/Text").Value = pb.Name;
    }

    public void SetSelectState(bool selected) => SceneObject.Find("Select").SetActive(selected);

    public void SetViewBg(int idx) =>
        SceneObject.Find<Image>("Image").Sprite = AssetManager.Instance.GetSpriteAtlas(
            $"UIAtlas_LoveDiary_Edit__SelectLabelItem{idx % ChipColours}"
        );
}

/// <summary>A colour to write in: a tinted swatch whose tap chooses its colour.</summary>
public sealed class LoveDiaryEditColorItem : Component, IClickHandler
{
    private RawImage _image = null!;

    public void SetData(Color color) => _image.Color = color;

    public void OnClick(PointerEvent pointer) =>
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditColorItemClick, _image.Color);

    protected override void Awake() => _image = Find<RawImage>("RawImage");
}
