/*
 * Shows a record's text in a box that can be moved, turned and stretched, and keeps content and
 * font size in the record. Init finds the text before UpdateView needs it. Width and height scale
 * separately, as the uniform flag stays unset.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>A text box on the page; it resizes freely and its font grows and shrinks in steps.</summary>
public sealed class WordElement : DiaryElementBase
{
    private const int SmallestStored = 20;
    private const int Largest = 199;

    private Text _text = null!;

    public void SetText(string str)
    {
        pb!.Content = str;
        _text.Value = str;
        // A stored size below 20 counts as unset: 0 shows the default size, and the record keeps
        // its 0.
        _text.FontSize = pb.Size >= SmallestStored ? pb.Size : DiaryText.DefaultSize;
    }

    public string GetText() => pb!.Content;

    /// <summary>
    /// The limit is tested before the step: 198 plus 4 gives 202, and the next increase is refused.
    /// </summary>
    public void OnSizeAdd(int size) => Resize(_text.FontSize <= Largest, size);

    public void OnSizeReduce(int size) => Resize(_text.FontSize > DiaryText.DefaultSize, -size);

    public void SetColor(Color color) => _text.Color = color;

    public override void UpdateView()
    {
        _rect.AnchoredPosition = new(pb!.XPos, pb.YPos);
        SceneObject.Rotation = pb.Rotation;
        SetText(pb.Content);
        _originalSize = _rect.SizeDelta;
        _rect.SizeDelta = new(_originalSize.X * pb.ScaleX, _originalSize.Y * pb.ScaleY);
    }

    protected override void Init()
    {
        (_isRotation, _isDelete, _isScale, _isMove, _isOutline, _isNeedtoHideInput) = (
            true,
            true,
            true,
            true,
            true,
            true
        );
        _text = SceneObject.Find<Text>("Text");
        base.Init();
    }

    private void Resize(bool allowed, int step)
    {
        if (!allowed)
            return;
        _text.FontSize += step;
        pb!.Size = (int)_text.FontSize;
    }
}
