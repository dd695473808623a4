namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>Lets the player pick among heads. The server cannot store a choice, so OK only closes the window.</summary>
public sealed class SetHeadWindow : Window
{
    public const string Path = "GameMain/Prefabs/SetHeadWindow";

    private List<HeadVo> _headData = [];
    private SceneObject _headContent;

    public void SetData(params IEnumerable<HeadVo> heads)
    {
        _headData = [.. heads];
        _headContent.RemoveChildren();
        foreach (var _ in _headData)
            InstantiatePrefab("GameMain/Prefabs/HeadItem", _headContent);
        ShowHeads();
    }

    protected override void Awake()
    {
        _headContent = Find("Middle/HeadContent");
        Find<Toggle>("Top/Togs/HeadTog").Changed += _headContent.SetActive;
        Find<Toggle>("Top/Togs/FrameTog").Changed += Find("Middle/HeadFrameContent").SetActive;
        Find<Button>("Bottom/OkBtn").Clicked += () => CloseWith(WindowEvent.Ok);
        Find<Button>("Bottom/CancelBtn").Clicked += Close;
        EventDispatcher.AddEventListener<HeadVo>(EventConst.OnClickHead, OnClickHead);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.RemoveEventListener<HeadVo>(EventConst.OnClickHead, OnClickHead);
    }

    protected override void OnClickOutside(SceneObject go) { }

    private void OnClickHead(HeadVo vo)
    {
        _headData.ForEach(head => head.IsPitchOn = head.HeadId == vo.HeadId);
        Find<RawImage>("Top/Head").Texture = ResourceManager.Load<Texture>(vo.Path);
        ShowHeads();
    }

    private void ShowHeads()
    {
        foreach (var (cell, head) in _headContent.Children.Zip(_headData))
            cell.GetComponent<HeadItem>().SetData(head);
    }
}
