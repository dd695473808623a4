namespace Encore.Game.Modules.Phone;

/// <summary>
/// A scroll view of choices that is as tall as its choices, up to its height in the template, past which they
/// scroll, so that one or two choices do not sit in a half-empty box. A panel named by <see cref="Behind"/>, a
/// sibling, keeps its margin around the list.
/// </summary>
public sealed class ChoiceList : Component
{
    private LayoutBox _content = null!;
    private LayoutBox? _behind;
    private float _most;
    private float _margin;

    public string Behind { get; set; } = "";

    protected override void Awake()
    {
        _content = (TryFind("Viewport/Content") ?? Find("Content")).Box;
        _most = SceneObject.Box.Height;
        _behind = Behind.Length > 0 ? SceneObject.Parent!.Find(Behind).Box : null;
        _margin = _behind is null ? 0 : _behind.Height - _most;
    }

    protected override void LateUpdate()
    {
        var height = Math.Min(_content.Height, _most);
        if (height == SceneObject.Box.Height)
            return;
        SceneObject.Box.Height = height;
        _behind?.Height = height + _margin;
    }
}
