namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>A page of the pop-up, which leads to what it advertises.</summary>
public sealed class ActivityPopupWindowDataItem : Component, IClickHandler
{
    private ActivityPopupWindowData _data;

    public void SetData(ActivityPopupWindowData data)
    {
        _data = data;
        SceneObject.Name = data.Name;
        GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>(data.ImgPath);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!_data.IsCanJumpTo)
        {
            FlowText.ShowMessage(_data.PromptDesc);
            return;
        }
        ModuleManager.Instance.EnterModule(_data.ModuleName, false, true, _data.JumpParameters);
        SceneObject.GetComponentInParent<PopupWindow>()?.Close();
    }
}
