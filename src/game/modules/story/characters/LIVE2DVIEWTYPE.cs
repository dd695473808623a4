namespace Encore.Game.Modules.Story.Characters;

/// <summary>What a model does when its motion has ended: repeat it, or pick another at random.</summary>
public enum LIVE2DVIEWTYPE
{
    STORY,
    MAINPANLE,
}
