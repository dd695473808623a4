/*
 * Adds one line of a story to a fresh record and compares the whole logged text, so each case
 * stands alone. The kind of object decides where the words are taken from, and a blank line closes
 * each entry.
 */
using Encore.Game.Modules.Story;
using Encore.Game.Modules.Story.Scripts;
using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Modules.Story;

public sealed class StoryRecordTests : CommonTest
{
    /// <summary>
    /// The entity with id 0 is logged as the narrator although a speaker is passed, while the
    /// others carry the speaker's name. An object of an unknown kind adds nothing and does not
    /// throw.
    /// </summary>
    public static TheoryData<object, string?, string> Lines =>
        new()
        {
            {
                new EntityVo { id = "0", dialog = "Rain on the roof." },
                "Vardel",
                "[Narrator] Rain on the roof.\n\n"
            },
            {
                new EntityVo { id = "3", dialog = "Again." },
                "Vardel",
                "[Vardel] Again.\n\n"
            },
            {
                new TelephoneDialogVo { Content = "Are you up?" },
                "Calvex",
                "[Calvex] Are you up?\n\n"
            },
            {
                new SmsDialogVo { ContextText = "on my way" },
                "Brisko",
                "[Brisko] on my way\n\n"
            },
            { "a stray note", "Brisko", "" },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_kind_of_line_is_logged_in_its_own_form(object line, string? speaker, string logged)
    {
        var model = new StoryModel();

        model.AddDialog(line, speaker);

        Assert.Equal(logged, model.GetCurrentDialog());
    }
}
