using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using net.dravenor.csc.bean.protocol;
using SkiaSharp;

namespace Encore.Server.Service;

/// <summary>
/// A picture that a player uploads for a ticket, a reply or a suggestion. "/OssC/getUrl" names it and hands out a token
/// for one upload; the bytes lie in the data folder. A slot whose upload has not come when its token ends is swept, and
/// so is a picture a day later unless something holds it.
/// </summary>
/// <remarks>
/// Slots are handed out only to an account that the request proves, or to a device that has filed something before,
/// which its address's quota of filings bounds; and each owner, and the owners of an address together, take only so
/// many slots and bytes a day. A slot is given while there is room for one more of the largest pictures, and an upload
/// that would still go beyond is refused. A slot counts for its day however it ends: filled, refused, given up or never
/// used, it stays until its day is over, with no file once it holds no picture.
/// </remarks>
public sealed class ServicePicture
{
    public const int MaxBytes = 5 << 20;
    public const int MaxSide = 4096;

    /// <summary>
    /// How far into a picture its headers may reach: a phone's photograph holds its camera's facts and colour profile
    /// in a few dozen kilobytes before the image, and the codec keeps each header that it reads.
    /// </summary>
    public const int HeaderBytes = 256 << 10;
    public static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan UnheldLife = TimeSpan.FromDays(1);

    /// <summary>A ticket holds four pictures: a few tickets' worth a day, and what many small pictures take.</summary>
    public const int SlotsPerOwner = 16;
    public const long BytesPerOwner = 32 << 20;

    /// <summary>What the accounts and devices of one address take together, as they file together.</summary>
    public const int SlotsPerAddress = 32;
    public const long BytesPerAddress = 64 << 20;
    public static readonly TimeSpan QuotaWindow = TimeSpan.FromDays(1);

    public string Name { get; init; } = "";
    public string Owner { get; init; } = "";
    public long Created { get; init; }

    /// <summary>
    /// The address that asked for the slot, by which the quota of an address counts; null for an account's slot given
    /// before an account's counted too.
    /// </summary>
    public string? DeviceAddress { get; init; }

    /// <summary>The digest of the upload token, which is no longer kept once it has served or gone stale.</summary>
    public string? TokenDigest { get; set; }
    public long TokenExpires { get; set; }
    public bool Uploaded { get; set; }
    public string ContentType { get; set; } = "";
    public long Bytes { get; set; }

    /// <summary>When the picture is swept, by the index: its token's end, then a day after its creation; null once held.</summary>
    public long? Expires { get; set; }

    /// <summary>True once a ticket, a reply or a suggestion holds the picture.</summary>
    public bool Held { get; set; }

    public static string Folder(LocalServer server) =>
        Path.Combine(server.Options.DataFolder, LocalServer.ServiceRoot, "pictures");

    public static string FileOf(LocalServer server, string name) => Path.Combine(Folder(server), name);

    /// <summary>The names that the server picks: 128 random bits in hex, which is also all that a path may name.</summary>
    public static bool IsName(string name) => name.Length == 32 && name.All(char.IsAsciiHexDigitLower);

    public static string Address(LocalServer server, string name) => $"{server.ServiceAddress}/storage/{name}";

