using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Encore.Sdk.Framework.Util;
using FrameworkUtil = Encore.Sdk.Framework.Assets.VeskSDKUtil;

namespace Encore.Sdk.Account.Helpers;

/// <summary>
/// The account SDK's text, colour, scene, file and number helpers. <see cref="AccountCenterUtil"/> offers several of
/// them under the same names, and they are the same helpers.
/// </summary>
public static class VeskSDKUtil
{
    private const string EmojiPattern = "\uFFFD\uFFFD\uFFFD\uFFFD|\uFFFD\uFFFD|[\u2600-\u27FF]\uFE0F|[\u2600-\u27FF]";
    private const float DesignAspect = 750f / 1334f;
    private const int TenThousand = 10_000;
    private const int MoneyDigits = 5;
    private const string PlayerHeadFolder = "VESKSDK/Player/Head/";
    private const string PlayerBodyFolder = "VESKSDK/Player/Body/";
    private const string DefaultPlayerHead = PlayerHeadFolder + "Default";
    private const string DefaultPlayerBody = PlayerBodyFolder + "Default";

    public static readonly Color DeepGray = new(0.15f, 0.15f, 0.15f, 1);

    public static readonly string[] posArr = ["", "PG", "SG", "SF", "PF", "C"];

    private static readonly (int First, int Last)[] EmojiRanges =
    [
        (0x2000, 0x2005),
        (0x2007, 0x200F),
        (0x2028, 0x202F),
        (0x203C, 0x203C),
        (0x2049, 0x2049),
        (0x205F, 0x205F),
        (0x2065, 0x206F),
        (0x2100, 0x214F),
        (0x2300, 0x23FF),
        (0x2600, 0x27BF),
        (0x2900, 0x297F),
        (0x2B00, 0x2BFF),
        (0x303D, 0x303D),
        (0x3200, 0x32FF),
        (0xD800, 0xDFFF),
        (0xE000, 0xF8FF),
        (0xFE00, 0xFE0F),
        (0x10000, int.MaxValue),
    ];

    // The colour classes of a jersey, the first rule that holds deciding.
    private static readonly (Func<int, int, int, bool> Holds, string Name)[] JerseyColours =
    [
        ((r, g, b) => r >= 170 && g < 100 && b < 100, "LightRed"),
        ((r, g, b) => r >= 80 && g < 100 && b < 100, "Red"),
        ((r, g, b) => r >= 125 && g >= 100 && b < 125, "Yellow"),
        ((r, g, b) => r < 100 && g < 100 && b >= 170, "LightBlue"),
        ((r, g, b) => r < 100 && g < 100 && b >= 125, "Blue"),
        ((r, g, b) => r < 100 && g < 100 && b >= 100, "DeepBlue"),
        ((r, g, b) => r < 100 && g >= 125 && b < 100, "Green"),
    ];

    public static string ToUnderlineName(string str) => SdkUtil.ToUnderlineName(str);

    public static string RemoveLeft(string str, string left) => SdkUtil.RemoveLeft(str, left);

    public static string RemoveRight(string str, string right) => SdkUtil.RemoveRight(str, right);

    public static int GetWordCount(string s) => SdkUtil.GetWordCount(s);

    public static string Guid() => SdkUtil.Guid();

    public static string GetSizeUnit(double size) => SdkUtil.GetSizeUnit(size);

    public static bool IsMail(string str) => SdkUtil.IsMail(str);

    /// <summary>The account screens do not vibrate.</summary>
    public static void Vibrate() { }

    /// <summary>The lines of a text without its empty ones. A lone "\n" before the first "\r\n" does not split.</summary>
    public static List<string> SplitLineBreak(string text)
    {
        var lines = new List<string>();
        while (text.Contains('\n'))
        {
            var crlf = text.IndexOf("\r\n", StringComparison.Ordinal);
            var (cut, length) = crlf >= 0 ? (crlf, 2) : (text.IndexOf('\n'), 1);
            if (cut > 0)
                lines.Add(text[..cut]);
            text = text[(cut + length)..];
        }
        if (text.Length > 0)
            lines.Add(text);
        return lines;
    }

    /// <summary>Seconds as minutes and seconds: 75 gives "01:15".</summary>
    public static string GetMinSecTimeOutput(int value) =>
        $"{(value / 60).ToString("00", CultureInfo.InvariantCulture)}:{(value % 60).ToString("00", CultureInfo.InvariantCulture)}";

