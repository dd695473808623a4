namespace Encore.Game.Modules.Guide;

/// <summary>The guides that open inside a module rather than with it.</summary>
public enum GuideEnumType
{
    VISIT_BLESS,
}
