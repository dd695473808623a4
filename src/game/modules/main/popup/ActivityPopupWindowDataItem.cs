/*
 * Shows one page's picture and answers a tap on it. Awake finds the image, SetData fills it and
 * keeps the page's data, and Start looks up the window, which needs the page to be in its place in
 * the tree. A tap then either explains why the activity is not open yet or enters its module and
 * closes the window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>A page of the pop-up, which leads to what it advertises.</summary>
public sealed class ActivityPopupWindowDataItem : Component, IClickHandler
{
    private const float ToastSeconds = 0.5f;

    private RawImage _image = null!;
    private ActivityPopupWindowData _data = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The page's text is not written.")]
    private Text _text = null!;

    /// <summary>The window two levels up: the page's, through "Content".</summary>
    private PopupWindow _window = null!;

    /// <summary>
    /// Needs Awake to have run, since it writes to the image found there.
    /// </summary>
    [MemberNotNull(nameof(_data))]
    public void SetData(ActivityPopupWindowData data)
    {
        _data = data;
        _image.Texture = ResourceManager.Load<Texture>(data.ImgPath);
    }

    public void OnClick(PointerEvent pointer) => OnPointerClick();

    public void OnPointerClick()
    {
        // An activity advertised ahead of its start only gets a toast, and the pop-up stays open.
        if (!_data.IsCanJumpTo)
        {
            FlowText.ShowMessage(_data.PromptDesc, ToastSeconds);
            return;
        }
        // An empty array still enters the module, just without parameters; only null skips the
        // entry. The window closes in both cases.
        if (JumpParameters(_data) is { } parameters)
            ModuleManager.Instance.EnterModule(_data.ModuleName, false, true, parameters);
        _window.Close();
    }

    /// <summary>What the advertised module is entered with; null for a kind that enters nothing.</summary>
    private static object[]? JumpParameters(ActivityPopupWindowData data) =>
        data.PopupType switch
        {
            "StarActivity" => [GlobalData.MissionModel.GetOpenDay()],
            "GrowthFund" or "SevenSignin" or "MonthCard" or "SevenSigninTemplate" => [data.ActivityJumpId],
            "FirstRecharge" or "DrawTemplate" or "DrawCard" or "MusicTemplate" or "CapsuleTemplate" => [],
            _ => null,
        };

    protected override void Awake()
    {
        _image = GetComponent<RawImage>();
        _text = Find<Text>("Text");
    }

    protected override void Start() => _window = SceneObject.Parent!.Parent!.GetComponent<PopupWindow>();
}
