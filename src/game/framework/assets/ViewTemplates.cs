namespace Encore.Game.Framework.Assets;

/// <summary>The view templates below "module/", loaded through the front door by the path below it.</summary>
internal static class ViewTemplates
{
    /// <summary>The view template "module/" + <paramref name="resUrl"/>, which has to exist.</summary>
    public static SceneObject Load(string resUrl) =>
        ResourceManager.Load<SceneObject>(ResourceManager.ModuleRoot + resUrl)
        ?? throw new MissingNodeException($"There is no template {ResourceManager.ModuleRoot}{resUrl}.");

    /// <summary>
    /// Reads and builds the template "module/" + <paramref name="resUrl"/> between frames, so that its first copy costs
    /// what later ones do: a template is kept once built, until its module unloads it.
    /// </summary>
    public static void LoadAhead(string resUrl) =>
        SpareTime.Add(() => ResourceManager.Load<SceneObject>(ResourceManager.ModuleRoot + resUrl));
}
