/*
 * Keeps a role's phone scenes in three dictionaries by scene id and answers the client's phone
 * requests from them. Both list queries go through Arrivals, which adds the scenes that have
 * become due, and then split the records by TipState. The other requests work on scenes that have
 * already arrived and refuse those that the role doesn't hold, save for the guide's conversation.
 * Records are changed in place and sent back as the answer.
 */
using Encore.Server.MainScreen;

namespace Encore.Server.Phone;

/// <summary>
/// The role's texts, calls and posts. A scene arrives at the first phone query after the role meets its
/// condition; it is offered by "userPhoneTipData" until the client says that it has taken it in, and listed by
/// "userPhoneData" from then on.
/// </summary>
public sealed class Handset
{
    /// <summary>
    /// TakenIn is a value of TipState, while Done is one of ReadState, PubState and Like. A new
    /// record has zero in these fields, which means not yet. SamplePhone writes a plain 1 for Done,
    /// so the two must stay in step.
    /// </summary>
    private const int TakenIn = 1;
    private const int Done = 1;
    private const int GuideScene = 101;
    private const int GuideCharacter = 1000;

    /// <summary>
    /// Talks holds texts and calls alike. Arrive picks the dictionary from the scene's id, so a
    /// scene is in one of the three at most.
    /// </summary>
    public Dictionary<int, UserMsgOrCallPB> Talks { get; init; } = [];
    public Dictionary<int, UserFriendCirclePB> Circle { get; init; } = [];
    public Dictionary<int, UserMicroBlogPB> Blog { get; init; } = [];

    /// <summary>Gives the role a scene as if the client had already taken it in.</summary>
    public static void Receive(Role role, int sceneId, long at)
    {
        // The unlock condition isn't asked here, and a scene already held is replaced by a fresh
        // record, without its path or replies. The scene must arrive before TakeIn, which refuses
        // one that isn't held.
        Arrive(role, PhoneCatalogue.Find(sceneId) ?? throw new ArgumentException($"No scene {sceneId}"), at);
        TakeIn(role.State<Handset>(), sceneId);
    }

    /// <summary>Lit while something waits: a scene not yet taken in, or a text or call not played to its end.</summary>
    [Notice("PHONE_MSG_KEY")]
    internal static bool HasNews(Role role)
    {
        // This looks at what has arrived and doesn't call Arrivals, so a scene that is due lights
        // nothing before a phone query brings it. For posts TipState alone counts: an unpublished
        // draft that was taken in doesn't keep the notice lit.
        var phone = role.State<Handset>();
        return phone.Talks.Values.Any(talk => !IsTakenIn(talk) || talk.ReadState != Done)
            || phone.Circle.Values.Any(post => post.TipState != TakenIn)
            || phone.Blog.Values.Any(post => post.TipState != TakenIn);
    }

    [Handles("phoneC/userPhoneData")]
    internal static UserPhoneDataRes MyPhone(Role role)
    {
        // Scenes that arrive in this call aren't taken in yet, so they are missing from this
        // answer and wait for News.
        var phone = Arrivals(role);
        return new UserPhoneDataRes
        {
            MsgOrCalls = { phone.Talks.Values.Where(IsTakenIn) },
            FriendCircles = { phone.Circle.Values.Where(post => post.TipState == TakenIn) },
            MicroBlogs = { phone.Blog.Values.Where(post => post.TipState == TakenIn) },
        };
    }

    [Handles("phoneC/userPhoneTipData")]
    internal static UserPhoneTipDataRes News(Role role)
    {
        // Listing a scene doesn't mark it, so the same scenes are offered again until Seen names
        // them.
        var phone = Arrivals(role);
        return new UserPhoneTipDataRes
        {
            MsgOrCalls = { phone.Talks.Values.Where(talk => !IsTakenIn(talk)) },
            FriendCircles = { phone.Circle.Values.Where(post => post.TipState != TakenIn) },
            MicroBlogs = { phone.Blog.Values.Where(post => post.TipState != TakenIn) },
        };
    }

