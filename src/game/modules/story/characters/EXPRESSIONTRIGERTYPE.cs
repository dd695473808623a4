namespace Encore.Game.Modules.Story.Characters;

/// <summary>The occasion on which a lead shows an expression.</summary>
public enum EXPRESSIONTRIGERTYPE
{
    NO,
    NORMAL,
    BODY,
    HEAD,
    LOGIN,
    LOVEDIARY,
    GIFT,
    DRAWCARD,
}
