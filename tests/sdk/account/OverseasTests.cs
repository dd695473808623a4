/*
 * Tests the rules behind the overseas login, binding and user centre screens, mostly through
 * static methods that need no screen. One test builds a small scroll area and steps frames to
 * watch PageView move and report its page. Two private helpers serve the paging tests: Pages
 * records the reported indexes and FloatTolerance compares scroll positions.
 */
using Encore.Sdk.Account.Screens.OverSeas;
using Encore.Sdk.Account.Utils;
using Encore.Sdk.Framework.Language;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;
using static Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Sdk.Account;

public sealed class OverseasTests : EngineTest
{
    /// <summary>
    /// The scroll range is the rows less the two in view, and stops come every two rows with the
    /// last held at 1. Five rows leave a range of 3, so the stops are 0, 2/3 and 1; seven leave 5,
    /// so 0, 0.4, 0.8 and 1. A single row has no stop.
    /// </summary>
    [Theory]
    [InlineData(1, new float[0])]
    [InlineData(2, new[] { 0f })]
    [InlineData(3, new[] { 0f, 1 })]
    [InlineData(5, new[] { 0f, 2 / 3f, 1 })]
    [InlineData(6, new[] { 0f, 0.5f, 1 })]
    [InlineData(7, new[] { 0f, 0.4f, 0.8f, 1 })]
    public void Pages_step_two_rows_whatever_a_page_holds(int rows, float[] positions) =>
        Assert.Equal(positions, PageView.PagePositions(rows, onePageCount: 2), new FloatTolerance());

    /// <summary>
    /// 0.25 is as far from 0 as from 0.5 and goes to the lower page; 0.26 is already nearer to the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.26f, 1)]
    [InlineData(0.9f, 2)]
    public void A_released_drag_settles_on_the_nearest_page_and_the_lower_on_a_tie(float position, int page) =>
        Assert.Equal(page, PageView.NearestPage([0, 0.5f, 1], position));

    /// <summary>
    /// Rows are halved and rounded up, so 5 rows give 3 points, but one page alone gives 0 instead
    /// of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    public void A_point_marks_each_page_of_two_rows_and_a_single_page_has_none(int rows, int points) =>
        Assert.Equal(points, VeskLoginMoreView.PointCount(rows));

    [Fact]
    public void The_pager_jumps_to_a_clamped_page_at_once_and_reports_its_page_every_frame()
    {
        var area = new SceneObject("MiddleContent", Stage);
        area.Box.Size = new(200, 100);
        var viewport = new SceneObject("Viewport", area);
        viewport.Box.Size = new(200, 100);
        var content = new SceneObject("Content", viewport);
        content.Box.Size = new(450, 100);
        // The pages come from these three children, not from the width: three rows give the two
        // stops 0 and 1.
        for (var i = 0; i < 3; i++)
            _ = new SceneObject($"Row{i}", content);
        var scroll = area.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        var pager = area.AddComponent<PageView>();
        var pages = new List<int>();
        pager.listItem = content;
        pager.UpdateUI(new Pages(pages));
        Frames();
        // Drops the reports of the first frame, so the list checked below holds only those made
        // after the jump.
        pages.Clear();

        Assert.Equal(2f, pager.pageCount);
        Assert.Equal([0f, 1], pager.listPageValue);
        // Five is past the last page and is held at 1; -1 further down is held at 0. The position
        // changes within the call, before a frame passes.
        pager.RightGo(5);
        Assert.Equal((1f, 1f), (pager.nowindex, scroll.HorizontalPosition));
        Frames(2);
        // Two frames give two reports of the same page, so a listener must cope with repeats.
        Assert.Equal([1, 1], pages);
        pager.LeftGo(-1);
        Assert.Equal(0f, pager.nowindex);
        Assert.Equal(0f, scroll.HorizontalPosition, 1e-5f);
    }

    /// <summary>
    /// Guest and VeskAccount are left out, a platform in both lists appears twice, and the mail
    /// closes the list even when both are empty.
    /// </summary>
    [Theory]
    [InlineData(
        new[] { FaceBook, Guest },
        new[] { VeskLoginChanelType.Google, VeskAccount },
        new[] { FaceBook, VeskLoginChanelType.Google, EMail }
    )]
    [InlineData(new[] { FaceBook }, new[] { FaceBook }, new[] { FaceBook, FaceBook, EMail })]
    [InlineData(new VeskLoginChanelType[0], new VeskLoginChanelType[0], new[] { EMail })]
    public void The_binding_list_holds_the_platforms_of_both_lists_then_the_mail(
        VeskLoginChanelType[] main,
        VeskLoginChanelType[] more,
        VeskLoginChanelType[] listed
    ) => Assert.Equal(listed, VeskBindAccountView.BindWays(main, more));

