namespace Encore.Game.Modules.Story.Characters;

/// <summary>Installs the loader of layered characters, and creates their views.</summary>
public class Live2dManager : Component
{
    /// <summary>Installs it on first use: a screen may ask for a model before any camera exists.</summary>
    internal static IModelLoader InstalledLoader => LayeredCharacter.Loader ??= new Live2dPlatformManager();

    public static L2DView CreateL2DView(string modelId, Live2dCanvas live2DCanvas, List<string>? donotUnloadIds)
    {
        var view = live2DCanvas.SceneObject.AddComponent<L2DView>();
        view.LoadModel(modelId, donotUnloadIds);
        return view;
    }

    protected override void Awake() => LayeredCharacter.Loader = InstalledLoader;
}
