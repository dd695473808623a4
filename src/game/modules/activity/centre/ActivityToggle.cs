namespace Encore.Game.Modules.Activity.Centre;

/// <summary>One tab of the centre: its name, its pictures when chosen, and its red dot.</summary>
public sealed class ActivityToggle : Component
{
    private Text _name = null!;
    private Text _text = null!;
    private Image _nameBg = null!;
    private Image _frameBg = null!;
    private Toggle _toggle = null!;
    private SceneObject _redDot = null!;

    protected override void Awake()
    {
        _name = Find<Text>("Text");
        _text = Find<Text>("BludBg/Checkmark/Frame/Text");
        _nameBg = Find<Image>("BludBg/Checkmark/NameBg");
        _frameBg = Find<Image>("BludBg/Checkmark/Frame");
        _redDot = Find("RedDot");
        _toggle = GetComponent<Toggle>();
        _toggle.Changed += OnClick;
    }

    public void SetData(ActivityVo vo)
    {
        _name.Value = vo.Name;
        _text.Value = vo.Name;
        _nameBg.Sprite = ResourceManager.Load<Sprite>(vo.ActivityToggleBgPath);
        _frameBg.Sprite = ResourceManager.Load<Sprite>(vo.ActivityToggleFramePath);
        _nameBg.SceneObject.Box.Size = _nameBg.Sprite!.Size;
        _redDot.SetActive(new ActivityToggleVO(vo.ActivityType).IsShowRedDot);
    }

    /// <summary>The chosen tab shows its name in its frame instead.</summary>
    public void OnClick(bool isOn) => _name.SceneObject.SetActive(!isOn);
}
