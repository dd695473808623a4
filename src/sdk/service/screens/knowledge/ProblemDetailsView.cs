namespace Encore.Sdk.Service.Screens.Knowledge;

using System.Globalization;

public sealed class ProblemDetailsView : ProblemScreenView
{
    private const string Content = "ProblemDetailsViewContent/";
    private const float VotesMargin = 36;

    private Image _pros = null!;
    private Image _cons = null!;
    private Text _prosSum = null!;
    private Text _consSum = null!;

    public void Load(SimpleKnowledgeData answer, Action<int> vote)
    {
        Find<Text>("TitleText").Value = answer.Name;
        Find<Text>($"{Content}ContentScrollView/ContentText").Value = answer.Content;
        _prosSum.Value = answer.Good.ToString(CultureInfo.InvariantCulture);
        _consSum.Value = answer.Bad.ToString(CultureInfo.InvariantCulture);
        _pros.SceneObject.GetComponent<Button>().Clicked += () => vote(ProblemDetailsController.Helpful);
        _cons.SceneObject.GetComponent<Button>().Clicked += () => vote(ProblemDetailsController.Unhelpful);
        SetVote(answer.UserState);
        FitSheet();
    }

    // The sheet is made for the longest answer that fits without scrolling; a shorter one takes it in to its last line
    // plus the margin that the sheet keeps above its first, so that no blank paper stands under a short answer. The
    // votes follow the answer up onto the sheet, which reaches on under them.
    private void FitSheet()
    {
        Layout.RebuildNow(SceneObject);
        var sheet = Find($"{Content}Sheet").Box;
        var text = Find<Text>($"{Content}ContentScrollView/ContentText");
        var top = sheet.SceneObject.WorldRect;
        var scale = top.Height / sheet.Size.Y;
        var margin = (top.Max.Y - Find($"{Content}ContentScrollView").WorldRect.Max.Y) / scale;
        var votes = (top.Min.Y - Find($"{Content}ProsButton").WorldRect.Min.Y) / scale + VotesMargin;
        var height = MathF.Min(sheet.Size.Y, MathF.Ceiling(2 * margin + text.PreferredHeight));
        var lift = sheet.Size.Y - height;
        sheet.Size = new(sheet.Size.X, height + votes);
        foreach (var follower in (string[])["ProsButton", "ConsButton"])
            Find($"{Content}{follower}").Box.AnchoredPosition += new Vector2(0, lift);
    }

    public void SetVote(int state)
    {
        var (pros, cons) = state switch
        {
            0 => ("Service_Good_Not_Choose", "Service_Bad_Not_Choose"),
            1 => ("Service_Good_Choose", "Service_Bad_Not_Choose"),
            2 => ("Service_Good_Not_Choose", "Service_Bad_Choose"),
            _ => ("", ""),
        };
        if (pros.Length == 0)
            return;
        _pros.Sprite = VeskUtil.LoadSprite(pros);
        _cons.Sprite = VeskUtil.LoadSprite(cons);
    }

    /// <summary>Changes a shown count by one, read back from its text.</summary>
    public void Count(int change)
    {
        var text = change is 1 or 3 ? _prosSum : _consSum;
        var shown = int.Parse(text.Value, CultureInfo.InvariantCulture);
        text.Value = (shown + (change <= 2 ? 1 : -1)).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake()
    {
        InitFrame(Content, tintsTitle: false);
        _pros = Find<Image>($"{Content}ProsButton");
        _cons = Find<Image>($"{Content}ConsButton");
        _prosSum = Find<Text>($"{Content}ProsButton/ProsSumText");
        _consSum = Find<Text>($"{Content}ConsButton/ConsSumText");
    }
}
