namespace Encore.Engine.Scenes;

/// <summary>The objects that have no parent, and the searches across all of them.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static string Name { get; private set; } = "";

    /// <summary>The first active object of that name anywhere; a path may follow the name.</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return RootList
            .SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .Where(candidate => candidate.Name == steps[0])
            .Select(first => steps.Length == 1 ? first : first.TryFind(steps[1]))
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. RootList.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    /// <summary>Replaces the scene at the start of the next frame; objects marked to outlive it stay.</summary>
    public static void Load(string name, Action build) =>
        MainThread.Post(() =>
        {
            Clear(keepPersistent: true);
            Name = name;
            build();
        });

    internal static void Clear(bool keepPersistent)
    {
        foreach (var root in RootList.ToArray())
            if (!(keepPersistent && root.OutlivesScene))
                root.DestroyNow();
    }
}
