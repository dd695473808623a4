namespace Encore.Engine.Assets;

/// <summary>A load that ends in the next frame.</summary>
public sealed class AssetLoad : Operation
{
    internal AssetLoad(Func<object[]> load) =>
        MainThread.Post(() =>
        {
            Log.Guard(() => Assets = load());
            Complete();
        });

    public object[] Assets { get; private set; } = [];

    /// <summary>A load of nothing, done as one of pictures would be: at the start of the next frame, which comes at once.</summary>
    public static AssetLoad Nothing() => new(() => []);
}
