namespace Encore.Sdk.Service;

/// <summary>How the help centre's panels build their view.</summary>
internal static class ServiceViews
{
    /// <summary>The view of a template of the orientation's folder, under the module's parent, drawn through a camera.</summary>
    internal static TView Build<TView>(VeskSDKPanel panel, VeskSDKIModule module, string template)
        where TView : Component, VeskSDKIView, new() =>
        panel.InstantiateView<TView>(
            $"{VeskCSCDataManager.Instance.VeskCscPath}/{template}",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
}
