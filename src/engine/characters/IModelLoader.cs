namespace Encore.Engine.Characters;

/// <summary>How layered characters reach their files; the application installs one in <see cref="LayeredCharacter.Loader"/>.</summary>
public interface IModelLoader
{
    byte[]? loadBytes(string path);

    void UnloadBytes(string path);

    string? loadString(string path);

    void UnloadString(string path);

    LayeredModel? loadLive2DModel(string path);

    void loadTexture(LayeredModel model, int no, string path);

    void UnloadTexture(string path);

    void log(string txt);
}