    [Handles("phoneC/eliminatEscene")]
    internal static EliminatEsceneRes Seen(Role role, EliminatEsceneReq request)
    {
        var phone = role.State<Handset>();
        // Naming a scene twice changes nothing more, but an id that the role doesn't hold ends the
        // request with NotFound.
        foreach (var sceneId in request.SceneId)
            TakeIn(phone, sceneId);
        return new EliminatEsceneRes();
    }

    /// <summary>The client sends the whole path each time, and again when a finished text is opened.</summary>
    [Handles("phoneC/readMsgOrCall")]
    internal static ReadMsgOrCallRes Read(Role role, ReadMsgOrCallReq request)
    {
        var talk = TalkOf(role, request.SceneId);
        // The old path is dropped first because the new one repeats it: [1, 2] followed by [1, 2,
        // 4] must not become [1, 2, 1, 2, 4].
        talk.SelectIds.Clear();
        talk.SelectIds.Add(request.SelectIds);
        // The first finish sets the time, and opening the text again keeps it. A later request
        // with another state doesn't make a finished talk unfinished.
        if (request.ReadState == Done && talk.ReadState != Done)
            (talk.ReadState, talk.FinishTime) = (Done, role.Now);
        return new ReadMsgOrCallRes { MsgOrCall = talk };
    }

    [Handles("phoneC/listenMsgOrCall")]
    internal static ListenMsgOrCallRes Listen(Role role, ListenMsgOrCallReq request)
    {
        // The guide's conversation lives on the device, so the server keeps no record of it beyond this answer.
        if (request.SceneId == GuideScene)
        {
            // This answer has to come before TalkOf, which would refuse the guide's scene when the
            // role doesn't hold it.
            return new ListenMsgOrCallRes
            {
                MsgOrCall = new UserMsgOrCallPB
                {
                    UserId = role.Id,
                    SceneId = GuideScene,
                    NpcId = GuideCharacter,
                    ListenIds = { request.TalkId },
                },
            };
        }
        var talk = TalkOf(role, request.SceneId);
        Refusal.If(request.TalkId < 1, GameError.BadRequest);
        if (!talk.ListenIds.Contains(request.TalkId))
            talk.ListenIds.Add(request.TalkId);
        return new ListenMsgOrCallRes { MsgOrCall = talk };
    }

    [Handles("phoneC/pubFC")]
    internal static PubFriendCircleRes PublishPost(Role role, PubFriendCircleReq request)
    {
        var post = Unpublished(role.State<Handset>().Circle, request.SceneId, post => post.PubState);
        (post.PubState, post.PubTime) = (Done, role.Now);
        return new PubFriendCircleRes { FriendCircle = post };
    }

    [Handles("phoneC/commentFC")]
    internal static CommentFriendCircleRes Reply(Role role, CommentFriendCircleReq request)
    {
        var post = Visible(role.State<Handset>().Circle, request.SceneId, post => post.PubState);
        Refusal.If(request.ReplayId < 1, GameError.BadRequest);
        // Different replies to one post add up, but the same reply is refused the second time.
        Refusal.If(post.SelectIds.Contains(request.ReplayId), GameError.AlreadyDone);
        post.SelectIds.Add(request.ReplayId);
        return new CommentFriendCircleRes { FriendCircle = post };
    }

    [Handles("phoneC/pubMicroBlog")]
    internal static PubMicroBlogRes PublishBlog(Role role, PubMicroBlogReq request)
    {
        var post = Unpublished(role.State<Handset>().Blog, request.SceneId, post => post.PubState);
        post.PubState = Done;
        return new PubMicroBlogRes { MicroBlog = post };
    }

    [Handles("phoneC/like")]
    internal static LikeMicroBlogRes Like(Role role, LikeMicroBlogReq request)
    {
        var post = Visible(role.State<Handset>().Blog, request.SceneId, post => post.PubState);
        // A like can't be taken back here; a second one is refused.
        Refusal.If(post.Like == Done, GameError.AlreadyDone);
        post.Like = Done;
        return new LikeMicroBlogRes { MicroBlog = post };
    }

    /// <summary>One of the player's own posts that is still a draft.</summary>
    private static T Unpublished<T>(Dictionary<int, T> posts, int sceneId, Func<T, int> pubState)
        where T : class
    {
        // A character's post is refused as if it didn't exist, and a published one as already
        // done. The pubState function lets the same checks serve both kinds of post.
        var post = posts.GetValueOrDefault(sceneId);
        Refusal.If(post is null || !IsPlayers(sceneId), GameError.NotFound);
        Refusal.If(pubState(post!) == Done, GameError.AlreadyDone);
        return post!;
    }

