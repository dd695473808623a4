/*
 * Shows one entry of a conversation in a cell that is reused for others. SetData resets the cell,
 * writes the texts, sorts the attachments into picture addresses and one link, and starts
 * LoadThumbnails, which fetches the first four pictures one after another. Each thumbnail loads
 * into a hidden courier and reaches its slot only if _urlList still holds the same address there.
 * A tap on a slot loads the full picture, with the cell itself as the callback that closes the
 * loading view and opens the viewer. The other taps go to _callBack, so SetData must run before
 * them.
 */
using System.Collections;
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Popups;
using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>One cell of a conversation: the question card or a message, with its pictures, its link and its actions.</summary>
public sealed class VeskServiceQuestionDetailItemView : VeskCSCBaseUIView, AsyncImageDownload.ICallBack
{
    /// <summary>
    /// Bounds the thumbnails fetched as well as the digit Pressed accepts; the layout needs a Pic1
    /// to Pic4 to match.
    /// </summary>
    private const int Slots = 4;
    private const float ThumbnailPause = 0.2f;

    /// <summary>The four thumbnail slots, each a button over its picture.</summary>
    private readonly PictureSlot[] _pics = new PictureSlot[Slots];
    private readonly Image[] _stars = new Image[5];
    private Text _title = null!;
    private Text _body = null!;
    private SceneObject _picGroup = null!;
    private SceneObject _bottomGroup = null!;
    private SceneObject _link = null!;
    private SceneObject _goEvaluate = null!;
    private SceneObject _alreadyEvaluated = null!;
    private Routine? _thumbnails;

    /// <summary>Where a courier of a thumbnail waits; the cell shows what it brings only if it still shows that picture.</summary>
    private SceneObject _couriers = null!;

    /// <summary>The text sizes and thumbnails of the orientation.</summary>
    internal static class Sizes
    {
        /// <summary>
        /// Asked anew at each use, so the sizes follow the orientation of the moment.
        /// </summary>
        private static bool Landscape => VeskCSCDataManager.Instance.isLandscape;

        public static string Title => Landscape ? "28" : "40";

        public static string Desc => Landscape ? "24" : "36";

        public static string Link => Landscape ? "22" : "30";

        /// <summary>
        /// The h and w numbers repeat the height and width of Thumbnail, 110 by 200 in landscape
        /// and 270 by 230 otherwise, so the two must be changed together.
        /// </summary>
        public static string ThumbnailSuffix =>
            Landscape
                ? "?x-oss-process=image/resize,m_lfit,h_110,w_200"
                : "?x-oss-process=image/resize,m_lfit,h_270,w_230";

        public static Vector2 Thumbnail => Landscape ? new(200, 110) : new(230, 270);
    }

    public VeskServiceRecordDetailView.ICallBack? _callBack { get; private set; }

    public bool _isShowBottomButton { get; private set; }

    public string _linkUrl { get; private set; } = "";

    /// <summary>
    /// Picture addresses in the order of the attachments, where index 0 belongs to slot Pic1. It
    /// may hold more than four, but only the first four have a slot.
    /// </summary>
    public List<string> _urlList { get; } = [];

    /// <summary>Who wrote a message, by its creator.</summary>
    public static string GetReplyByInt(int creatorType) =>
        VeskUtil.TextOf(
            creatorType switch
            {
                SimpleContentData.CreatorQuestion => "VESK_CSC_SERVICE_RECORD_QUESTION_MODULE",
                SimpleContentData.CreatorUser or SimpleContentData.CreatorUserOther =>
                    "VESK_CSC_SERVICE_RECORD_CREATOR_USER",
                _ => "VESK_CSC_SERVICE_RECORD_CREATOR_CSC",
            }
        );

