namespace Encore.Game.Framework.Modules;

/// <summary>
/// Does in the time between frames what a view costs only the first time it is shown: reading its templates and
/// pictures, running its code once and drawing it where no one sees it. A step that must come up within one frame then costs what it costs the second
/// time. Nothing of it is seen: a rehearsed view is a copy that talks to a module of its own, which no one hears, and
/// that is gone before the next frame.
/// </summary>
internal static class ReadyAhead
{
    /// <summary>
    /// Loads and decodes the pictures, one a chore, as long as <paramref name="owner"/> is there to show them. The
    /// sequence itself is gone through in a chore.
    /// </summary>
    public static void Pictures(SceneObject owner, IEnumerable<Func<Texture?>> loads) =>
        SpareTime.Add(() =>
        {
            if (!owner.IsAlive())
                return;
            foreach (var load in loads)
                SpareTime.Add(() =>
                {
                    if (owner.IsAlive())
                        load()?.DecodeAhead();
                });
        });

    /// <summary>
    /// In one chore, copies the template under <paramref name="module"/>'s container, where the real view will stand,
    /// fills the copy and destroys it. <paramref name="fill"/> must change nothing outside the copy. Nothing is
    /// rehearsed for a module that is hidden by then, under another that the player went on to: a copy there would not
    /// wake, so its parts would not be found, and no step of it comes up before the module shows again.
    /// </summary>
    public static void Rehearse<T>(IModule module, string template, Action<T> fill)
        where T : Component, IView, new()
    {
        var parent = module.Parent;
        SpareTime.Add(() =>
        {
            if (!parent.IsAlive() || !parent.ActiveInHierarchy)
                return;
            var copy = Copy<T>(parent, template, new ModuleBase { ModuleName = module.ModuleName });
            try
            {
                fill(copy);
                Renderer.Rehearse(copy.SceneObject);
                Pictures(parent, PicturesOf(copy.SceneObject).Select(picture => (Func<Texture?>)(() => picture)));
            }
            finally
            {
                copy.SceneObject.DestroyNow();
            }
        });
    }

    /// <summary>Loads and decodes the pictures that <paramref name="view"/> shows now, as <see cref="Pictures"/> does.</summary>
    public static void PicturesIn(SceneObject view) =>
        Pictures(view, PicturesOf(view).Select(picture => (Func<Texture?>)(() => picture)));

    private static IEnumerable<Texture> PicturesOf(SceneObject view) =>
        view.GetComponentsInChildren<RawImage>()
            .Select(picture => picture.Texture)
            .Concat(view.GetComponentsInChildren<Image>().Select(image => image.Sprite?.Texture))
            .OfType<Texture>()
            .Distinct()
            .ToList();

    private static T Copy<T>(SceneObject parent, string template, IModule standIn)
        where T : Component, IView, new()
    {
        var copy = ViewTemplates.Load(template).Clone(parent);
        // A view fills its module; a window keeps its own size, where the popup layer puts it, so that its text and
        // its panels are laid out and drawn as they will be when it opens.
        if (typeof(Window).IsAssignableFrom(typeof(T)))
            copy.Box.AnchoredPosition = Vector2.Zero;
        else
            copy.Box.Stretch();
        var view = copy.GetOrAddComponent<T>();
        view.Container = standIn;
        return view;
    }
}
