namespace Encore.Sdk.Account.UI;

/// <summary>
/// The steps of the account views that take a six-character code: one field holds it and six boxes show it, beside a
/// button that sends a new code once a minute has passed.
/// </summary>
internal static class CodeEntry
{
    public const int CodeLength = 6;
    public const int CountdownSeconds = 60;

    /// <summary>The field that takes the whole code, with the caret of the view's other fields.</summary>
    public static InputField CodeField(VeskAccountBaseUIView view, ContentType content)
    {
        var field = view.Find<InputField>("childView/CodeInPut");
        (field.CharacterLimit, field.ContentType) = (CodeLength, content);
        (field.CaretWidth, field.CaretColor) = (
            2,
            view.LoadColorWithSetting(VeskAccountBaseView.VeskAccountBaseSetting.InputCharColor)
        );
        return field;
    }

    /// <summary>The six boxes that show the code, one character each, in their order.</summary>
    public static (InputField, InputField, InputField, InputField, InputField, InputField) Boxes(
        VeskAccountBaseUIView view
    ) => (Box(view, 1), Box(view, 2), Box(view, 3), Box(view, 4), Box(view, 5), Box(view, 6));

    /// <summary>The box that shows one character of the code, counted from 1.</summary>
    private static InputField Box(VeskAccountBaseUIView view, int number)
    {
        var box = view.Find<InputField>($"childView/CodeInput{number}");
        box.CharacterLimit = 1;
        return box;
    }

    /// <summary>Shows one character of the code in each box, the boxes beyond it empty.</summary>
    public static void ShowInBoxes(string code, params ReadOnlySpan<InputField> boxes)
    {
        for (var k = 0; k < boxes.Length; k++)
            boxes[k].Value = k < code.Length ? code[k].ToString() : "";
    }

    /// <summary>Starts the countdown's <paramref name="tick"/> anew on the view: at once, then every second.</summary>
    public static void Restart(Component view, Action tick)
    {
        view.CancelCalls(tick);
        view.CallRepeatedly(0, 1, tick);
    }

    /// <summary>
    /// One second of the countdown. Returns the seconds left, which the send button shows; at 0 the button shows its
    /// send text again and the <paramref name="tick"/> stops.
    /// </summary>
    public static int Tick(int leftTime, Text sendcodeTxt, Component view, Action tick)
    {
        if (--leftTime > 0)
        {
            sendcodeTxt.Value = $"{leftTime}{VeskUtil.TextOf("Common/UserCenter/InputCode/Timer")}";
            return leftTime;
        }
        view.CancelCalls(tick);
        sendcodeTxt.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
        return 0;
    }
}
