/*
 * Carries one attachment, copied field by field from the protocol object; TicketData and
 * SimpleContentData call ParesData for each attachment in their own replies.
 */
namespace Encore.Sdk.Service.Screens.Records.Data;

using net.dravenor.csc.bean.protocol;

/// <summary>A picture or a link that came with a ticket or a message.</summary>
public sealed class AttachmentData
{
    /// <summary>
    /// Long like the type property they describe; the value 1 has no name here, and ParesData
    /// copies any value unchecked.
    /// </summary>
    internal const long TypePicture = 0;
    internal const long TypeLink = 2;

    public long id { get; set; }
    public long foreignId { get; set; }
    public int foreignType { get; set; }
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public int state { get; set; }
    public string url { get; set; } = "";
    public long type { get; set; }

    public static AttachmentData ParesData(AttachmentRes res) =>
        new()
        {
            id = res.Id,
            foreignId = res.ForeignId,
            foreignType = res.ForeignType,
            name = res.Name,
            desc = res.Desc,
            state = res.State,
            url = res.Url,
            type = res.Type,
        };
}