    /// <summary>
    /// Splitting an empty reply gives one empty name, which matches no platform. The mail depends
    /// on the flag alone, and the result keeps the order of BindWays, not that of the reply.
    /// </summary>
    [Theory]
    [InlineData("FaceBook,google", false, new[] { FaceBook, VeskLoginChanelType.Google })]
    [InlineData("", false, new VeskLoginChanelType[0])]
    [InlineData("", true, new[] { EMail })]
    [InlineData("twitter", true, new[] { Twitter, EMail })]
    public void A_platform_is_linked_when_the_server_names_it_in_any_case_and_the_mail_when_one_is_bound(
        string reply,
        bool hasMail,
        VeskLoginChanelType[] bound
    ) =>
        Assert.Equal(
            bound,
            [
                .. VeskBindAccountView
                    .BindWays([FaceBook, Twitter, VeskLoginChanelType.Google, GameCenter], [])
                    .Where(way => VeskBindAccountView.IsBound(way, reply.Split(','), hasMail)),
            ]
        );

    [Theory]
    [InlineData(true, "OverSeas/BindItem", "Icon", "Channel")]
    [InlineData(false, "OverSeas/LoginTypeItem", "Image", "Text")]
    public void A_landscape_binding_row_has_its_own_template_and_parts(
        bool landscape,
        string template,
        string icon,
        string label
    ) => Assert.Equal((template, icon, label), VeskBindAccountView.RowParts(landscape));

    [Theory]
    [InlineData(VeskSDKLanguageService.LanguageType.EN)]
    [InlineData(VeskSDKLanguageService.LanguageType.CN)]
    public void The_user_centre_tells_its_rows_apart_by_their_texts_in_every_language(
        VeskSDKLanguageService.LanguageType language
    )
    {
        // Must come before the texts are looked up, since they are taken in the language set at
        // that moment.
        VeskSDKLanguageService.Instance.SetLanguageType(language);
        string[] keys =
        [
            VeskOverSeaUserCenterView.SwitchKey,
            VeskOverSeaUserCenterView.BindKey,
            VeskOverSeaUserCenterView.SetPwdKey,
            VeskOverSeaUserCenterView.ChangePassKey,
        ];
        var texts = keys.Select(VeskUtil.TextOf).ToArray();

        // MessageFor has only the text in a row's name to go by, so two equal texts in one
        // language would send the same message.
        Assert.Equal(texts.Length, texts.Distinct().Count());
        // Row names add "_0" to the text, so an underscore within the text would blur where it
        // ends.
        Assert.All(texts, text => Assert.DoesNotContain('_', text));
        // Both password rows lead to the same message; a name that belongs to no row gives null.
        Assert.Equal(
            [
                MODULE_SETTING_CHANGEUSER,
                MODULE_MORE_LOGIN,
                MODULE_SETTING_OPEN_PASSSETTING,
                MODULE_SETTING_OPEN_PASSSETTING,
            ],
            texts.Select(text => VeskOverSeaUserCenterView.MessageFor($"{text}_0")).ToArray()
        );
        Assert.Null(VeskOverSeaUserCenterView.MessageFor("BackBtn"));
    }

    /// <summary>
    /// The channel id is taken out of the fields, and the rest become text as JSON writes them:
    /// 3600 gives "3600" and true gives "true" in lower case.
    /// </summary>
    [Fact]
    public void A_platform_payload_gives_its_channel_id_apart_from_the_other_fields_in_their_order()
    {
        var (id, args) = VeskLoginMoreView.ChannelArguments(
            """{"uid":"u1","veskChannelId":"7","expires":3600,"verified":true,"token":"t1"}"""
        );

        Assert.Equal("7", id);
        Assert.Equal(
            [new("uid", "u1"), new("expires", "3600"), new("verified", "true"), new("token", "t1")],
            args.ToList<KeyValuePair<string, string>>()
        );
    }

    private sealed class Pages(List<int> seen) : PageView.CallBack
    {
        public void ChangeIndex(int index) => seen.Add(index);
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Nearly equal floats count as equal here, and equal values must share a hash, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
