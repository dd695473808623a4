namespace Encore.Game.Modules.Love.Diary;

/// <summary>The page's background, always the page's first child; it has no handles.</summary>
public sealed class BgElememt : DiaryElementBase
{
    private RawImage _picture = null!;
    private Texture? _blank;

    public void SetBg(int id)
    {
        pb!.ElementId = id;
        _picture.Texture = ResourceManager.Load<Texture>($"LoveDiary/Element/{id}", ModuleConfig.MODULE_LOVEDIARY);
    }

    /// <summary>The page has no background until one is set again.</summary>
    public void Forget()
    {
        if (pb is null)
            return;
        pb = null;
        _picture.Texture = _blank;
    }

    public override void UpdateView() => SetBg(pb!.ElementId);

    protected override void Init()
    {
        _rect = SceneObject.Box;
        _picture = GetComponent<RawImage>();
        _blank = _picture.Texture;
    }
}
