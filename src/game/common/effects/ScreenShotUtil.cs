/*
 * Builds a share picture from prefabs: ScreenShot creates a camera object, hangs the content for
 * the asked type under its Canvas, fills it with data and, after a short delay, has CaptureCamera
 * render it to a PNG file. The call returns before the file exists, so callers must go on from the
 * callback.
 */
using Encore.Game.Modules.Draw.Results;
using Encore.Game.Modules.Love.Reloading;

namespace Encore.Game.Common.Effects;

/// <summary>Composes a picture off the screen and saves it as a PNG file for sharing.</summary>
public static class ScreenShotUtil
{
    private const string Templates = "Prefabs/ScreenShot/";
    private const float SettlingSeconds = 0.3f;

    /// <param name="finsh">Receives the file's path.</param>
    /// <param name="parameters">The backdrop's and the clothes' ids, or the result of a draw.</param>
    public static void ScreenShot(ScreenShotType screenShotType, Action<string>? finsh, params object[] parameters)
    {
        var render = InitPopupPrefab(Templates + "ScreenShotCamera").GetComponent<ScreenShotRender>();
        SceneObject content;
        // Clothes reads two boxed ints from the parameters, any other type a single
        // DrawCardResultVo; a wrong kind or count only shows when this runs.
        if (screenShotType == ScreenShotType.Clothes)
        {
            content = InitPopupPrefab(Templates + "FavorabilityMainViewScreenShot");
            Popup(content, render.SceneObject);
            content.GetComponent<FavorabilityMainViewScreenShot>().SetData((int)parameters[0], (int)parameters[1]);
        }
        else
        {
            content = InitPopupPrefab(Templates + "DrawViewScreenShot");
            Popup(content, render.SceneObject);
            content.GetComponent<DrawViewScreenShot>().SetData((DrawCardResultVo)parameters[0]);
        }
        ClientTimer.Instance.DelayCall(Capture, SettlingSeconds);

        void Capture()
        {
            // The Canvas's first child sets the size of the picture, so the order of children
            // there matters.
            var picture = render.SceneObject.Find("Canvas").GetChild(0);
            var path = CaptureCamera(render.GetComponent<Camera>(), picture.Rect);
            finsh?.Invoke(path);
            render.DestorySelf();
        }
    }

    /// <summary>Replaces the last picture, and returns its path.</summary>
    public static string CaptureCamera(Camera camera, Rect rect)
    {
        // The casts drop fractions: a width of 750.6 gives 750 pixels.
        var picture = camera.Target = new RenderTexture((int)rect.Width, (int)rect.Height) { Density = 1 };
        camera.Render();
        // Detached before the release below, so that the camera does not keep a released texture
        // as its target.
        camera.Target = null;

        var path = Folders.Temporary + "/Screenshot.png";
        AtomicFile.Write(path, picture.EncodeRgbPng());
        picture.Release();
        Log.Info($"截屏了一张照片: {path}");
        return path;
    }

    public static void Popup(SceneObject go, SceneObject parent)
    {
        go.SetParent(parent.Find("Canvas"));
        (go.LocalPosition, go.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    public static SceneObject InitPopupPrefab(string prefabPath) => PopupManager.InitPopupPrefab(prefabPath);
}
