namespace Encore.Game.Common.Windows;

/// <summary>A message with one OK button, and the base of the dialogs that add to it.</summary>
public class AlertWindow : Window
{
    protected Text _contenText = null!;
    protected Button _okBtn = null!;
    protected Text _titleText = null!;
    public bool CanClickBGMask = true;

    public string Title
    {
        get => _titleText.Value;
        set => _titleText.Value = value;
    }

    public string Content
    {
        get => _contenText.Value;
        set => _contenText.Value = value;
    }

    public string OkText
    {
        get => _okBtn.GetLabel().Value;
        set => _okBtn.GetLabel().Value = value;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _contenText = FindPart<Text>("contentText");
        _okBtn = FindPart<Button>("OkBtn");
        _titleText = FindPart<Text>("Title");
        Title = Content = "";
        CanClickBGMask = true;
        _okBtn.Clicked += OnOkBtn;
    }

    protected override void OnClickOutside(SceneObject go)
    {
        if (CanClickBGMask)
            base.OnClickOutside(go);
    }

    protected virtual void OnOkBtn()
    {
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }

    /// <summary>The descendant of that name, at any depth: every dialog's template arranges its parts in its own way.</summary>
    internal T FindPart<T>(string name)
        where T : Component =>
        SceneObject.GetComponentsInChildren<T>(includeInactive: true).Find(part => part.Name == name)
        ?? throw new MissingNodeException($"{SceneObject} has no {typeof(T).Name} named {name}.");
}
