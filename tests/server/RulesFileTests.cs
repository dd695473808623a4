/*
 * Checks that the game's rules files can be read and agree with themselves, without starting a
 * server. Award texts are parsed one by one, good and bad; then the loaded rule tables are checked
 * for consistency; finally the rules files on disk are compared with those embedded in the server
 * assembly. A mistake in the content therefore shows up here by name.
 */
using System.Text;
using Encore.Server.Economy;
using Encore.Server.Storage;
using Encore.Server.Supporter;
using Encore.Server.Visit;

namespace Encore.Tests.Server;

public sealed class RulesFileTests
{
    /// <summary>
    /// The columns are the text, then the expected kind, id and count. Kinds without an id use 0,
    /// and an item, crystal or card without a number counts as 1. A crystal or charm names no id
    /// because it follows from the lead: for Calvex it is the first one plus 2.
    /// </summary>
    [Theory]
    [InlineData("gold 1200", ResourcePB.Gold, 0, 1200)]
    [InlineData("item GlowStick", ResourcePB.Item, WorldItems.GlowStick, 1)]
    [InlineData("item SmallExp 2", ResourcePB.Item, WorldItems.SmallExp, 2)]
    [InlineData("crystal", ResourcePB.Item, WorldItems.FirstCrystal + 2, 1)]
    [InlineData("crystal 3", ResourcePB.Item, WorldItems.FirstCrystal + 2, 3)]
    [InlineData("charm 2", ResourcePB.Item, WorldItems.FirstCharm + 2, 2)]
    [InlineData("fans Bloggers 20", ResourcePB.Fans, FansIds.Bloggers, 20)]
    [InlineData("fragments 3101 2", ResourcePB.Puzzle, 3101, 2)]
    [InlineData("gems 30", ResourcePB.Gem, 0, 30)]
    [InlineData("exp 20", ResourcePB.Exp, 0, 20)]
    [InlineData("energy 30", ResourcePB.Power, 0, 30)]
    [InlineData("memories 30", ResourcePB.Memories, 0, 30)]
    [InlineData("card 2102", ResourcePB.Card, 2102, 1)]
    public void An_award_of_a_rules_file_reads_as_written(string text, ResourcePB kind, int id, int count) =>
        Assert.Equal(Award.Of(kind, id, count), AwardText.Parse(text, PlayerPB.Calvex));

    /// <summary>
    /// Covers a missing, non-numeric or negative count, names that are not known, and a kind that
    /// does not exist.
    /// </summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("gold many")]
    [InlineData("gold -5")]
    [InlineData("item Goods 2")]
    [InlineData("item NoSuchThing")]
    [InlineData("fragments 3101")]
    [InlineData("fans Strangers 5")]
    [InlineData("coins 20")]
    public void A_miswritten_award_stops_the_start_with_its_text(string text)
    {
        var fault = Assert.Throws<InvalidDataException>(() => AwardText.Parse(text, PlayerPB.Vardel));
        // The message must quote the faulty text, so that whoever edits the rules can find the
        // entry.
        Assert.Contains(text, fault.Message);
    }

    /// <summary>
    /// Without a lead there is nothing to choose the crystal by, so the text that is valid above is
    /// refused here.
    /// </summary>
    [Fact]
    public void A_crystal_is_only_an_award_where_a_lead_owns_it() =>
        Assert.Throws<InvalidDataException>(() => AwardText.Parse("crystal"));

    [Fact]
    public void A_rules_file_with_a_misspelt_field_is_refused_rather_than_read_as_empty()
    {
        using var json = new MemoryStream(Encoding.UTF8.GetBytes("""{ "chapter": [] }"""));

        // The field should be "chapters", and an unknown name has to fail, or the visit would
        // silently have no chapters. ThrowsAny also accepts types derived from JsonException,
        // which Throws would not.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => RulesFile.Parse<VisitRules>(json));
    }

    [Fact]
    public void Every_visit_chapter_has_a_battle_or_story_for_each_of_its_levels()
    {
        Assert.All(VisitRules.Current.Chapters, chapter =>
        {
            // Kinds has one letter for each level, B for a battle and S for a story. A run of
            // "BBS" would need two battles and one story.
            Assert.Equal(VisitWorld.LevelsPerLead, chapter.Kinds.Length);
            Assert.Equal(chapter.Kinds.Count(kind => kind == 'B'), chapter.Battles.Length);
            Assert.Equal(chapter.Kinds.Count(kind => kind == 'S'), chapter.Stories.Length);
        });
    }

    [Fact]
    public void Every_act_names_known_fans_and_goods_and_pays_something() =>
        Assert.All(ActRules.Current.Acts, act => Assert.NotEmpty(act.ToRule().Awards));

    /// <summary>Each rules file reads whole, its awards and names included, and the server carries every one of them.</summary>
    [Fact]
    public void Every_rules_file_of_the_content_is_built_in_and_reads()
    {
        // Building this array is the real check: reading each table makes it load, and a faulty
        // file throws here before the null check is reached.
        object[] tables =
        [
            VisitRules.Current,
            ActRules.Current,
            Encore.Server.Shop.Goods.ForMoney,
            Encore.Server.Shop.TriggerGifts.Rules,
            Encore.Server.Mission.MissionCatalogue.Tasks,
            Encore.Server.Mission.MissionCatalogue.Milestones,
            Encore.Server.Activity.Welfare.Rules(),
            Encore.Server.Event.DrawEvent.Pools,
            Encore.Server.Event.MusicEvent.Levels,
            Encore.Server.Event.CapsuleEvent.Rule,
            Encore.Server.Mainline.Gig.All,
            Encore.Server.Games.TrainingRoom.Goods,
            Encore.Server.Games.TakePhoto.Targets,
            Encore.Server.Games.LittleGame.ItemRules,
            Encore.Server.Love.Diary.Elements,
            Encore.Server.Draw.DrawRules.Contents(0),
            Encore.Server.Card.CardCatalogue.All,
            Encore.Server.MainScreen.MainRules.Current,
        ];
        Assert.All(tables, Assert.NotNull);

        // Turns each path into the resource name it should have, taken from the folder that holds
        // the file: "visit/rules.json" becomes "Encore.Server.Rules.visit.json".
        var onDisk = Directory
            .GetFiles(
                Path.Combine(Encore.Content.Packing.ContentBuild.ThisRepository, "content"),
                "rules.json",
                SearchOption.AllDirectories
            )
            .Select(path => $"Encore.Server.Rules.{Path.GetFileName(Path.GetDirectoryName(path))}.json")
            .Order();
        // Comparing whole lists catches a file that was not embedded as well as a resource without
        // a file. Both are sorted, since neither source promises an order.
        Assert.Equal(
            onDisk,
            typeof(RulesFile)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith("Encore.Server.Rules.", StringComparison.Ordinal))
                .Order()
        );
    }
}
