namespace Encore.Game.Framework.Services;

/// <summary>How a local service reads its file.</summary>
public enum ResType
{
    Text,
    Binary,
}
