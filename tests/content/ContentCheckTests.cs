/*
 * Tests the checks that find names with no content behind them and chart ticks that the game
 * cannot use. One test runs ContentCheck over the repository itself; the others give CodeCheck a
 * single line of code, or ChartCheck a chart with one tick.
 */
using Encore.Content;
using Encore.Content.Checks;
using Encore.Content.Packing;

namespace Encore.Tests.Content;

public sealed class ContentCheckTests : EngineTest
{
    /// <summary>
    /// The template is stored under "module/", while code names it from "Mail/" on, so the check
    /// has to bridge the two forms.
    /// </summary>
    private static readonly CodeCheck Check = new(
        new BuiltContent([
            Asset.Ready(AssetKind.File, "Languages/zh-CN.txt", "Yes=Yes"u8.ToArray()),
            Asset.Ready(AssetKind.Template, "module/Mail/Prefabs/Row", []),
            Asset.Ready(AssetKind.Picture, "UIAtlas_Mail_star1", []),
        ])
    );

    [Fact]
    public void The_games_content_has_everything_that_is_named() => Assert.Equal("", string.Join('\n', ContentCheck.Run(ContentBuild.ThisRepository)));

    [Theory]
    [InlineData("""I18NManager.Get(isOn ? "No" : "Yes", 1)""", "language key 'No'")]
    [InlineData("""I18NManager.Get("Level_" + level)""", null)]
    [InlineData("""Show("Mail/Prefabs/Row"); Show("Mail/Prefabs/Rows");""", "template 'Mail/Prefabs/Rows'")]
    [InlineData("""Show("Mail/Prefabs/Row" + n); Show(root + "Prefabs/Toast");""", null)]
    [InlineData("""Get("UIAtlas_Mail_star1"); Get("UIAtlas_Mail_star2");""", "sprite 'UIAtlas_Mail_star2'")]
    [InlineData("""Get($"UIAtlas_Mail_star{n}"); Get("UIAtlas_Mail_moon" + n);""", "sprite beginning 'UIAtlas_Mail_moon'")]
    [InlineData("""audio.PlayEffect("ding", 1)""", "sound 'ding'")]
    [InlineData("""  // audio.PlayEffect("ding")""", null)]
    public void Code_is_blamed_only_for_names_that_it_spells_out(string line, string? missing) =>
        Assert.Equal(missing is null ? [] : [$"A.cs(2): there is no {missing}"], Check.FaultsIn("A.cs", "\n" + line));

    /// <summary>
    /// Time and way are judged apart: 12 with way 9 gives two faults, 400 with way 0 gives one.
    /// </summary>
    [Theory]
    [InlineData(353.5f, 1, 0)]
    [InlineData(353f, 2, 1)]
    [InlineData(400f, 0, 1)]
    [InlineData(400f, 4, 1)]
    [InlineData(12f, 9, 2)]
    public void A_chart_fails_for_a_tick_the_game_cannot_spawn_or_place(float time, int way, int faults)
    {
        // The invariant culture keeps 353.5 from being written as 353,5, which would break the
        // JSON.
        var chart = System.Text.Encoding.UTF8.GetBytes(
            string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $$$"""{"Speed":1,"Ticks":[{"TickTime":{{{time}}},"Way":{{{way}}},"TickType":1,"Duration":0}]}"""
            )
        );
        Assert.Equal(faults, ChartCheck.Faults("MusicRhythm/1010.json", chart).Count());
    }
}
