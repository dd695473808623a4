namespace Encore.Server;

/// <summary>An experience table in which each level takes <paramref name="Step"/> more than the one before.</summary>
public sealed record Curve(int First, int Step, int Top)
{
    /// <summary>The total experience at which a level, counted from 0, ends.</summary>
    public int End(int level) => First * (level + 1) + Step * level * (level + 1) / 2;

    public int Start(int level) => End(level - 1);

    public int LevelAt(int exp) => Levels.FirstOrDefault(level => exp < End(level), Top);

    public IEnumerable<int> Levels => Enumerable.Range(0, Top + 1);
}
