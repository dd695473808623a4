using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>A page of the pop-up, which leads to what it advertises.</summary>
public sealed class ActivityPopupWindowDataItem : Component, IClickHandler
{
    private const float ToastSeconds = 0.5f;

    private RawImage _image = null!;
    private ActivityPopupWindowData _data = null!;

    /// <summary>The window two levels up: the page's, through "Content".</summary>
    private PopupWindow? _window;

    [MemberNotNull(nameof(_data))]
    public void SetData(ActivityPopupWindowData data)
    {
        _data = data;
        SceneObject.Name = data.Name;
        _image.Texture = ResourceManager.Load<Texture>(data.ImgPath);
    }

    public void OnClick(PointerEvent pointer) => OnPointerClick();

    public void OnPointerClick()
    {
        if (!_data.IsCanJumpTo)
        {
            FlowText.ShowMessage(_data.PromptDesc, ToastSeconds);
            return;
        }
        ModuleManager.Instance.EnterModule(_data.ModuleName, false, true, _data.JumpParameters);
        _window?.Close();
    }

    protected override void Awake() => _image = GetComponent<RawImage>();

    protected override void Start() => _window = SceneObject.Parent?.Parent?.TryGetComponent<PopupWindow>();
}