    /// <summary>A post that others can see: a character's, or the player's once published.</summary>
    private static T Visible<T>(Dictionary<int, T> posts, int sceneId, Func<T, int> pubState)
        where T : class
    {
        var post = posts.GetValueOrDefault(sceneId);
        // PubState is asked of the player's own posts alone. On a character's post it stays unset,
        // and the post is visible all the same.
        Refusal.If(post is null || (IsPlayers(sceneId) && pubState(post) != Done), GameError.NotFound);
        return post!;
    }

    /// <summary>The role's phone, with every scene whose condition it has come to meet.</summary>
    private static Handset Arrivals(Role role)
    {
        var phone = role.State<Handset>();
        // Skipping held scenes keeps Arrive from wiping their progress at each query. The list is
        // completed before the first arrival, so every condition is judged on the same state. The
        // place is added in milliseconds: three scenes due at 1000 are stamped 1000, 1001 and
        // 1002.
        var arriving = PhoneCatalogue.All.Where(scene => !phone.Holds(scene.Id) && scene.Unlock.IsMetBy(role));
        // Scenes that arrive together keep the catalogue's order, which the notices follow.
        foreach (var (scene, place) in arriving.ToList().Select((scene, place) => (scene, place)))
            Arrive(role, scene, role.Now + place);
        return phone;
    }

    /// <summary>
    /// The id's range decides the kind: 20001 goes to Circle, 30001 to Blog, and 1001 or 11001 to
    /// Talks. An existing record is overwritten, so a caller that must keep it has to ask Holds
    /// first. TipState stays unset, which makes the scene news.
    /// </summary>
    private static void Arrive(Role role, PhoneScene scene, long at)
    {
        var phone = role.State<Handset>();
        if (scene.IsCirclePost)
            phone.Circle[scene.Id] = new UserFriendCirclePB
            {
                UserId = role.Id,
                SceneId = scene.Id,
                CreateTime = at,
            };
        else if (scene.IsBlogPost)
            phone.Blog[scene.Id] = new UserMicroBlogPB
            {
                UserId = role.Id,
                SceneId = scene.Id,
                CreateTime = at,
            };
        else
        {
            // Talks carry their character in the record; a post's poster is looked up in the
            // catalogue by IsPlayers.
            phone.Talks[scene.Id] = new UserMsgOrCallPB
            {
                UserId = role.Id,
                SceneId = scene.Id,
                NpcId = scene.Character,
                CreateTime = at,
            };
        }
    }

    private static void TakeIn(Handset phone, int sceneId)
    {
        // The order of the three lookups doesn't matter, since a scene is in one dictionary at
        // most.
        if (phone.Talks.TryGetValue(sceneId, out var talk))
            talk.TipState = TakenIn;
        else if (phone.Circle.TryGetValue(sceneId, out var post))
            post.TipState = TakenIn;
        else if (phone.Blog.TryGetValue(sceneId, out var blog))
            blog.TipState = TakenIn;
        else
            throw new Refusal(GameError.NotFound);
    }

    private static UserMsgOrCallPB TalkOf(Role role, int sceneId) =>
        role.State<Handset>().Talks.GetValueOrDefault(sceneId) ?? throw new Refusal(GameError.NotFound);

    private static bool IsTakenIn(UserMsgOrCallPB talk) => talk.TipState == TakenIn;

    /// <summary>
    /// A scene that the catalogue doesn't know gives null, which isn't equal to 0, so it counts as
    /// a character's.
    /// </summary>
    private static bool IsPlayers(int sceneId) =>
        PhoneCatalogue.Find(sceneId)?.Character == PhoneCatalogue.PlayerPoster;

    /// <summary>
    /// A further kind of scene with its own dictionary must be added here too, or Arrivals would
    /// bring its scenes anew at each query.
    /// </summary>
    private bool Holds(int sceneId) =>
        Talks.ContainsKey(sceneId) || Circle.ContainsKey(sceneId) || Blog.ContainsKey(sceneId);
}