    public static string Digest(string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    [ServicePath("/OssC/getUrl")]
    internal static OssRes GetUrl(Call call, OssReq request)
    {
        Sweep(call);
        if (request.Account.Length == 0)
        {
            Discard(call, request.Game, request.FileName);
            return new OssRes();
        }

        var owner = Desk.Filer(call, request.Game, request.Account);
        // Every slot counts for its address too, as the filings' quota counts a device's: accounts cost little to make.
        var address = call.AddressBlock;
        Refusal.If(Desk.IsDeviceOwner(owner) && !Desk.HasFiled(call, owner), ServiceError.PicturesNeedLogin);
        CheckQuota(Recent(call, nameof(Owner), owner), SlotsPerOwner, BytesPerOwner);
        CheckQuota(Recent(call, nameof(DeviceAddress), address), SlotsPerAddress, BytesPerAddress);

        var name = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        call.Data.Put(
            name,
            new ServicePicture
            {
                Name = name,
                Owner = owner,
                Created = call.Now,
                DeviceAddress = address,
                TokenDigest = Digest(token),
                TokenExpires = call.Now + (long)TokenLife.TotalMilliseconds,
                Expires = call.Now + (long)QuotaWindow.TotalMilliseconds,
            }
        );
        return new OssRes { Url = $"{Address(call.Server, name)}?token={token}", ObjectName = name };
    }

    /// <summary>
    /// Whether an upload of this size still fits the quotas of the slot's owner and address, which other slots, asked
    /// for at the same time, may have used up meanwhile.
    /// </summary>
    public bool Fits(Call call, long bytes) =>
        Recent(call, nameof(Owner), Owner).Sum(picture => picture.Bytes) + bytes <= BytesPerOwner
        && (
            DeviceAddress is null
            || Recent(call, nameof(DeviceAddress), DeviceAddress).Sum(picture => picture.Bytes) + bytes
                <= BytesPerAddress
        );

    /// <summary>The upload was refused: the slot takes no other, and stays counted until its day is over.</summary>
    public void Spend() => TokenDigest = null;

    /// <summary>The upload has come: the picture now waits a day for something to hold it.</summary>
    public void Fill(string contentType, long bytes)
    {
        (Uploaded, TokenDigest, ContentType, Bytes) = (true, null, contentType, bytes);
        Expires = Created + (long)UnheldLife.TotalMilliseconds;
    }

    /// <summary>Takes the player's own uploaded pictures, which nothing holds yet, for the attachments of a new message.</summary>
    public static IEnumerable<AttachmentRes> Take(
        Call call,
        string owner,
        IReadOnlyCollection<AttachmentReq> attachments
    )
    {
        Refusal.If(attachments.Count > 4, ServiceError.TooManyPictures);
        var taken = new List<AttachmentRes>();
        foreach (var attachment in attachments)
        {
            var picture = IsName(attachment.Name) ? call.Data.Find<ServicePicture>(attachment.Name) : null;
            Refusal.Unless(
                picture is { Uploaded: true, Held: false }
                    && picture.Owner == owner
                    && attachment.Type == 0
                    && attachment.Url == Address(call.Server, picture.Name),
                ServiceError.UnknownPicture
            );
            (picture.Held, picture.Expires) = (true, null);
            taken.Add(
                new AttachmentRes
                {
                    Id = Desk.NewId(call),
                    Name = picture.Name,
                    Desc = picture.Name,
                    Url = attachment.Url,
                    CreateTime = call.Now,
                    ModifyTime = call.Now,
                }
            );
        }
        return taken;
    }

    /// <summary>Removes held pictures along with what held them.</summary>
    public static void Remove(Call call, IEnumerable<AttachmentRes> attachments)
    {
        foreach (var attachment in attachments.Where(attachment => attachment.Type == 0 && IsName(attachment.Name)))
            if (call.Data.Find<ServicePicture>(attachment.Name) is { } picture)
                GiveUp(call, picture);
    }

    /// <summary>Removes every picture and slot of the owner, and their files, once the owner itself goes.</summary>
    public static void RemoveAll(Call call, string owner)
    {
        foreach (var name in call.Data.KeysWith<ServicePicture>(nameof(Owner), owner))
            Delete(call, name);
    }

    /// <summary>A player who empties a picture slot gives the picture up, as long as nothing holds it.</summary>
    private static void Discard(Call call, int game, string name)
    {
        // Before a login only a device's picture can be given up, by the device that knows its random name.
        var proven = Desk.Proven(call);
        var picture = IsName(name) ? call.Data.Find<ServicePicture>(name) : null;
        Refusal.Unless(
            picture is { Held: false }
                && picture.Owner.StartsWith($"{game}:", StringComparison.Ordinal)
                && (proven is null ? Desk.IsDeviceOwner(picture.Owner) : Desk.IsOwn(call, picture.Owner)),
            proven is null ? ServiceError.NoAccount : ServiceError.UnknownPicture
        );
        GiveUp(call, picture);
    }

    /// <summary>
    /// The picture is no one's any more: its file goes, and the slot stays, holding nothing, as long as the quotas
    /// count it.
    /// </summary>
    private static void GiveUp(Call call, ServicePicture picture)
    {
        var counted = picture.Created + (long)QuotaWindow.TotalMilliseconds;
        if (counted <= call.Now)
        {
            Delete(call, picture.Name);
            return;
        }
        (picture.Uploaded, picture.Held, picture.TokenDigest, picture.Expires) = (false, false, null, counted);
        RemoveFile(call, picture.Name);
    }

    /// <summary>The pictures whose property holds the value, made within the quota's window: the newest only are read.</summary>
    private static List<ServicePicture> Recent(Call call, string property, string value)
    {
        var since = call.Now - (long)QuotaWindow.TotalMilliseconds;
        return
        [
            .. call
                .Data.NewestWith<ServicePicture>(property, value)
                .TakeWhile(picture => picture.Created >= since)
                .Where(picture => (property == nameof(Owner) ? picture.Owner : picture.DeviceAddress) == value),
        ];
    }

    /// <summary>A new slot is given while the quota has room for one more of the largest pictures.</summary>
    private static void CheckQuota(List<ServicePicture> recent, int slots, long bytes) =>
        Refusal.If(
            recent.Count >= slots || recent.Sum(picture => picture.Bytes) + MaxBytes > bytes,
            ServiceError.TooManyPicturesLately
        );

    /// <summary>Removes the slots whose upload never came and the pictures that nothing took, as the index finds them.</summary>
    private static void Sweep(Call call)
    {
        DateOlder(call);
        foreach (var picture in call.Data.Below<ServicePicture>(nameof(Expires), call.Now))
            if (!picture.Held && picture.Expires < call.Now)
                Delete(call, picture.Name);
    }

    /// <summary>
    /// Gives the pictures stored before they knew when they go, and how large they are, what they would have had, once:
    /// else the index would never find them.
    /// </summary>
    private static void DateOlder(Call call)
    {
        var dated = call.Data.Shared<Dated>();
        if (dated.Done)
            return;
        foreach (var picture in call.Data.All<ServicePicture>())
        {
            var file = new FileInfo(FileOf(call.Server, picture.Name));
            picture.Bytes = picture.Uploaded && file.Exists ? file.Length : 0;
            picture.Expires =
                picture.Held ? null
                : picture.Uploaded ? picture.Created + (long)UnheldLife.TotalMilliseconds
                : picture.TokenExpires;
            // Stored at once, so that the sweep's index finds it in this transaction already.
            call.Data.Put(picture.Name, picture);
        }
        dated.Done = true;
    }

    private static void Delete(Call call, string name)
    {
        call.Data.Remove<ServicePicture>(name);
        RemoveFile(call, name);
    }

    private static void RemoveFile(Call call, string name)
    {
        // Only once the removal holds: a refusal later in the request keeps the picture, and so its file. A picture
        // whose upload never came has no file, and perhaps not even a folder to look in; one that cannot be removed now
        // is only room taken.
        var file = FileOf(call.Server, name);
        call.Data.AfterCommit(() =>
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        });
    }

