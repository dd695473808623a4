namespace Encore.Tests.Content;

/// <summary>Base of tests in which the engine reads a sandbox's output as its packaged folder.</summary>
public abstract class SandboxTest : EngineTest
{
    private readonly string _packaged = Folders.Packaged;

    protected SandboxTest() => Folders.Packaged = Sandbox.Output;

    protected ContentSandbox Sandbox { get; } = new();

    public override void Dispose()
    {
        Folders.Packaged = _packaged;
        Sandbox.Dispose();
        base.Dispose();
    }
}