    public static bool HasChinese(string content) => content.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    public static bool IsOnlyEnglishAndNumber(string content) => content.All(char.IsAsciiLetterOrDigit);

    /// <summary>Drops paired replacement characters and the dingbats with their variation selector.</summary>
    public static string RegexString(string str) => Regex.Replace(str, EmojiPattern, "");

    public static bool IsEmojiCharacter(int codePoint) =>
        EmojiRanges.Any(range => codePoint >= range.First && codePoint <= range.Last);

    /// <summary>An input field's validator that refuses emoji.</summary>
    public static char Inputdelegate(string input, int charIndex, char addedChar) =>
        IsEmojiCharacter(addedChar) ? '\0' : addedChar;

    /// <summary>An amount with its unit: whole up to 9,999, in ten thousands above.</summary>
    public static string ToMoneyStr(long num)
    {
        var absolute = Math.Abs(num);
        if (absolute <= 9_999)
            return $"{num.ToString(CultureInfo.InvariantCulture)} {VeskUtil.TextOf("Common/thousand")}";
        var amount =
            absolute <= 99_999_999
                ? (num / (float)TenThousand).ToString("G7", CultureInfo.InvariantCulture)
                : (num / TenThousand * (double)TenThousand).ToString(CultureInfo.InvariantCulture);
        amount = amount[..Math.Min(MoneyDigits, amount.Length)];
        return $"{(amount.EndsWith('.') ? amount[..^1] : amount)} {VeskUtil.TextOf("Common/billion")}";
    }

