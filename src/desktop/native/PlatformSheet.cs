using Com.Proto;
using Encore.Game.Common.Language;

namespace Encore.Desktop.Native;

/// <summary>
/// The sandbox platform's sheet over the game: to sign in, the channel's users, New user and Cancel; as the platform's
/// own page, the user signed in, Sign out and Close. Any button closes it.
/// </summary>
public static class PlatformSheet
{
    public const string Template = "Native/PlatformSheet";

    private const string Users = "Sheet/Users/Content";
    private const int RowsShown = 4;

    /// <summary>Opens the sign-in sheet; the answer, given once, is the id picked, the empty text for New user, or null for Cancel.</summary>
    public static void ShowSignIn(string channel, IEnumerable<PlatformUserPB> users, Action<string?> answered)
    {
        var sheet = Open(channel, "Native_PlatformSignIn");
        var listed = users.ToList();
        foreach (var user in listed)
            Row(sheet, user).Clicked += () => End(user.Id);
        FitList(sheet, listed.Count, "Sheet/NoUsers");
        sheet.Find<Button>("Sheet/Buttons/NewUserBtn").Clicked += () => End("");
        sheet.Find<Button>("Sheet/Buttons/CancelBtn").Clicked += () => End(null);

        void End(string? user)
        {
            if (!sheet.IsAlive())
                return;
            sheet.DestroyNow();
            answered(user);
        }
    }

    /// <summary>Opens the platform's page of the user signed in, or of none; Sign out closes it and then calls back.</summary>
    public static void ShowCentre(string channel, PlatformUserPB? user, Action signOut)
    {
        var sheet = Open(channel, "Native_PlatformCentre");
        if (user != null)
            Row(sheet, user);
        FitList(sheet, user == null ? 0 : 1, "Sheet/NoneSignedIn");
        sheet.Find("Sheet/Hint").SetActive(false);
        foreach (var hidden in new[] { "CancelBtn", "NewUserBtn" })
            sheet.Find($"Sheet/Buttons/{hidden}").SetActive(false);
        var (close, signOutButton) = (Shown("CloseBtn"), Shown("SignOutBtn"));
        signOutButton.Interactable = user != null;
        close.Clicked += sheet.DestroyNow;
        signOutButton.Clicked += () =>
        {
            sheet.DestroyNow();
            signOut();
        };

        Button Shown(string button)
        {
            var found = sheet.Find<Button>($"Sheet/Buttons/{button}");
            found.SceneObject.SetActive(true);
            return found;
        }
    }

    private static SceneObject Open(string channel, string titleKey)
    {
        var sheet = PackagedResources.Load<SceneObject>(Template)!.Clone();
        sheet.OutlivesScene = true;
        // The platform goes by its own name, where the login type spells it otherwise.
        var name = I18NManager.Get($"Native_Platform{channel}");
        sheet.Find<Text>("Sheet/Platform/Title").Value = I18NManager.Get(titleKey, name);
        return sheet;
    }

    /// <summary>The list is as tall as its rows, up to four of them, and gives way to a line of its own when empty.</summary>
    private static void FitList(SceneObject sheet, int rows, string empty)
    {
        var list = sheet.Find("Sheet/Users");
        var row = sheet.Find("Template").Box.Height;
        var gap = sheet.Find<ColumnLayout>(Users).Spacing;
        list.Box.Size = new(list.Box.Width, Math.Min(rows, RowsShown) * (row + gap) - gap);
        list.SetActive(rows > 0);
        sheet.Find(empty).SetActive(rows == 0);
    }

    private static Button Row(SceneObject sheet, PlatformUserPB user)
    {
        var row = sheet.Find("Template").Clone(sheet.Find(Users));
        row.Name = $"User_{user.Id}";
        row.SetActive(true);
        row.Find<Text>("Name").Value = user.Name;
        row.Find<Text>("Id").Value = I18NManager.Get("Native_PlatformUserId", user.Id);
        return row.GetComponent<Button>();
    }
}
