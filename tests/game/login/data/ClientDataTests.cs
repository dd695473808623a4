using Encore.Server.Card;
using ItemRules = Encore.Server.Economy.ItemRules;

namespace Encore.Tests.Game.Login.Data;

public class ClientDataTests : DataTest
{
    [Fact]
    public void Every_line_of_the_layout_counts_towards_its_chapter()
    {
        var lines = Enumerable.Range(0, 40).Select(i => i == 3 ? "" : $"{i % 31},{100 + i}");

        var chapters = ClientData.ParseLevelLayout("index,levelId\r\n" + string.Join("\r\n", lines));

        Assert.Equal([30, 9], chapters.Select(chapter => chapter.Count));
        Assert.Equal(131, chapters[1][0].levelId);
        Assert.Equal(
            [new(-71, 343), new(559, 343), new(-197, 167), new Vector2(181, -361)],
            chapters[0].Where(cell => cell.index is 0 or 5 or 6 or 30).Select(cell => cell.position)
        );
    }

    [Fact]
    public void A_table_splits_at_line_feeds_and_keeps_every_line_with_a_comma_as_it_stands()
    {
        var rows = CsvTable.Rows("head,er\r\n a,b\r\n,c\nno comma\n", headerLines: 1);

        Assert.Equal<string[]>(
            [
                [" a", "b\r"],
                ["", "c"],
            ],
            rows
        );
    }

    [Fact]
    public void Asking_for_an_award_s_description_warns_of_the_id_and_kind_it_asks_for()
    {
        var warnings = new List<string>();
        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }

        Log.Written += Record;
        try
        {
            PropUtils.ShowPropDesc(new RewardVo(new AwardPB { Resource = ResourcePB.Gold, Num = 5 }));
            PropUtils.ShowPropDesc(new RewardVo(new AwardPB { Resource = ResourcePB.Item, ResourceId = 1002 }));
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Equal(["id:10001 res:Gold", "id:1002 res:Item"], warnings.Where(line => line.StartsWith("id:")));
    }

    [Fact]
    public void The_shipped_tables_describe_rewards_and_lead_to_their_sources()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        ClientData.LoadJumpData();
        FramesUntil(() =>
            ClientData.ItemDescDict.Count > 0
            && ClientData.SpecialDescDice.Count > 0
            && ClientData.JumpDataDict.Count > 0
        );

        Assert.Equal("Gold", ClientData.GetItemDescById(0, ResourcePB.Gold)?.ItemName);
        Assert.Equal("Vardel's Crystal", ClientData.GetItemDescById(10001, ResourcePB.Item)?.ItemName);
        Assert.Equal(
            ["Main story 2-2", "Main story 2-6"],
            ClientData.GetJumpDataById(1203)!.Select(jump => jump.DisplayText)
        );
        Assert.All(ClientData.ItemDescDict.Values, line => Assert.Equal(3, line.Split(',').Length));
        Assert.All(ItemRules.All.Values, item =>
            Assert.Equal(item.Name, ClientData.GetItemDescById(item.ItemId, ResourcePB.Item)?.ItemName)
        );
    }

    [Fact]
    public void Every_level_of_the_sample_world_has_a_cell_and_every_card_its_lines()
    {
        LoadLevels(Encore.Server.Mainline.LevelChain.All);

        Assert.All(GlobalData.LevelModel.LevelDict.Values, level => Assert.NotEqual(Vector2.Zero, level.Positon));
        Assert.Equal(CardCatalogue.All.Keys.Order(), ClientData.LoadDrawCardDialogData().Select(row => row.CardId));
    }

    [Fact]
    public void A_dialogue_row_that_names_no_card_is_left_out_and_the_others_keep_their_lines()
    {
        var rows = ClientData.ParseDrawCardDialogs("cardId,lines\n1001,a, b\nVardel,c\n\n1002,\r\n1001,d");

        Assert.Equal([1001, 1002, 1001], rows.Select(row => row.CardId));
        Assert.Equal(
            [
                ["a", " b"],
                [""],
                ["d"],
            ],
            rows.Select(row => row.Dialog)
        );
    }

    [Theory]
    [InlineData("201", 2)]
    [InlineData("12401", 4)]
    [InlineData("manager", null)]
    public void A_model_shows_the_expressions_of_its_lead(string modelId, int? lead)
    {
        var isLoaded = false;
        ClientData.LoadExpressiongData(_ => isLoaded = true);
        FramesUntil(() => isLoaded);

        Assert.Equal(lead, ClientData.GetRandomExpression(modelId, EXPRESSIONTRIGERTYPE.HEAD)?.NpcId);
    }

    [Fact]
    public void A_reused_icon_keeps_no_jigsaw_piece_of_an_earlier_reward()
    {
        var icon = Add<RawImage>();

        PropUtils.SetPropItemIcon(new RewardVo(Award(ResourcePB.Puzzle, 1001, 1)), icon);
        PropUtils.SetPropItemIcon(new RewardVo(Award(ResourcePB.Puzzle, 2102, 1)), icon);
        Assert.Equal((1, false), (icon.SceneObject.ChildCount, icon.Enabled));

        PropUtils.SetPropItemIcon(new RewardVo(Award(ResourcePB.Gold, 0, 1)), icon);
        Assert.Equal((0, true), (icon.SceneObject.ChildCount, icon.Enabled));
        Assert.NotNull(icon.Texture);
    }
}