    /// <summary>Six characters: digits 0 to 8, letters a to y and A to Y.</summary>
    public static string RandomPwd() =>
        string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(_ =>
                    Random.Shared.NextDouble() <= 0.3 ? (char)('0' + Random.Shared.Next(9))
                    : Random.Shared.NextDouble() > 0.4 ? (char)('a' + Random.Shared.Next(25))
                    : (char)('A' + Random.Shared.Next(25))
                )
        );

    public static List<T> RemoveAllNullElement<T>(List<T> list)
    {
        list.RemoveAll(element => element is null);
        return list;
    }

    /// <summary>Reads "RRGGBBAA"; anything shorter is white.</summary>
    public static Color HexToColor(string hex) => FrameworkUtil.HexToColor(hex);

    /// <summary>"RRGGBBAA" in capitals.</summary>
    public static string ColorToHex(PackedColor color) => $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";

    public static float GetColorGrayLevel(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    /// <summary>Darkens for a negative factor and lightens towards white for a positive one; alpha stays.</summary>
    public static Color ChangeColor(Color color, float correctionFactor)
    {
        return color with { R = Change(color.R), G = Change(color.G), B = Change(color.B) };

        float Change(float channel)
        {
            var value = channel * 255;
            value = correctionFactor < 0 ? value * (1 + correctionFactor) : value + (255 - value) * correctionFactor;
            return Math.Clamp(value, 0, 255) / 255;
        }
    }

    public static Color ARGBToColor(uint color) =>
        Color.FromBytes((int)(color >> 16) & 0xFF, (int)(color >> 8) & 0xFF, (int)color & 0xFF, (int)(color >> 24));

    public static Color RGBAToColor(uint color) =>
        Color.FromBytes((int)(color >> 24), (int)(color >> 16) & 0xFF, (int)(color >> 8) & 0xFF, (int)color & 0xFF);

    public static Color RGBToColor(uint color) =>
        Color.FromBytes((int)(color >> 16) & 0xFF, (int)(color >> 8) & 0xFF, (int)color & 0xFF);

    public static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetTransformAlphaAll(SceneObject transform, float alpha) =>
        SetTransformAlphaAll(transform, alpha, null);

    /// <summary>Sets the alpha of every graphic on the object and its active descendants but the named ones.</summary>
    public static void SetTransformAlphaAll(SceneObject transform, float alpha, string[]? excepts)
    {
        foreach (var graphic in transform.GetComponentsInChildren<Graphic>())
            if (excepts is null || !excepts.Contains(graphic.SceneObject.Name))
                graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>Calls the handler with each parent and child; with <paramref name="deep"/>, depth first.</summary>
    public static void EachChildren(SceneObject parent, Action<object, object> handle, bool deep)
    {
        foreach (var child in parent.Children.ToArray())
        {
            handle(parent, child);
            if (deep)
                EachChildren(child, handle, deep);
        }
    }

    public static void CreateLinkTextBtn(Text? text, Action onClickBtn) => SdkUtil.CreateLinkTextBtn(text, onClickBtn);

    /// <summary>The first takes the second's place, then the second the first's old place.</summary>
    public static void ExchangeSiblingIndex(SceneObject tran1, SceneObject tran2)
    {
        var first = tran1.SiblingIndex;
        tran1.SiblingIndex = tran2.SiblingIndex;
        tran2.SiblingIndex = first;
    }

    public static void SetMaxSiblingIndex(SceneObject tran) => tran.MoveToFront();

    /// <summary>
    /// Switches an object off and on again <paramref name="count"/> times on the SDK's clock, which takes twice the
    /// given time and ends as it began. Without the clock nothing blinks.
    /// </summary>
    public static void BlinkObject(SceneObject obj, float totalTime, int count, Action? completeCallback)
    {
        if (count <= 0 || ClientTimer.Instance is not { } clock)
            return;
        var (blinkTime, steps) = (totalTime / count, 0);
        ScheduleStep();

        void ScheduleStep() => clock.StartRoutine(clock.DoDelayCall(blinkTime, Step));

        void Step()
        {
            obj.SetActive(!obj.ActiveInHierarchy);
            if (++steps < 2 * count)
                ScheduleStep();
            else
                completeCallback?.Invoke();
        }
    }

    public static Vector3 randomRotation(float dist) => new(Rng.Range(0, dist), Rng.Range(0, dist), Rng.Range(0, dist));

    public static Sprite TextureToSprite(Texture texture) => new(texture);

    public static bool IsPointerOverUIObject() => HitTest.Top(Pointers.Position) != null;

    /// <summary>The field of view, in degrees, that shows on this screen what the design shows on its own.</summary>
    public static float GetAdapteFov(float designFov)
    {
        var stretch = (float)Screen.Height / Screen.Width / DesignAspect;
        return float.RadiansToDegrees(2 * MathF.Atan(stretch * MathF.Tan(float.DegreesToRadians(designFov / 2))));
    }

    /// <summary>The canvas's scale factor, then the screen's width and height in canvas units.</summary>
    public static Vector3 GetCanvasSize(Canvas canvas) =>
        new(canvas.ScaleFactor, Screen.Width / canvas.ScaleFactor, Screen.Height / canvas.ScaleFactor);

    public static string PathNormalize(string path) => SdkUtil.PathNormalize(path);

    public static bool ExistsDeleteFile(string path) => SdkUtil.ExistsDeleteFile(path);

    public static string GetFileMD5(string path) => SdkUtil.GetFileMD5(path);

    public static List<string> GetDirectoryAllFiles(string path, List<string>? suffixs) =>
        SdkUtil.GetDirectoryAllFiles(path, suffixs);

    public static JsonObject ReadJSONFile(string path) => FrameworkUtil.ReadJSONFile(path);

    /// <summary>A basketball position by its number, 1 to 5.</summary>
    public static string GetPosById(int id) => id is >= 1 and <= 5 ? posArr[id] : "";

    /// <summary>The colour class of a jersey colour "RRGGBBAA".</summary>
    public static string GetJerseyMainColor(string color)
    {
        if (color.Length < 8)
            return "LightRed";
        var parsed = HexToColor(color);
        var (r, g, b) = (Byte(parsed.R), Byte(parsed.G), Byte(parsed.B));
        return JerseyColours.FirstOrDefault(rule => rule.Holds(r, g, b)).Name ?? "79";

        static int Byte(float channel) => (int)MathF.Round(channel * 255);
    }

    public static void SetZarvikHeadImg(Image image, int N) =>
        image.Sprite = VeskSDKMVCResourceManager.Load<Sprite>(
            PlayerHeadFolder + N.ToString(CultureInfo.InvariantCulture)
        ) ?? VeskSDKMVCResourceManager.Load<Sprite>(DefaultPlayerHead);

    /// <summary>The team's number, the fourth piece of "a_b_c_team".</summary>
    public static int SplitYMIDforTeamID(string YMID) => int.Parse(YMID.Split('_')[3], CultureInfo.InvariantCulture);

    public static void SetBodyImg(Image image, int N)
    {
        image.Sprite = VeskSDKMVCResourceManager.Load<Sprite>(
            PlayerBodyFolder + N.ToString(CultureInfo.InvariantCulture)
        ) ?? VeskSDKMVCResourceManager.Load<Sprite>(DefaultPlayerBody);
        image.SetNativeSize();
    }
}
