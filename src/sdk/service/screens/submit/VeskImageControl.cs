/*
 * Lets a player attach up to four pictures to the form. A tap on an empty tile asks the server for
 * an upload address, then opens the device's picker; the picker's event starts a routine that
 * reads the file, uploads it and puts it into a slot. The fields for addresses and names carry
 * that one picture from callback to callback, so they hold a single addition at a time. A tap on a
 * filled tile downloads the stored picture to the cache and opens the viewer on it. Awake has to
 * come first, since it finds the controls that the slots use.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Encore.Engine.Net;

namespace Encore.Sdk.Service.Screens.Submit;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

/// <summary>
/// The form's four picture slots. Each picture is picked on the device, uploaded straight to the storage address that
/// the server hands out, and kept by its stored name and public address for the request.
/// </summary>
public sealed class VeskImageControl : Component, AsyncImageDownload.ICallBack
{
    private const int Slots = 4;
    private const string UploadType = "image/jpeg";

    /// <summary>A picture may be large; a slow network gets a minute before the upload fails.</summary>
    private const float UploadTimeoutSeconds = 60;

    /// <summary>
    /// Must hold as many entries as Slots counts, because Awake fills them by index. Tiles are
    /// numbered from 1, so tile 3 is entry 2.
    /// </summary>
    private readonly Slot[] _slots = [new(), new(), new(), new()];

    /// <summary>
    /// Where the upload is sent, with its query, which the storage needs to accept it.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string url = "";

    /// <summary>
    /// The upload address up to its question mark; the slot keeps this one for viewing and for the
    /// request.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string finalUrl = "";

    /// <summary>
    /// The name that the server gave the stored picture; deleting it later goes by this name.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string fileName = "";
    /// <summary>
    /// The picked file's location on the device, not a bare name: Upload gives up unless it is a
    /// full path.
    /// </summary>
    private string _imageName = "";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _problemImage_name = null!;
    private Action<string, string, Texture>? _imagPathCallback;
    private Action? _erroCallback;

    /// <summary>
    /// Lists the filled slots in tile order and skips gaps, so with tiles 1 and 3 filled it returns
    /// two entries, and with none an empty list.
    /// </summary>
    public List<AttachmentReq> FetcthImageList() =>
        [
            .. _slots
                .Where(slot => slot.IsSelected)
                .Select(slot => new AttachmentReq
                {
                    Name = slot.Name,
                    Desc = slot.Name,
                    Url = slot.Path,
                    Type = 0,
                }),
        ];

    /// <summary>
    /// Empties the whole form. With true the server is also asked to delete the uploaded pictures;
    /// with false they stay in storage and are only forgotten here.
    /// </summary>
    public void ClearImageInfo(bool needDeleImage)
    {
        foreach (var slot in _slots)
        {
            slot.Picture.SceneObject.SetActive(false);
            slot.Delete.SceneObject.SetActive(false);
        }
        // Has to run before the slots are emptied, as Empty wipes both the mark it filters on and
        // the name it deletes by. The answers are ignored, so the form clears whatever the server
        // says.
        if (needDeleImage)
            foreach (var slot in _slots.Where(slot => slot.IsSelected))
                CscNetWorkManager.Instance.DeleImageOSS(slot.Name, _ => { }, null);
        foreach (var slot in _slots)
            slot.Empty();
    }

    /// <summary>
    /// The viewer takes a file and not an address, so the address is first turned into the path of
    /// its cached copy.
    /// </summary>
    public void OnSuccess(string address)
    {
        VeskCSCLoadingView.CloseLoading();
        var file = AsyncImageDownload.Instance.CacheFile(address);
        if (File.Exists(file))
            VeskSDKBaseFunction.ViewPhoto([file], 0);
        else
            Log.Error("没有有效路径的图片");
    }

    public void OnFail(string address)
    {
        VeskCSCLoadingView.CloseLoading();
        Log.Error($"加载图片获取到本地路径失败{address}");
    }

    protected override void Awake()
    {
        _problemImage_name = Find<Text>("name");
        for (var n = 1; n <= Slots; n++)
        {
            // The click handlers need a copy of their own: they would all share the loop variable,
            // which stands at 5 once the loop is over.
            var (slot, number) = (_slots[n - 1], n);
            slot.Tile = Find<Button>($"imagebtns/imageBtn{n}");
            slot.Picture = Find<RawImage>($"imagebtns/imageBtn{n}/chooseImage");
            slot.Delete = Find<Button>($"imagebtns/imageBtn{n}/deleBtn");
            slot.Tile.Clicked += () => TapTile(number);
            slot.Delete.Clicked += () => DeleteSlot(number);
        }
        _problemImage_name.Value = VeskUtil.TextOf("VESK_CSC_ADDTICKET_IMAGE_NAME");
        // Comes after the loop, because it hides controls that the loop has only just found.
        ClearImageInfo(false);
    }

    /// <summary>
    /// The picker's events belong to a shared instance, so the form listens only while enabled;
    /// OnDisable must remove the same two handlers, or they would pile up with each enabling.
    /// </summary>
    protected override void OnEnable()
    {
        VeskSDKBaseCallBack.Instance.VESKSDKChooseImageSuccessEvent += Chosen;
        VeskSDKBaseCallBack.Instance.VESKSDKChooseImageFailEvent += ChooseFailed;
    }

    protected override void OnDisable()
    {
        VeskSDKBaseCallBack.Instance.VESKSDKChooseImageSuccessEvent -= Chosen;
        VeskSDKBaseCallBack.Instance.VESKSDKChooseImageFailEvent -= ChooseFailed;
    }

    /// <summary>An address as it may be logged: a signed upload address without its query, which holds the token.</summary>
    private static string Logged(string address) => address.Split('?')[0];

    private void TapTile(int n)
    {
        var slot = _slots[n - 1];
        if (slot.IsSelected)
        {
            VeskCSCLoadingView.ShowLoading();
            // No image control is passed, as only the cached file matters here; OnSuccess or
            // OnFail then closes the loading view.
            AsyncImageDownload.Instance.SetAsyncImage(slot.Path, null, this, Vector2.Zero);
        }
        else
            AddPicture();
        Log.Info($"选择图片或查看图片{n}");
    }

    private void AddPicture()
    {
        // Wipes what the previous addition left, so that a failed step can't reuse its address or
        // name.
        finalUrl = fileName = _imageName = url = "";
        var now = GameTime.UtcNow.UtcDateTime;
        var name = string.Concat(
            new[] { now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second }.Select(part =>
                part.ToString(CultureInfo.InvariantCulture)
            )
        );
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.GetImageOSS(name, OnUploadAddress, _ => VeskCSCLoadingView.CloseLoading());
    }

    /// <summary>
    /// Opens the picker only once there is an address to upload to; a refusal shows the server's
    /// message and ends the addition.
    /// </summary>
    private void OnUploadAddress(OssRes res)
    {
        VeskCSCLoadingView.CloseLoading();
        if (res.Ret != 0)
        {
            VeskCscMsgView.ShowMsg(res.Message);
            return;
        }
        url = res.Url;
        Log.Info($"oldUrl:{Logged(url)}");
        fileName = res.ObjectName;
        // Quotes go before the address is cut at its question mark, so that neither the upload
        // address nor the kept one contains any.
        url = url.Replace("\"", "");
        Log.Info($"newUrl:{Logged(url)}");
        if (url.Contains('?'))
            finalUrl = url[..url.IndexOf('?')];
        VeskSDKBaseFunction.ChooseImage();
    }

    private void ChooseFailed() => VeskCscMsgView.ShowMsg(VeskUtil.TextOf("VESK_CSC_CHOOSE_PHOTO_FAILED"));

    private void Chosen(string? location)
    {
        VeskCSCLoadingView.ShowLoading();
        Log.Info("选择图片成功");
        // No location becomes an empty one, which Upload turns away as no full path, and the
        // loading view closes.
        _imageName = location ?? "";
        _imagPathCallback = FillSlot;
        _erroCallback = VeskCSCLoadingView.CloseLoading;
        StartRoutine(Upload());
    }

    /// <summary>Sends the picture in progress; one add at a time, so the routine reads its fields as they stand.</summary>
    private IEnumerator Upload()
    {
        // The picker names a file of this device; a location that names none reads as nothing.
        if (!Path.IsPathFullyQualified(_imageName))
        {
            _erroCallback?.Invoke();
            yield break;
        }
        // The local file is read through the same request class as the upload, by way of a file
        // URI.
        using var read = HttpRequest.Get(new Uri(_imageName).AbsoluteUri);
        yield return read.Send();
        // Decoding comes before the upload, so that a file that is no picture never reaches the
        // storage. What is sent later is the bytes as read, not the decoded texture.
        if (read.Failed || Decode(read.Body) is not { } picture)
        {
            _erroCallback?.Invoke();
            yield break;
        }
        using var put = HttpRequest.Put(url, read.Body);
        put.Headers["Content-Type"] = UploadType;
        put.Timeout = UploadTimeoutSeconds;
        yield return put.Send();
        if (put.Failed)
            _erroCallback?.Invoke();
        else
            _imagPathCallback?.Invoke(finalUrl, fileName, picture);
    }

    /// <summary>
    /// Gives null both for an empty file and for data that is no picture, so the caller has one
    /// case to check.
    /// </summary>
    private static Texture? Decode(byte[] bytes)
    {
        try
        {
            return bytes.Length == 0 ? null : Texture.FromEncoded(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Takes the first empty slot, not the tapped one: with only tile 1 filled, a tap on tile 4
    /// fills tile 2. The form may have been destroyed during the upload, hence the check before any
    /// control is touched.
    /// </summary>
    private void FillSlot(string address, string stored, Texture picture)
    {
        VeskCSCLoadingView.CloseLoading();
        if (!this.IsAlive() || Array.Find(_slots, slot => !slot.IsSelected) is not { } free)
            return;
        (free.IsSelected, free.Path, free.Name) = (true, address, stored);
        free.Picture.Texture = picture;
        free.Picture.SceneObject.SetActive(true);
        free.Delete.SceneObject.SetActive(true);
    }

    private void DeleteSlot(int n)
    {
        Log.Info($"删除图片{n}");
        var slot = _slots[n - 1];
        // Uses the stored name, so it must precede Empty. Later pictures don't move up; the gap is
        // the next to be filled if no earlier tile is empty.
        CscNetWorkManager.Instance.DeleImageOSS(slot.Name, _ => { }, null);
        slot.Empty();
        slot.Picture.SceneObject.SetActive(false);
        slot.Delete.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The mark, the address and the name change together, in FillSlot and in Empty. Empty leaves
    /// the controls alone, so its callers hide the picture and the delete button themselves.
    /// </summary>
    private sealed class Slot
    {
        public bool IsSelected { get; set; }

        public string Path { get; set; } = "";

        public string Name { get; set; } = "";

        public Button Tile { get; set; } = null!;

        public RawImage Picture { get; set; } = null!;

        public Button Delete { get; set; } = null!;

        public void Empty() => (IsSelected, Path, Name) = (false, "", "");
    }
}
