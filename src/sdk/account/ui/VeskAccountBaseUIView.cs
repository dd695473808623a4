using static Encore.Sdk.Account.UI.VeskAccountBaseView;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Account.UI;

/// <summary>The base of the account views: it dresses their controls in the game's style settings.</summary>
public abstract class VeskAccountBaseUIView : VeskSDKView
{
    private static readonly VeskAccountBaseSetting[] Ornaments =
    [
        BackGroundImage,
        LeftUpImage,
        RightUpImage,
        LeftDownImage,
        RightDownImage,
    ];

    protected static DataManager Store => DataManager.Instance;

    public static SceneObject fetchSceneObject(string path)
    {
        var instance = PackagedResources.Load<SceneObject>(path)!.Clone();
        instance.OutlivesScene = true;
        return instance;
    }

    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        if (Store.isLandscape)
            PopIn(0.3f);
    }

    public override void Hide() => SceneObject.SetActive(false);

    public VeskAllAccountView CurrentViewToEnum() =>
        Enum.TryParse<VeskAllAccountView>(GetType().Name, out var kind) ? kind : VeskAllAccountView.AccountItemView;

    public Color LoadColorWithSetting(VeskAccountBaseSetting setting) =>
        ValueOf(setting) is { Length: > 0 } hex ? VeskSDKUtil.HexToColor(hex) : Color.FromBytes(1, 1, 1, 1);

    public void LoadUISettingImage(VeskAccountBaseSetting setting, string path, bool changeImageShow)
    {
        var (image, spriteName) = (Find<Image>(path), ValueOf(setting));
        if (changeImageShow)
            image.SceneObject.SetActive(spriteName.Length > 0);
        if (spriteName.Length == 0)
            return;
        image.Sprite = VeskUtil.LoadSprite(spriteName);
        image.SetNativeSize();
    }

    public void LoadUISettingImageColor(VeskAccountBaseSetting setting, params string[] paths) =>
        Tint<Image>(setting, paths);

    public void LoadUISettingTextColor(VeskAccountBaseSetting setting, params string[] paths) =>
        Tint<Text>(setting, paths);

    public void LoadUIChangeImageScale(string path, float scale) => Find(path).LocalScale = new(scale);

    protected static void Toast(string key) => VeskPopupManager.Instance.ShowText(key);

    protected void InitBaseUI(string? titlePath)
    {
        InitBackground(ornamentScale: 1);
        if (titlePath != null)
            LoadUISettingTextColor(TitleCharColor, titlePath);
        if (Store.isLandscape)
            return;
        LoadUISettingImageColor(TitleColor, "TitleBg");
        Box.Size = Screen.Size / Store.screenScale;
        if (Store.isBand && titlePath != null)
            Find<Text>(titlePath).Value = "\n" + Find<Text>(titlePath).Value;
    }

    protected void InitBackground(float ornamentScale)
    {
        LoadUISettingImageColor(BackGroundColor, "bg");
        foreach (var ornament in Ornaments)
        {
            LoadUISettingImage(ornament, $"bg/{ornament}", changeImageShow: true);
            LoadUIChangeImageScale($"bg/{ornament}", ornamentScale);
        }
    }

    protected InputField InitField(string path, int limit, ContentType content = ContentType.Any, bool masked = false)
    {
        var field = Find<InputField>(path);
        (field.CharacterLimit, field.ContentType, field.IsPassword) = (limit, content, masked);
        (field.CaretWidth, field.CaretColor) = (2, LoadColorWithSetting(InputCharColor));
        LoadUISettingTextColor(InputCharColor, $"{path}/Text");
        LoadUISettingTextColor(InputTipsColor, $"{path}/Placeholder");
        return field;
    }

    protected void InitMainButton(string path, Action action, VeskAccountBaseSetting color = BtnColor)
    {
        OnTap(path, action);
        LoadUISettingImageColor(color, path);
        LoadUISettingTextColor(BtnCharColor, $"{path}/Text");
    }

    protected void OnTap(string path, Action action) => Find<Button>(path).Clicked += action;

    protected void SendOnTap(string path, string message) =>
        OnTap(path, () => SendMessage(new VeskSDKMessage(message)));

    protected void PopIn(float seconds)
    {
        SceneObject.LocalScale = new(1.2f);
        SceneObject.TweenScale(Vector2.One, seconds).SetEase(Ease.OutExpo);
    }

    private string ValueOf(VeskAccountBaseSetting setting) =>
        VeskAccountBaseView.Instance.FetchSettingWithKey(CurrentViewToEnum(), setting);

    private void Tint<T>(VeskAccountBaseSetting setting, string[] paths)
        where T : Graphic
    {
        if (ValueOf(setting).Length > 0)
            foreach (var path in paths)
                Find<T>(path).Color = LoadColorWithSetting(setting);
    }
}
