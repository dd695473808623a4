/*
 * Loads a model's files from its JSON description and releases them again. LoadAssets first
 * unloads the model held before, then reads the description and passes it to Init, which fills the
 * layers, expressions, physics and pose. Motions are only listed there; LoadMotion reads each one
 * when StartMotion first needs it. Unloading rebuilds the same paths from modelSetting and
 * _baseDir, and is refused while CanUnload is false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Encore.Game.Modules.Story.Characters;

public partial class L2DModel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ModelSetting? modelSetting;
    private string _baseDir = "";
    /// <summary>
    /// Null before the first load and after a completed unload, which makes a second UnloadAsset do
    /// nothing.
    /// </summary>
    private string? _modelId;
    private List<string>? _donotUnloadIds;

    public List<string> ExpressionList { get; private set; } = [];

    /// <summary>The motion files of all groups. A position here serves as a number in the idle group.</summary>
    public List<string> MotionList { get; private set; } = [];

    public static bool HasResource(string modelId) => !string.IsNullOrEmpty(ReadDescription(modelId));

    public void LoadAssets(string modelId, List<string>? donotUnloadIds = null)
    {
        // Set before the unload below, so the new list decides whether the previous model may be
        // released.
        _donotUnloadIds = donotUnloadIds;
        if (_modelId != null)
            UnloadAsset();
        (_modelId, ExpressionList, MotionList) = (modelId, [], []);
        // ReadDescription runs before Init and installs the shared loader on first use, which Init
        // relies on through Loader.
        Init(ReadDescription(modelId), modelId);
    }

    public void Init(string? modelJson, string modelId)
    {
        modelSetting = CharacterFile.Read<ModelSetting>(Encoding.UTF8.GetBytes(modelJson ?? ""));
        _baseDir = $"{AssetLoader.GetLive2dDirById(modelId)}/";
        if (modelSetting is not { } setting)
            return;

        if (setting.Model != null)
        {
            Layers = Loader.loadLive2DModel(_baseDir + setting.Model);
            Reload();
        }
        MotionList.AddRange(setting.MotionFiles());
        foreach (var (name, file) in setting.Expressions)
        {
            if (Load<ModelExpression>(_baseDir + file) is { } expression)
                Expressions[name] = expression;
            // Added even when the file failed to load, because ExpressionInfo.Id is a position in
            // this list and a gap would shift the later ones.
            ExpressionList.Add(name);
        }
        if (setting.Physics != null)
            Physics = Load<Spring[]>(_baseDir + setting.Physics) ?? [];
        if (setting.Pose != null)
            PoseGroups = Load<string[][]>(_baseDir + setting.Pose);
        ApplyInitialValues(setting);
    }

    /// <summary>Loads the textures again.</summary>
    public void Reload()
    {
        if (Layers is null || modelSetting is null)
            return;
        // A texture's number is its position in the description, starting at 0.
        foreach (var (no, file) in modelSetting.Textures.Index())
            Loader.loadTexture(Layers, no, _baseDir + file);
    }

    /// <summary>The lead of the main screen stays loaded for as long as the player is logged in.</summary>
    public bool CanUnload() => _donotUnloadIds?.Contains(_modelId ?? "") != true && !IsLeadOnDisplay();

    public void UnloadAsset()
    {
        // A refused unload leaves _modelId set, so a later call can try again.
        if (!CanUnload() || _modelId is null)
            return;
        _baseDir = $"{AssetLoader.GetLive2dDirById(_modelId)}/";
        if (modelSetting != null)
            UnloadFiles(modelSetting, _modelId);
        _modelId = null;
    }

    private static string? ReadDescription(string modelId) =>
        Live2dManager.InstalledLoader.loadString(AssetLoader.GetLive2dModelJsonById(modelId));

    private bool IsLeadOnDisplay() =>
        GlobalData.PlayerModel.PlayerVo.Apparel.TryGetValue((int)DressUpTypePB.TypeClothes, out var clothes)
        && _modelId == clothes.ToString()
        && SdkHelper.AccountAgent.IsLogin;

    private void ApplyInitialValues(ModelSetting setting)
    {
        // Must come after the layers are loaded; without layers these calls do nothing. The
        // parameters are set before SaveParameters so that the saved state includes them.
        foreach (var (parameter, value) in setting.InitialParameters)
            Layers?.SetParameter(parameter, value);
        Layers?.SaveParameters();
        foreach (var (bone, opacity) in setting.InitialOpacities)
            Layers?.SetOpacity(bone, opacity);
    }

    private ModelMotion? LoadMotion(string key, MotionEntry entry)
    {
        // Keys look like "idle_0". A motion that fails to load is not stored, so the next start
        // tries the file again. Fades are given in milliseconds and kept in seconds: 500 becomes
        // 0.5.
        if ((Motions.GetValueOrDefault(key) ?? Load<ModelMotion>(_baseDir + entry.File)) is not { } motion)
            return null;
        (motion.FadeIn, motion.FadeOut) = (entry.FadeIn / 1000f, entry.FadeOut / 1000f);
        return Motions[key] = motion;
    }

    private void UnloadFiles(ModelSetting setting, string modelId)
    {
        Loader.UnloadString(AssetLoader.GetLive2dModelJsonById(modelId));
        // Mirrors Init, which loads textures only when the description names a model.
        if (setting.Model != null)
        {
            Loader.UnloadBytes(_baseDir + setting.Model);
            foreach (var texture in setting.Textures)
                Loader.UnloadTexture(_baseDir + texture);
        }
        // Physics and pose may be null; OfType drops them before the loop.
        string?[] files = [.. setting.Expressions.Values, setting.Physics, setting.Pose, .. setting.MotionFiles()];
        foreach (var file in files.OfType<string>())
            Loader.UnloadBytes(_baseDir + file);
    }
}