    /// <summary>
    /// "image/png" or "image/jpeg" when the file begins as such a picture does, its headers lie within its first
    /// <see cref="HeaderBytes"/>, and no side exceeds the limit. Only the formats taken reach the codec that draws
    /// pictures, and it is given no more than that beginning, of which it reads only the headers.
    /// </summary>
    public static string? Kind(Stream picture, out bool tooLarge)
    {
        tooLarge = false;
        var head = ArrayPool<byte>.Shared.Rent(HeaderBytes);
        try
        {
            var length = picture.ReadAtLeast(head.AsSpan(0, HeaderBytes), HeaderBytes, throwOnEndOfStream: false);
            if (Sniffed(head.AsSpan(0, length)) is not { } sniffed)
                return null;
            var (format, type) = sniffed;
            using var data = SKData.CreateCopy(head.AsSpan(0, length));
            using var codec = SKCodec.Create(data);
            if (codec is not { EncodedFormat: var found, Info: { Width: > 0, Height: > 0 } info } || found != format)
                return null;
            tooLarge = info.Width > MaxSide || info.Height > MaxSide;
            return type;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(head);
        }
    }

    /// <summary>The format that a file's first bytes name, of those taken: a PNG's signature, or a JPEG's first marker.</summary>
    private static (SKEncodedImageFormat, string)? Sniffed(ReadOnlySpan<byte> head) =>
        head.StartsWith(PngSignature) ? (SKEncodedImageFormat.Png, "image/png")
        : head.StartsWith(JpegStart) ? (SKEncodedImageFormat.Jpeg, "image/jpeg")
        : null;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8, 0xFF];

    private sealed class Dated
    {
        public bool Done { get; set; }
    }
}