    public void SetData(
        VeskServiceRecordDetailView.ICallBack callBack,
        SimpleContentData message,
        bool showBottomButton,
        bool allowRating
    )
    {
        // A reused cell must not finish the pictures of what it showed before.
        _thumbnails?.Stop();
        _thumbnails = null;
        // Besides emptying the cell, this turns away thumbnails still under way, because Fetch
        // compares their address with what the list holds when they arrive.
        _urlList.Clear();
        _linkUrl = "";
        _callBack = callBack;
        _isShowBottomButton = showBottomButton;
        _bottomGroup.SetActive(showBottomButton);

        var time = TimeUtil.ConvertLongToDateTim(message.createTime);
        if (message.creatorType != SimpleContentData.CreatorQuestion)
        {
            _goEvaluate.SetActive(false);
            _alreadyEvaluated.SetActive(false);
            // $1 becomes the writer and $2 the time.
            _title.Value = RecordTexts.Of("VESK_CSC_SERVICE_RECORD_REPLY", GetReplyByInt(message.creatorType), time);
            _body.Value = message.content;
        }
        else
        {
            _title.Value = $"{message.message}  {time}";
            // For the question card, ret is the number of stars given. With 4 the rated group
            // shows four lit stars; with 0 the invitation to rate appears if rating is allowed,
            // and otherwise neither group is shown.
            var rated = message.ret >= 1;
            _goEvaluate.SetActive(!rated && allowRating);
            _alreadyEvaluated.SetActive(rated);
            if (rated)
                ChangeSelectedStar(message.ret);
            // $1 becomes the question and $2 the text size, which is why Sizes holds it as a
            // string.
            _body.Value = RecordTexts.Of("VESK_CSC_SERVICE_RECORD_QUESTION_DESC", message.content, Sizes.Desc);
        }

        // Pictures collect, but there is room for one link only, so the last link attachment wins.
        // Other types are passed over.
        foreach (var attachment in message.attachments)
        {
            if (attachment.type == AttachmentData.TypePicture)
                _urlList.Add(attachment.url);
            else if (attachment.type == AttachmentData.TypeLink)
                _linkUrl = attachment.url;
        }
        _link.SetActive(_linkUrl.Length > 0);
        // Hidden before the routine starts, since the routine turns the group on when it has a
        // picture; with none it stays hidden.
        _picGroup.SetActive(false);
        _thumbnails = StartRoutine(LoadThumbnails());
    }

    public void ChangeSelectedStar(int count)
    {
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Sprite = VeskUtil.LoadSprite(
                i < count ? VeskServiceQuestionItemView.StarLight : VeskServiceQuestionItemView.StarDark
            );
    }

    /// <summary>
    /// Ends the loading of a full picture begun by ViewPicture. The viewer needs a local file, so
    /// the address is turned into its cache path, and if no file is there the failure is logged and
    /// no viewer opens.
    /// </summary>
    public void OnSuccess(string url)
    {
        VeskCSCLoadingView.CloseLoading();
        var file = AsyncImageDownload.Instance.CacheFile(url);
        if (!File.Exists(file))
        {
            Log.Error("没有有效路径的图片");
            return;
        }
        Log.Info($"piclist--->{file}");
        VeskSDKBaseFunction.ViewPhoto([file], 0);
    }

    public void OnFail(string url)
    {
        VeskCSCLoadingView.CloseLoading();
        Log.Error($"加载图片获取到本地路径失败{url}");
    }

    protected override void Awake()
    {
        base.Awake();
        _title = Find<Text>("QuestionModule/Text");
        _body = Find<Text>("QuestionDesc/Text");
        _picGroup = Find("PicGroup");
        for (var i = 0; i < Slots; i++)
        {
            // A fresh variable for each round, so every handler keeps its own number; i itself
            // would read 4 in all of them by the time of a tap.
            var slot = i + 1;
            var button = Find<Button>($"PicGroup/Pic{slot}");
            _pics[i] = new(button, button.SceneObject.GetComponent<RawImage>());
            button.Clicked += () => Pressed($"Pic{slot}");
        }
        _bottomGroup = Find("BottomGroup");
        _link = Find("Link");
        // In landscape the rating parts sit under QuestionModule, otherwise directly under the
        // cell. The prefix is chosen once here, so the cell's layout must fit the orientation at
        // the time it wakes.
        var rating = VeskCSCDataManager.Instance.isLandscape ? "QuestionModule/" : "";
        _goEvaluate = Find($"{rating}GoEvaluate");
        _alreadyEvaluated = Find($"{rating}AlreadyEvaluated");
        for (var i = 0; i < _stars.Length; i++)
            _stars[i] = Find<Image>($"{rating}AlreadyEvaluated/Star{i + 1}");
        _couriers = new SceneObject("Couriers", SceneObject);
        // Switched off so that the pictures waiting under it are not drawn in the cell.
        _couriers.SetActive(false);

        OnTap($"{rating}GoEvaluate/GoEvaluateBtn", () => Pressed("GoEvaluateBtn"));
        OnTap("BottomGroup/SolvedBtn", () => Pressed("SolvedBtn"));
        OnTap("BottomGroup/ReplyBtn", () => Pressed("ReplyBtn"));
        var linkButton = Find<Button>("Link/LinkButton");
        VeskServiceQuestionItemView.GiveHitArea(linkButton);
        linkButton.Clicked += () => Pressed("LinkButton");

        SetKey($"{rating}GoEvaluate/Text", "VESK_CSC_SERVICE_RECORD_NO_EVALUATION");
        SetKey($"{rating}GoEvaluate/GoEvaluateBtn/Text", "VESK_CSC_SERVICE_RECORD_GO_EVALUATION");
        SetKey($"{rating}AlreadyEvaluated/Text", "VESK_CSC_SERVICE_RECORD_HAVE_EVALUATION");
        SetKey("BottomGroup/SolvedBtn/Text", "VESK_CSC_SERVICE_RECORD_HAVE_DEAL");
        SetKey("BottomGroup/ReplyBtn/Text", "VESK_CSC_SERVICE_RECORD_CONTINUE_REPLY");
        Find<Text>("Link/LinkButton/Text").Value = RecordTexts.Of("VESK_CSC_SERVICE_RECORD_REPLY_LINK", Sizes.Link);

        LoadUISettingImageColor(LinkColor, $"{rating}GoEvaluate/GoEvaluateBtn/Image");
        LoadUISettingTextColor(LinkColor, $"{rating}GoEvaluate/GoEvaluateBtn/Text");
        LoadUISettingImageColor(BtnColor, "BottomGroup/SolvedBtn");
        LoadUISettingImageColor(BtnColor, "BottomGroup/ReplyBtn");
        LoadUISettingTextColor(BtnCharColor, "BottomGroup/SolvedBtn/Text");
        LoadUISettingTextColor(BtnCharColor, "BottomGroup/ReplyBtn/Text");
    }

