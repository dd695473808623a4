/*
 * Builds phone views from their prefabs on a panel and checks what their scene objects show after
 * calls such as ShowBottom, SetData and ShowPublish. Each test first adds a ModuleManager and
 * initialises the panel with a Listening module, which records the messages a view sends; only
 * then is the view instantiated. The blog tests call SetData before ShowPublish, because the
 * publish sheet offers posts from that data.
 */
using Encore.Game.Modules.Phone.Blog;
using Encore.Game.Modules.Phone.Shell;
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Modules.Phone;

public sealed class PhoneViewTests : FrameworkTest
{
    [Fact]
    public void The_plain_tab_bar_shows_the_chosen_tab_and_asks_for_no_red_point()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        var heard = new List<string>();
        var module = new Listening(heard) { ModuleName = ModuleConfig.MODULE_PHONE, Parent = Stage! };
        var panel = new Panel();
        panel.Init(module);
        var view = panel.InstantiateView<PhoneView>("Phone/Prefabs/PhoneBgView");

        view.Find<Toggle>("FunctionBar/Telephone").IsOn = true;
        view.ShowBottom(false);

        // One entry covers both calls: choosing the tab sends its message, and a red point request
        // would show up as a second one.
        Assert.Equal([MessageConst.CMD_PHONE_SHOW_TELE], heard);
        Assert.Equal(Color.Parse("#da7ded"), view.Find<Text>("FunctionBar/Telephone/Label").Color);
        Assert.Equal(Color.Parse("#808080"), view.Find<Text>("FunctionBar/Sms/Label").Color);
        Assert.False(view.Find("FunctionBar").ActiveSelf);
    }

    [Fact]
    public void The_blog_shows_only_the_posts_that_have_a_script()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        var panel = new Panel();
        panel.Init(new Listening([]) { ModuleName = ModuleConfig.MODULE_PHONE, Parent = Stage! });
        var view = panel.InstantiateView<WeiboView>("Phone/Prefabs/WeiboView");
        // A poster of 0 makes the post the player's own, while another id makes it an NPC's; the
        // scene id doubles as the creation time.
        static WeiboVo Post(int scene, int poster, string title) =>
            new(new UserMicroBlogPB { SceneId = scene, CreateTime = scene })
            {
                WeiboRuleInfo = new()
                {
                    weiboSceneInfo =
                    {
                        NpcId = poster,
                        NpcName = "Kim",
                        TitleContent = title,
                        LikeNum = "12",
                    },
                    weiboTalkInfos =
                    {
                        new()
                        {
                            ReplyFromNpcId = 5,
                            ReplyFromNpcName = "Ash",
                            Content = "Nice",
                        },
                    },
                },
            };

        view.SetData([
            Post(30001, poster: 5, title: "Hello"),
            new(new UserMicroBlogPB { SceneId = 30002, CreateTime = 30002 }),
            Post(30004, poster: 0, title: "Mine"),
        ]);

        // The post without a script is neither listed nor offered, though it is the player's and unpublished.
        var rows = view.Find("Scroll View/Viewport/Content").Children;
        // Only post 30001 yields rows: the post, its one comment and a line. Post 30004 has a
        // script but is the player's and unpublished, so it goes to the publish sheet instead.
        Assert.Equal(
            ["WeiboItem", "WeiboCommentItem", "WeiboLineItem"],
            rows.Select(row => row.Name.Replace("(Clone)", ""))
        );
        Assert.Equal("Hello", rows[0].Find<Text>("ContentLayout/Text").Value);
        view.ShowPublish();
        // Posts 30002 and 30004 are both unpublished ones of the player, and only 30004 has the
        // script needed to be offered.
        Assert.Single(view.Find("PublishSelect/Scroll View/Viewport/Content").Children);
    }

    [Fact]
    public void The_publish_sheet_is_as_tall_as_its_choices_up_to_three_rows_and_then_scrolls()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        var panel = new Panel();
        panel.Init(new Listening([]) { ModuleName = ModuleConfig.MODULE_PHONE, Parent = Stage! });
        var view = panel.InstantiateView<WeiboView>("Phone/Prefabs/WeiboView");
        var list = view.Find("PublishSelect/Scroll View").Box;
        var rows = view.Find("PublishSelect/Scroll View/Viewport/Content").Box;
        var sheet = view.Find("PublishSelect/Sheet").Box;
        // Read before the first offer, because a single row shrinks the list below this height.
        var most = list.Height;
        void Offer(int posts)
        {
            view.SetData([
                .. Enumerable
                    .Range(1, posts)
                    .Select(post => new WeiboVo(new UserMicroBlogPB { SceneId = 30000 + post, CreateTime = post })
                    {
                        WeiboRuleInfo = new() { weiboSceneInfo = { NpcId = 0, TitleContent = $"Post {post}" } },
                    }),
            ]);
            view.ShowPublish();
            // The heights are read only after two frames, once the layout has followed the new
            // rows.
            Frames(2);
        }

        Offer(1);
        Assert.True(rows.Height < most);
        // The sheet is 160 taller than the list, which here is exactly as tall as its one row.
        Assert.Equal((rows.Height, rows.Height + 160), (list.Height, sheet.Height));

        // Offering more after less also shows that the shrunken list grows back, but only to its
        // first height.
        Offer(5);
        Assert.True(rows.Height > most);
        Assert.Equal((most, most + 160), (list.Height, sheet.Height));
    }

    private sealed class Listening(List<string> heard) : ModuleBase
    {
        public override void OnMessage(Message message) => heard.Add(message.Name);
    }
}
