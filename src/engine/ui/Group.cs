namespace Encore.Engine.UI;

/// <summary>Fades, locks or lets pointers through everything below it.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => SetVisual(ref field, Maths.Clamp01(value));
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;

    /// <summary>The opacity that all groups from an object upwards leave it.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null
            ? 1
            : AlphaOf(node.Parent) * (node.TryGetComponent<Group>() is { Enabled: true } group ? group.Alpha : 1);

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null
        || node.TryGetComponent<Group>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(node.Parent);

    internal static bool AllowsHits(SceneObject? node) =>
        node is null
        || node.TryGetComponent<Group>() is not { Enabled: true, TakesHits: false } && AllowsHits(node.Parent);
}
