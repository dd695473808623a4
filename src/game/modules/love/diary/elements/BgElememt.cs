namespace Encore.Game.Modules.Love.Diary;

/// <summary>The page's background, always the page's first child; it has no handles.</summary>
public sealed class BgElememt : DiaryElementBase
{
    private RawImage _picture = null!;

    public void SetBg(int id)
    {
        pb?.ElementId = id;
        _picture.Texture = ResourceManager.Load<Texture>($"LoveDiary/Element/{id}", ModuleConfig.MODULE_LOVEDIARY);
    }

    public override void UpdateView()
    {
        if (pb is not null)
            SetBg(pb.ElementId);
    }

    protected override void Init()
    {
        _rect = SceneObject.Box;
        _picture = GetComponent<RawImage>();
    }
}
