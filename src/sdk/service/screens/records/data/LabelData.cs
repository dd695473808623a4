namespace Encore.Sdk.Service.Screens.Records.Data;

using net.dravenor.csc.bean.protocol;

/// <summary>A few words that a rating of some number of stars can carry.</summary>
public sealed class LabelData
{
    public long id { get; set; }
    public int gameType { get; set; }
    public string name { get; set; } = "";
    public string remark { get; set; } = "";
    public string imgUrl { get; set; } = "";
    public int questionType { get; set; }

    /// <summary>The number of stars the label belongs to.</summary>
    public int level { get; set; }

    public static LabelData ParesData(Label res) =>
        new()
        {
            id = res.Id,
            gameType = res.GameType,
            name = res.Name,
            remark = res.Remark,
            imgUrl = res.ImgUrl,
            questionType = res.QuestionType,
            level = res.Level,
        };
}
