/*
 * Checks small helpers that stand on their own: formatting of sizes, texts, colours and times, the
 * price of a cooldown, the merging of awards and the removal of children. Each test calls a helper
 * with fixed input and compares the exact result, mostly at values where rounding or a limit
 * decides.
 */
namespace Encore.Tests.Game.Common;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// Halves go to the even neighbour: 1536 bytes are 1.5 KB and become 2, while 2560 are 2.5 KB
    /// and become 2 as well, not 3.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1536, "2KB")]
    [InlineData(2560, "2KB")]
    [InlineData(1_048_576, "1MB")]
    public void Sizes_round_to_the_even_unit(double bytes, string text) => Assert.Equal(text, Util.GetSizeUnit(bytes));

    /// <summary>
    /// The price does not grow in proportion to the time: a day costs 800, but seven days cost 3000
    /// and not 5600. Less than a second is free.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(30_000, 1)]
    [InlineData(60_000, 2)]
    [InlineData(61_000, 3)]
    [InlineData(86_400_000, 800)]
    [InlineData(604_800_000, 3000)]
    public void A_cooldown_is_priced_by_its_band(long milliseconds, int gems) =>
        Assert.Equal(gems, Calculation.CalClearGem(milliseconds));

    [Fact]
    public void Texts_are_filtered_and_rewritten()
    {
        Assert.Equal("Robin", Util.RegexString1("Ro😀bin"));
        Assert.Equal("Hi\u00A0Robin", Util.RegPlayerNameString("Hi {$player}", "Robin"));
        Assert.Equal("a/b/c", Util.PathNormalize(@"a\b//c"));
        // The colour is built from red, green and blue alone, yet the tag ends in FF: a missing
        // alpha counts as opaque, and the tag's old alpha of 00 is not kept.
        Assert.Equal(
            "<color=#FF0010FF>x</color>",
            Util.SetColorFormRichText("<color=#00000000>x</color>", ColorUtil.RgbToColor(0xFF0010))
        );
        Assert.Equal("FF0010FF", ColorUtil.ColorToHex(new PackedColor(255, 0, 16, 255)));
        Assert.True(Util.IsMail("robin.l@example.org") && !Util.IsMail("robin@example"));
    }

    /// <summary>
    /// Six digits give full alpha; a seventh and eighth are the alpha, where hex 80 is 128; what
    /// follows them is ignored.
    /// </summary>
    [Theory]
    [InlineData("ff0000", 255)]
    [InlineData("#FF000080", 128)]
    [InlineData("ff000080ffee", 128)]
    public void A_hex_colour_reads_red_green_blue_and_at_most_one_alpha(string hex, int alpha) =>
        Assert.Equal(Color.FromBytes(255, 0, 0, alpha), ColorUtil.HexToColor(hex));

    [Fact]
    public void Time_stamps_are_read_in_the_games_own_zone()
    {
        var stamp = new DateTimeOffset(2026, 3, 9, 16, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        // 16:30 UTC reads as 00:30 on the next day, eight hours ahead, whatever zone the machine
        // is set to. The way back must undo exactly that shift.
        Assert.Equal(new DateTime(2026, 3, 10, 0, 30, 0), DateUtil.GetDataTime(stamp));
        Assert.Equal(stamp, DateUtil.GetNotTimezoneTimeStamp(DateUtil.GetDataTime(stamp)));
    }

    [Fact]
    public void Awards_are_merged_by_kind_and_id_without_touching_the_originals()
    {
        AwardPB[] awards = [Award(ResourcePB.Item, 2), Award(ResourcePB.Card, 1), Award(ResourcePB.Item, 3)];

        // The two items add up to 5 at the first one's place. The card has the same id but another
        // kind, so it stays separate. The comparison needs AwardPB to be equal by value.
        Assert.Equal([Award(ResourcePB.Item, 5), Award(ResourcePB.Card, 1)], RewardUtil.Merge(awards));
        // The sum must go into a new object: adding to the first award would make this 5.
        Assert.Equal(2, awards[0].Num);

        static AwardPB Award(ResourcePB kind, int num) =>
            new()
            {
                Resource = kind,
                ResourceId = 1001,
                Num = num,
            };
    }

    [Fact]
    public void Removing_the_children_destroys_them_at_once_from_the_last_to_the_first()
    {
        var parent = new SceneObject("Parent");
        var gone = new List<string>();
        foreach (var name in new[] { "A", "B", "C" })
            new SceneObject(name, parent).AddComponent<Farewell>().Heard = gone;

        parent.RemoveChildren();

        // No frame runs between the removal and this check, so a removal put off to the end of the
        // frame would fail here.
        Assert.Equal(["C", "B", "A"], gone);
        Assert.Empty(parent.Children);
    }

    private sealed class Farewell : Component
    {
        public List<string> Heard = [];

        /// <summary>
        /// Reads the object's name while it is being destroyed, so the object must still be usable
        /// at this point.
        /// </summary>
        protected override void OnDestroy() => Heard.Add(SceneObject.Name);
    }
}