    private void Pressed(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            // Rating and "solved" share one callback and differ only in the flag: true from the
            // rating button, false from the solved button.
            case "GoEvaluateBtn":
                _callBack!.GoEvaluation(true);
                break;
            case "SolvedBtn":
                _callBack!.GoEvaluation(false);
                break;
            case "ReplyBtn":
                _callBack!.GoReply();
                break;
            // Without a link the guard fails, no other case matches and the tap does nothing
            // beyond the log line.
            case "LinkButton" when _linkUrl.Length > 0:
                AddressOpener.Open(_linkUrl);
                break;
            // "Pic3" gives slot 2. The range check keeps other digits or characters from reaching
            // ViewPicture.
            case ['P', 'i', 'c', var digit] when digit - '1' is var slot and >= 0 and < Slots:
                ViewPicture(slot);
                break;
        }
    }

    /// <summary>
    /// A slot without an address is ignored before the loading view opens, as no callback would
    /// come to close it. The address goes without the thumbnail suffix, and no target picture is
    /// given because OnSuccess reads the cached file.
    /// </summary>
    private void ViewPicture(int slot)
    {
        if (slot >= _urlList.Count)
            return;
        VeskCSCLoadingView.ShowLoading();
        AsyncImageDownload.Instance.SetAsyncImage(_urlList[slot], null, this, Vector2.Zero);
    }

    /// <summary>
    /// Runs across several frames: four pictures are requested at about 0, 0.2, 0.4 and 0.6 seconds
    /// instead of all at once. The addresses are copied first so that the loop does not depend on
    /// _urlList during the pauses.
    /// </summary>
    private IEnumerator LoadThumbnails()
    {
        var urls = _urlList.Take(Slots).ToList();
        // A reused cell would show the last message's thumbnails until the new ones come.
        foreach (var pic in _pics)
            pic.Picture.Enabled = false;
        for (var i = 0; i < urls.Count; i++)
        {
            _picGroup.SetActive(true);
            Fetch(i, urls[i]);
            yield return Wait.Seconds(ThumbnailPause);
            // Goes by the pause, not by the end of the download; the texture is set by the courier
            // whenever it arrives.
            _pics[i].Picture.Enabled = true;
        }
    }

    /// <summary>The picture comes into a courier and moves to the slot only if the slot still shows that address.</summary>
    private void Fetch(int slot, string url)
    {
        var courier = new SceneObject($"Pic{slot + 1}", _couriers).AddComponent<RawImage>();
        AsyncImageDownload.Instance.SetAsyncImage(
            url + Sizes.ThumbnailSuffix,
            courier,
            new Courier(() =>
            {
                // The cell may have been destroyed or given another message meanwhile. If slot 0
                // asked for picture A and now stands for B, the addresses differ and A is dropped;
                // after a failed download there may be no texture to move.
                if (this.IsAlive() && slot < _urlList.Count && _urlList[slot] == url && courier.Texture is { } texture)
                {
                    _pics[slot].Picture.Texture = texture;
                    _pics[slot].Picture.Box.Size = Sizes.Thumbnail;
                }
                // Done whether or not the picture was used, so couriers do not pile up under the
                // cell.
                courier.SceneObject.Destroy();
            }),
            Sizes.Thumbnail
        );
    }

    /// <summary>
    /// Success and failure run the same action, because the courier has to be cleared away in both
    /// cases and the action checks for a texture itself.
    /// </summary>
    private sealed class Courier(Action done) : AsyncImageDownload.ICallBack
    {
        public void OnSuccess(string url) => done();

        public void OnFail(string url) => done();
    }
}

/// <summary>A thumbnail slot: the button that opens it and the picture it shows.</summary>
internal readonly record struct PictureSlot(Button Button, RawImage Picture);
