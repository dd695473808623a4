namespace Encore.Tests.Game.Common;

/// <summary>Base of tests that need the packaged templates and sounds, but not the running game.</summary>
public abstract class CommonTest : EngineTest
{
    protected CommonTest()
    {
        Services = GameScene.StartAssets();
        I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
    }

    /// <summary>The scene's services, which hold its clock.</summary>
    protected SceneObject Services { get; }

    protected T Make<T>(string template)
        where T : Component => ViewTemplates.Load(template).Clone(Stage).GetComponent<T>();

    protected static void Tap(SceneObject target, float seconds = FrameSeconds)
    {
        Pointers.Press(target.WorldRect.Center);
        Seconds(seconds);
        Pointers.Release(target.WorldRect.Center);
        Frames();
    }

    protected static void Drag(Vector2 from, Vector2 by)
    {
        Pointers.Press(from);
        for (var step = 1; step <= 10; step++)
        {
            Pointers.Move(from + by * step / 10);
            Frames();
        }
        Pointers.Release(from + by);
        Frames();
    }
}
