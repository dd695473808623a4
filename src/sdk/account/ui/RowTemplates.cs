namespace Encore.Sdk.Account.UI;

/// <summary>
/// The rows and the small popups that the account screens build from the application's own resources, never from a
/// downloaded bundle.
/// </summary>
internal static class RowTemplates
{
    /// <summary>A copy of the template under <paramref name="parent"/>, with the place and size the template gives it.</summary>
    public static SceneObject Instantiate(string template, SceneObject parent) =>
        (
            PackagedResources.Load<SceneObject>(template)
            ?? throw new FileNotFoundException($"There is no template {template}.")
        ).Clone(parent);
}
