/*
 * Shows one head in a cell and reports a tap as an event carrying its HeadVo. The tap handler
 * reads _data when the tap comes, so after another SetData it sends the newer record.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>A cell of the list of heads.</summary>
public sealed class HeadItem : Component
{
    private Button _onClickBtn = null!;
    private RawImage _head = null!;
    private SceneObject _bottom = null!;
    private HeadVo _data = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(HeadVo vo)
    {
        _data = vo;
        _head.Texture = ResourceManager.Load<Texture>(vo.Path);
        _bottom.SetActive(vo.IsPitchOn);
    }

    protected override void Awake()
    {
        _onClickBtn = GetComponent<Button>();
        _head = Find<RawImage>("Head");
        _bottom = Find("Bottom");
        _onClickBtn.Clicked += () => EventDispatcher.TriggerEvent(EventConst.OnClickHead, _data);
    }
}
