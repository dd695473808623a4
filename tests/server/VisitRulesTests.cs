/*
 * Checks how the visit rules are read, calling VisitRules directly without a server or a role.
 * Awards are short texts that ParseAward turns into an Award for a given lead, and a faulty text
 * must throw instead of yielding a guess. The last test reads the rules that are really in use.
 */
using System.Text;
using Encore.Server.Economy;
using Encore.Server.Visit;

namespace Encore.Tests.Server;

public sealed class VisitRulesTests
{
    /// <summary>
    /// A count left out is 1 for items and crystals. A crystal names no lead: it becomes the one of
    /// the lead passed in, here Calvex's, at FirstCrystal + 2.
    /// </summary>
    [Theory]
    [InlineData("gold 1200", ResourcePB.Gold, 0, 1200)]
    [InlineData("item GlowStick", ResourcePB.Item, WorldItems.GlowStick, 1)]
    [InlineData("item SmallExp 2", ResourcePB.Item, WorldItems.SmallExp, 2)]
    [InlineData("crystal", ResourcePB.Item, WorldItems.FirstCrystal + 2, 1)]
    [InlineData("crystal 3", ResourcePB.Item, WorldItems.FirstCrystal + 2, 3)]
    [InlineData("fragments 3101 2", ResourcePB.Puzzle, 3101, 2)]
    public void An_award_of_the_rules_file_reads_as_written(string text, ResourcePB kind, int id, int count) =>
        Assert.Equal(Award.Of(kind, id, count), VisitRules.ParseAward(text, PlayerPB.Calvex));

    /// <summary>
    /// The exception must quote the faulty text, so that whoever edits the rules can find the
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("gold many")]
    [InlineData("gold -5")]
    [InlineData("item Goods 2")]
    [InlineData("item NoSuchThing")]
    [InlineData("fragments 3101")]
    [InlineData("gems 20")]
    public void A_miswritten_award_stops_the_start_with_its_text(string text)
    {
        var fault = Assert.Throws<InvalidDataException>(() => VisitRules.ParseAward(text, PlayerPB.Vardel));
        Assert.Contains(text, fault.Message);
    }

    [Fact]
    public void A_rules_file_with_a_misspelt_field_is_refused_rather_than_read_as_empty()
    {
        using var json = new MemoryStream(Encoding.UTF8.GetBytes("""{ "chapter": [] }"""));

        // ThrowsAny also accepts classes derived from JsonException; Throws would demand that
        // exact type.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => VisitRules.Parse(json));
    }

    [Fact]
    public void Every_chapter_of_the_shipped_rules_has_a_battle_or_story_for_each_of_its_levels()
    {
        Assert.All(VisitRules.Current.Chapters, chapter =>
        {
            // Kinds holds one letter per level, and battles and stories are stored in lists of
            // their own. A chapter with six B and two S needs exactly six battles and two stories.
            Assert.Equal(VisitWorld.LevelsPerLead, chapter.Kinds.Length);
            Assert.Equal(chapter.Kinds.Count(kind => kind == 'B'), chapter.Battles.Length);
            Assert.Equal(chapter.Kinds.Count(kind => kind == 'S'), chapter.Stories.Length);
        });
    }
}
