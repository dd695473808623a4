using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Modules.Story;

/// <summary>Base of tests that show the shipped models and figures.</summary>
public abstract class CharacterTest : EngineTest
{
    protected CharacterTest() => GameScene.StartAssets();

    protected T Create<T>(string template)
        where T : class => ViewTemplates.Load(template).Clone(Stage).GetComponent<T>();
}
