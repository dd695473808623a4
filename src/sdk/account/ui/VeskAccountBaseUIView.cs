/*
 * Dresses account views by looking up their images, texts, fields and buttons by child path and
 * giving them the sprites and colours of the shared style table. Every style read goes through
 * ValueOf, which first settles the view's kind from its runtime class and then asks
 * VeskAccountBaseView for that kind's value. An empty value leaves the colour or sprite that the
 * control already has. The protected Init helpers are meant to be called once per control, because
 * several of them add click handlers or text rather than replace them.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.UI;

/// <summary>The base of the account views: it dresses their controls in the game's style settings.</summary>
public abstract class VeskAccountBaseUIView : VeskSDKView
{
    /// <summary>
    /// The background picture must stay first, because the corner loops skip one entry and treat
    /// the rest as corners. The names also serve as child object names, as in "bg/LeftUpImage".
    /// </summary>
    private static readonly VeskAccountBaseSetting[] Ornaments =
    [
        BackGroundImage,
        LeftUpImage,
        RightUpImage,
        LeftDownImage,
        RightDownImage,
    ];

    // Portrait only.
    private Image? _titleBg;

    /// <summary>
    /// The starting value doubles as the fallback: it stays in force when the class name matches no
    /// kind.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VeskAllAccountView view = VeskAllAccountView.AccountItemView;

    /// <summary>
    /// Set only when the class name was matched, so a class that is no kind is looked up, and
    /// logged, again at each style read.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isInitialized;

    protected static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Hands out a clone, so changes to the result do not touch the packaged template. The clone
    /// survives a change of scene, so it has to be removed by whoever fetched it.
    /// </summary>
    public static SceneObject fetchSceneObject(string path)
    {
        var instance = PackagedResources.Load<SceneObject>(path)!.Clone();
        instance.OutlivesScene = true;
        return instance;
    }

    /// <summary>
    /// The delay has no effect here; only landscape views get the opening tween.
    /// </summary>
    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        if (Store.isLandscape)
            PopIn(0.3f);
    }

    public override void Hide() => SceneObject.SetActive(false);

    /// <summary>The kind that is spelled like this view's class. A class that is no kind is styled as a history row.</summary>
    public VeskAllAccountView CurrentViewToEnum()
    {
        if (isInitialized)
            return view;
        // The match is on the exact runtime class name, case included, so renaming a view class
        // without its enum member moves it to the fallback style.
        if (Enum.TryParse<VeskAllAccountView>(GetType().Name, out var kind))
            (view, isInitialized) = (kind, true);
        else
            Log.Info($"Requested value '{GetType().Name}' was not found.");
        return view;
    }

    /// <summary>
    /// Tint tests for an empty value before it calls this, so the fallback colour reaches only
    /// direct callers, such as InitField for its caret.
    /// </summary>
    public Color LoadColorWithSetting(VeskAccountBaseSetting setting) =>
        ValueOf(setting) is { Length: > 0 } hex ? VeskSDKUtil.HexToColor(hex) : Color.FromBytes(1, 1, 1, 1);

    public void LoadUISettingImage(VeskAccountBaseSetting setting, string path, bool changeImageShow) =>
        LoadUISettingImage(setting, Find<Image>(path), changeImageShow);

    /// <summary>
    /// With changeImageShow on, the image is shown or hidden by whether a sprite name is set; with
    /// it off, its active state is left as it was.
    /// </summary>
    public void LoadUISettingImage(VeskAccountBaseSetting setting, Image image, bool changeImageShow)
    {
        var spriteName = ValueOf(setting);
        if (changeImageShow)
            image.SceneObject.SetActive(spriteName.Length > 0);
        if (spriteName.Length == 0)
            return;
        // The sprite goes in before the resize, since the native size is taken from the sprite.
        image.Sprite = VeskUtil.LoadSprite(spriteName);
        image.SetNativeSize();
    }

    public void LoadUISettingImageColor(VeskAccountBaseSetting setting, Image image) => Tint(setting, image);

    public void LoadUISettingImageColor(VeskAccountBaseSetting setting, string path) =>
        Tint(setting, Find<Image>(path));

    public void LoadUISettingTextColor(VeskAccountBaseSetting setting, Text text) => Tint(setting, text);

    public void LoadUISettingTextColor(VeskAccountBaseSetting setting, string path) => Tint(setting, Find<Text>(path));

    public void LoadUIChangeImageScale(Image image, float scale) => image.SceneObject.LocalScale = new(scale);

    public void LoadUIChangeImageScale(string path, float scale) => LoadUIChangeImageScale(Find<Image>(path), scale);

    /// <summary>
    /// Takes the key of an SDK text, not the text itself.
    /// </summary>
    protected static void Toast(string key) => VeskPopupManager.Instance.ShowText(key);

    /// <summary>Dresses the background and, in portrait, the title bar, and makes the view cover the screen.</summary>
    protected void InitBaseUI()
    {
        LoadUISettingImage(BackGroundImage, $"bg/{BackGroundImage}", changeImageShow: true);
        LoadUISettingImageColor(BackGroundColor, "bg");
        foreach (var corner in Ornaments.Skip(1))
            LoadUISettingImage(corner, $"bg/{corner}", changeImageShow: true);
        // Landscape ends here, so only portrait templates need a "TitleBg" child.
        if (Store.isLandscape)
            return;
        _titleBg = Find<Image>("TitleBg");
        LoadUISettingImageColor(TitleColor, _titleBg);
        // Dividing by the scale turns screen pixels into layout units: a width of 1080 at a scale
        // of 1.5 gives 720.
        Box.Size = Screen.Size / Store.screenScale;
    }

    /// <summary>Moves the title a line down where a notch would cover it, and colours it.</summary>
    protected void InitTitle(string path) => InitTitle(Find<Text>(path));

    /// <summary>Moves the title a line down where a notch would cover it, and colours it.</summary>
    protected void InitTitle(Text title)
    {
        // The line break is put before the text as it stands, so the title must have its final
        // text first, and a second call would add another line.
        if (Store.isBand && !Store.isLandscape)
            title.Value = "\n" + title.Value;
        LoadUISettingTextColor(TitleCharColor, title);
    }

    /// <summary>
    /// Shows a background's picture, colours the background from the style and shows its corners, the corners at the
    /// scale given and the picture too unless <paramref name="scalesPicture"/> is off.
    /// </summary>
    protected void InitBackground(float ornamentScale, string root = "bg", bool scalesPicture = true)
    {
        Ornament(BackGroundImage, scalesPicture);
        LoadUISettingImageColor(BackGroundColor, root);
        foreach (var corner in Ornaments.Skip(1))
            Ornament(corner, scales: true);

        void Ornament(VeskAccountBaseSetting ornament, bool scales)
        {
            // The path joins the root and the setting's name, so a background under another root
            // needs children of the same names.
            LoadUISettingImage(ornament, $"{root}/{ornament}", changeImageShow: true);
            if (scales)
                LoadUIChangeImageScale($"{root}/{ornament}", ornamentScale);
        }
    }

    /// <summary>
    /// Needs children named "Text" and "Placeholder" under the field. The caret takes the colour of
    /// the typed text.
    /// </summary>
    protected InputField InitField(string path, int limit, ContentType content = ContentType.Any, bool masked = false)
    {
        var field = Find<InputField>(path);
        (field.CharacterLimit, field.ContentType, field.IsPassword) = (limit, content, masked);
        (field.CaretWidth, field.CaretColor) = (2, LoadColorWithSetting(InputCharColor));
        LoadUISettingTextColor(InputCharColor, $"{path}/Text");
        LoadUISettingTextColor(InputTipsColor, $"{path}/Placeholder");
        return field;
    }

    protected void InitMainButton(string path, Action action, VeskAccountBaseSetting color = BtnColor) =>
        InitMainButton(Find<Button>(path), Find<Text>($"{path}/Text"), action, color);

    /// <summary>
    /// The action is added to the button's handlers, so a second call on the same button would run
    /// it twice per click.
    /// </summary>
    protected void InitMainButton(Button button, Text text, Action action, VeskAccountBaseSetting color = BtnColor)
    {
        button.Clicked += action;
        LoadUISettingImageColor(color, button.GetComponent<Image>());
        LoadUISettingTextColor(BtnCharColor, text);
    }

    protected void OnTap(string path, Action action) => Find<Button>(path).Clicked += action;

    /// <summary>
    /// A new message is built at each tap, not once at set-up.
    /// </summary>
    protected void SendOnTap(string path, string message) =>
        OnTap(path, () => SendMessage(new VeskSDKMessage(message)));

    /// <summary>
    /// The scale jumps to 1.2 at once and then eases back to 1, so the view starts a fifth too
    /// large.
    /// </summary>
    protected void PopIn(float seconds)
    {
        SceneObject.LocalScale = new(1.2f);
        SceneObject.TweenScale(Vector2.One, seconds).SetEase(Ease.OutExpo);
    }

    private string ValueOf(VeskAccountBaseSetting setting) =>
        VeskAccountBaseView.Instance.FetchSettingWithKey(CurrentViewToEnum(), setting);

    /// <summary>
    /// The check keeps the template's own colour when the style has none.
    /// </summary>
    private void Tint(VeskAccountBaseSetting setting, Graphic graphic)
    {
        if (ValueOf(setting).Length > 0)
            graphic.Color = LoadColorWithSetting(setting);
    }
}
