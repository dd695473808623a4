namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The feature's controls that a guide's replicas lie over, found among what the player sees.</summary>
internal static class ShownControls
{
    /// <summary>Whether a window lies over the feature, where the guide must not cover it.</summary>
    public static bool IsWindowOpen => PopupManager.IsOnBack();

    /// <summary>The first shown node, in the scene's order, whose path ends in <paramref name="path"/>.</summary>
    public static SceneObject? Find(string path) => Shown().FirstOrDefault(node => EndsWith(node, path));

    /// <summary>The first shown node that carries a <typeparamref name="T"/> that <paramref name="match"/> accepts.</summary>
    public static SceneObject? Find<T>(Func<T, bool> match)
        where T : Component =>
        Shown().FirstOrDefault(node => node.TryGetComponent<T>() is { } component && match(component));

    /// <summary>The node at <paramref name="path"/> in the shown view of type <typeparamref name="T"/>, if it is shown.</summary>
    public static SceneObject? In<T>(string path)
        where T : Component => Find<T>(_ => true)?.TryFind(path) is { ActiveInHierarchy: true } node ? node : null;

    private static IEnumerable<SceneObject> Shown()
    {
        var root = Main.UiContainer;
        while (root.Parent is { } parent)
            root = parent;
        var guide = Main.GuideCanvas.SceneObject;
        return root.SelfAndDescendants(includeInactive: false)
            .Where(node => node.ActiveInHierarchy && !node.IsWithin(guide));
    }

    private static bool EndsWith(SceneObject node, string path)
    {
        var names = path.Split('/');
        for (var i = names.Length - 1; i >= 0; i--, node = node.Parent!)
            if (node is null || node.Name != names[i])
                return false;
        return true;
    }
}
