namespace Encore.Content.Sounds;

/// <summary>One effect sound for each row of the "sounds.txt" tables.</summary>
internal sealed class SoundGenerator : IGenerator
{
    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("sounds.txt")
        let effect = new Effect(row)
        let name = row[0].Contains('/') ? row[0] : "music/soundeffect/" + row[0]
        select Asset.Audio(name, row.Text, () => Wave.Encode(effect.Render(), Effect.Rate));
}
