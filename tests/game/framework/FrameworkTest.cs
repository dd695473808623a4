using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Framework;

/// <summary>Base of tests that need the scene's services and an empty data folder, but no screens.</summary>
public abstract class FrameworkTest : CommonTest
{
    protected FrameworkTest()
    {
        Folders.UseData(Data.Path);
        Services.AddComponent<NetWorkManager>();
    }

    protected TempFolder Data { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Data.Dispose();
    }
}
