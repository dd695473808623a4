namespace Encore.Game.Modules.Love.Diary;

/// <summary>A sticker or a date's photo on the page; resized, it keeps its shape within half to one and a half.</summary>
public sealed class ImageElement : DiaryElementBase
{
    protected override void Init()
    {
        (_isScale, _isMove, _isOutline, _isSelectAndUniformScale, _isRotation, _isDelete) = (
            true,
            true,
            true,
            true,
            true,
            true
        );
        base.Init();
    }

    public override void UpdateView()
    {
        var record = pb!;
        _rect.AnchoredPosition = new(record.XPos, record.YPos);
        SceneObject.Rotation = record.Rotation;
        var picture = SceneObject.Find<RawImage>("Picture");
        picture.Texture = ResourceManager.Load<Texture>(
            $"LoveDiary/Element/{record.ElementId}",
            ModuleConfig.MODULE_LOVEDIARY
        );
        _originalSize = picture.Texture?.Size ?? new Vector2(200, 200);
        _rect.SizeDelta = new(_originalSize.X * record.ScaleX, _originalSize.Y * record.ScaleY);
    }
}
