namespace Encore.Engine.Templates;

/// <summary>Loads a scene from the packaged resource "Scenes/name", whose root's children become the scene's roots.</summary>
public static class SceneTemplate
{
    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Replace(name, static () => { });

    /// <summary>Replaces the scene at the start of the next frame, and completes once the new scene stands.</summary>
    public static Operation LoadAsync(string name)
    {
        var operation = new SceneLoad();
        Replace(name, operation.Finish);
        return operation;
    }

    private static void Replace(string name, Action built)
    {
        var template = PackagedResources.Load<SceneObject>("Scenes/" + name)
            ?? throw new FileNotFoundException($"There is no scene named {name}.");
        Scene.Load(name, () =>
        {
            Unpack(template.Clone());
            built();
        });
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

    private sealed class SceneLoad : Operation
    {
        public void Finish() => Complete();
    }
}
