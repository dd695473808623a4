/*
 * Gives the help centre's views their look from the settings in VeskCSCBaseView. The view's class
 * name is turned into an enum value once, and that value with a setting selects a text, which is
 * then read as a colour or a sprite name. The path overloads find the component within the view
 * and then do the same work as those that take it directly. Orientation and screen scale come from
 * the shared data manager, so they must be set before a view is sized.
 */
using System.Globalization;
using static Encore.Sdk.Service.VeskCSCBaseView;

namespace Encore.Sdk.Service;

/// <summary>The base of the help centre's styled views: it applies the game's colours and, in portrait, fills the screen.</summary>
public abstract class VeskCSCBaseUIView : VeskSDKView
{
    /// <summary>
    /// Two digits for each of red, green, blue and alpha; a six-digit colour without alpha is
    /// therefore refused.
    /// </summary>
    private const int HexDigits = 8;

    /// <summary>
    /// Meaningful only once isInitialized is true; until then it holds the enum's first value,
    /// CustomerServiceView.
    /// </summary>
    public VeskAllAccountView view { get; private set; }

    public bool isInitialized { get; private set; }

    protected static VeskCSCDataManager Store => VeskCSCDataManager.Instance;

    /// <summary>The size of the screen in the canvas's units.</summary>
    protected static Vector2 ScreenSize => Screen.Size / Store.screenScale;

    /// <summary>
    /// The path must name a packaged resource, since the result is cloned without a null check. The
    /// caller gets its own clone, not the loaded resource.
    /// </summary>
    public static SceneObject fetchGameobject(string path)
    {
        var instance = PackagedResources.Load<SceneObject>(path)!.Clone();
        instance.OutlivesScene = true;
        return instance;
    }

    /// <summary>An "RRGGBBAA" text, "#" ignored; none for a text that is not eight hexadecimal digits.</summary>
    public static Color? HexToColor(string text)
    {
        var hex = text.Replace("#", "");
        if (
            hex.Length != HexDigits
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
        )
            return null;
        // Red is the highest byte and alpha the lowest: "21B6F6FF" gives 33, 182, 246 and 255.
        return Color.FromBytes(
            (int)(rgba >> 24),
            (int)(rgba >> 16 & 0xFF),
            (int)(rgba >> 8 & 0xFF),
            (int)(rgba & 0xFF)
        );
    }

    public override void Show(float delay) => SceneObject.SetActive(true);

    public override void Hide() => SceneObject.SetActive(false);

    public VeskAllAccountView CurrentViewToEnum()
    {
        // The class name must match an enum member exactly, so renaming a view class means
        // renaming its member too. A match is kept, while a failed one is logged and tried again
        // on the next call.
        if (!isInitialized && Enum.TryParse<VeskAllAccountView>(GetType().Name, out var kind))
            (view, isInitialized) = (kind, true);
        else if (!isInitialized)
            Log.Info($"Requested value '{GetType().Name}' was not found.");
        return view;
    }

    /// <summary>In portrait the view covers the screen.</summary>
    public void InitBaseUI()
    {
        if (!Store.isLandscape)
            Box.Size = ScreenSize;
    }

    /// <summary>
    /// Falls back to white for an unreadable value, whereas the methods that tint a graphic leave
    /// its colour alone.
    /// </summary>
    public Color LoadColorWithSetting(VeskAccountBaseSetting setting) => HexToColor(ValueOf(setting)) ?? Color.White;

    public void LoadUISettingTextColor(VeskAccountBaseSetting setting, Text text) => Tint(setting, text);

    public void LoadUISettingTextColor(VeskAccountBaseSetting setting, string path) => Tint(setting, Find<Text>(path));

    public void LoadUISettingImageColor(VeskAccountBaseSetting setting, Graphic image) => Tint(setting, image);

    public void LoadUISettingImageColor(VeskAccountBaseSetting setting, string path) =>
        Tint(setting, Find<Graphic>(path));

    /// <summary>
    /// An empty setting keeps the template's sprite; changeImageShow decides whether the image is
    /// also hidden then, and shown again once a sprite is set.
    /// </summary>
    public void LoadUISettingImage(VeskAccountBaseSetting setting, Image image, bool changeImageShow)
    {
        var spriteName = ValueOf(setting);
        if (spriteName.Length == 0)
        {
            if (changeImageShow)
                image.SceneObject.SetActive(false);
            return;
        }
        image.Sprite = VeskUtil.LoadSprite(spriteName);
        // Must follow the sprite's assignment, because the native size is taken from the sprite.
        image.SetNativeSize();
        if (changeImageShow)
            image.SceneObject.SetActive(true);
    }

    public void LoadUISettingImage(VeskAccountBaseSetting setting, string path, bool changeImageShow) =>
        LoadUISettingImage(setting, Find<Image>(path), changeImageShow);

    public void LoadUIChangeImageScale(Image image, float scale) => image.SceneObject.LocalScale = new(scale);

    public void LoadUIChangeImageScale(string path, float scale) => LoadUIChangeImageScale(Find<Image>(path), scale);

    /// <summary>
    /// Adds a handler without removing earlier ones, so wiring the same button twice runs the
    /// action twice per tap.
    /// </summary>
    protected void OnTap(string path, Action action) => Find<Button>(path).Clicked += action;

    protected void SendOnTap(string path, string message) =>
        OnTap(path, () => SendMessage(new VeskSDKMessage(message)));

    /// <summary>Sets a text from the SDK's language files.</summary>
    protected void SetKey(string path, string key) => Find<Text>(path).Value = VeskUtil.TextOf(key);

    /// <summary>
    /// Starts at 1.2 times the size and eases down to 1; the scale is set first so that the tween
    /// has somewhere to shrink from.
    /// </summary>
    protected void PopIn(float seconds)
    {
        SceneObject.LocalScale = new(1.2f);
        SceneObject.TweenScale(Vector2.One, seconds).SetEase(Ease.OutExpo);
    }

    /// <summary>Puts the title a line down where a notch would cover it.</summary>
    protected static string Titled(string title) => Store.isBand && !Store.isLandscape ? "\n" + title : title;

    private string ValueOf(VeskAccountBaseSetting setting) =>
        VeskCSCBaseView.Instance.FetchSettingWithKey(CurrentViewToEnum(), setting);

    /// <summary>
    /// A value that is not a colour leaves the graphic as the template drew it.
    /// </summary>
    private void Tint(VeskAccountBaseSetting setting, Graphic graphic)
    {
        if (HexToColor(ValueOf(setting)) is { } color)
            graphic.Color = color;
    }
}
