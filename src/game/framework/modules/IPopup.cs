namespace Encore.Game.Framework.Modules;

/// <summary>A popup that is run like a small module. The game's own windows use the popup stack instead.</summary>
public interface IPopup
{
    SceneObject Parent { get; set; }
    string ModuleName { get; set; }
    void OnShow(float delay);
    void Init();
    void Close();
}
