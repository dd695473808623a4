/*
 * Compares the phone's talks, circle posts and blog posts on the client with those on the server,
 * for journeys to call once they have changed something. OnClient and OnServer read two
 * differently shaped stores and turn them into lines of text through the same three formatters,
 * Talk, Post and Blog. A field added to a formatter must therefore be supplied by both readers.
 */
using Encore.Server;
using Encore.Server.Phone;

namespace Encore.Tests.Journeys.Phone;

/// <summary>The phone's states as the client and the server hold them, written alike so that they compare.</summary>
internal static class PhoneRecords
{
    /// <summary>
    /// Compares the holdings first, then the phone; a failure shows the first line that differs.
    /// </summary>
    public static void AssertPhoneMatchesServer(this Player player)
    {
        player.AssertHoldingsMatchServer();
        Assert.Equal(OnServer(player), OnClient(player));
    }

    private static string[] OnClient(Player player) =>
        player.Read(() =>
        {
            var phone = GlobalData.PhoneData;
            // Entries marked IsLocal are left out. A dictionary that has not been loaded makes the
            // read throw instead of passing as empty.
            var talks =
                from entries in phone.NpcSmsDic!.Values.Concat(phone.NpcCallDic!.Values)
                from entry in entries
                where !entry.IsLocal
                select Talk(entry.SceneId, entry.selectIds, entry.IsReaded, entry.listenIds);
            var posts = phone.UserFriendCircleList!.Select(post =>
                Post(post.SceneId, post.SelectIds, post.PublishState)
            );
            var blog = phone.UserWeiboList!.Select(post => Blog(post.SceneId, post.IsLike, post.IsPublish));
            // The two stores keep their own order, so both sides sort by the same ordinal rule
            // before they are compared.
            return talks.Concat(posts).Concat(blog).Order(StringComparer.Ordinal).ToArray();
        });

    private static string[] OnServer(Player player) =>
        player.Server.Read(role =>
        {
            var phone = role.State<Handset>();
            // Only records with TipState 1 count, here and for the posts below; one not yet taken
            // in is not expected on the client.
            var talks = phone
                .Talks.Values.Where(talk => talk.TipState == 1)
                .Select(talk => Talk(talk.SceneId, talk.SelectIds, talk.ReadState == 1, talk.ListenIds));
            var posts = phone
                .Circle.Values.Where(post => post.TipState == 1)
                .Select(post => Post(post.SceneId, post.SelectIds, post.PubState == 1));
            // A blog post counts as published if its PubState is 1 or its catalogue character is
            // not 0. A scene that the catalogue lacks gives null, which also differs from 0, so it
            // counts as published too.
            var blog = phone
                .Blog.Values.Where(post => post.TipState == 1)
                .Select(post =>
                    Blog(
                        post.SceneId,
                        post.Like == 1,
                        post.PubState == 1 || PhoneCatalogue.Find(post.SceneId)?.Character != 0
                    )
                );
            return talks.Concat(posts).Concat(blog).Order(StringComparer.Ordinal).ToArray();
        });

    /// <summary>
    /// The path keeps its order, because the order of choices matters, while heard is sorted. Path
    /// 2, 5 and heard 3, 1 give "1001 path 2 5 read True heard 1 3".
    /// </summary>
    private static string Talk(int scene, IEnumerable<int> path, bool read, IEnumerable<int> heard) =>
        $"{scene} path {string.Join(' ', path)} read {read} heard {string.Join(' ', heard.Order())}";

    private static string Post(int scene, IEnumerable<int> replies, bool published) =>
        $"{scene} replies {string.Join(' ', replies)} published {published}";

    private static string Blog(int scene, bool liked, bool published) => $"{scene} liked {liked} published {published}";
}
