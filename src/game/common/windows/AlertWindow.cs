namespace Encore.Game.Common.Windows;

/// <summary>A message with one OK button, and the base of the dialogs that add to it.</summary>
public class AlertWindow : MessageWindow
{
    public bool CanClickBGMask = true;

    protected override void OnInit()
    {
        base.OnInit();
        _titleText = FindPart<Text>("Title");
        _contenText = FindPart<Text>("contentText");
        _okBtn = FindPart<Button>("OkBtn");
        _okBtn.Clicked += OnOkBtn;
        Title = Content = "";
        CanClickBGMask = true;
    }

    protected virtual void OnOkBtn()
    {
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }

    protected override void OnClickOutside(SceneObject go)
    {
        if (CanClickBGMask)
            base.OnClickOutside(go);
    }

    /// <summary>The descendant of that name, at any depth: every dialog's template arranges its parts in its own way.</summary>
    protected T FindPart<T>(string name)
        where T : Component =>
        SceneObject.GetComponentsInChildren<T>(includeInactive: true).Find(part => part.Name == name)
        ?? throw new MissingNodeException($"{SceneObject} has no {typeof(T).Name} named {name}.");
}
