namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>A cell of the list of heads.</summary>
public sealed class HeadItem : Component
{
    private HeadVo _data;

    public void SetData(HeadVo vo)
    {
        _data = vo;
        Find<RawImage>("Head").Texture = ResourceManager.Load<Texture>(vo.Path);
        Find("Bottom").SetActive(vo.IsPitchOn);
    }

    protected override void Awake() =>
        GetComponent<Button>().Clicked += () => EventDispatcher.TriggerEvent(EventConst.OnClickHead, _data);
}
