namespace Encore.Engine.Templates;

/// <summary>Loads a scene from the packaged resource "Scenes/name", whose root's children become the scene's roots.</summary>
public static class SceneTemplate
{
    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        var template = PackagedResources.Load<SceneObject>("Scenes/" + name)
            ?? throw new FileNotFoundException($"There is no scene named {name}.");
        Scene.Load(name, () => Unpack(template.Clone()));
    }

    /// <summary>
    /// Builds the scene's template ahead, so that <see cref="Load"/> finds it made. Safe on another thread while
    /// nothing else makes or changes nodes, as while the window opens.
    /// </summary>
    public static void Prepare(string name) => _ = PackagedResources.Load<SceneObject>("Scenes/" + name);

    // The roots are created as one tree, so that each can find the others and references between them hold.
    private static void Unpack(SceneObject scene)
    {
        foreach (var root in scene.Children.ToArray())
            root.SetParent(null);
        scene.DestroyNow();
    }
}
