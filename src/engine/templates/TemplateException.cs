namespace Encore.Engine.Templates;

/// <summary>A mistake in a template, with the file and line that it was written in.</summary>
public sealed class TemplateException(MarkupElement element, string message)
    : Exception($"{element.Attribute(Template.Place)}: {message}")
{
    /// <summary>Runs a step, and blames the element for any value that it cannot read.</summary>
    internal static T Blame<T>(MarkupElement element, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
            when (error
                    is FormatException
                        or OverflowException
                        or ArgumentException
                        or System.Reflection.TargetInvocationException
            )
        {
            throw new TemplateException(element, error.GetBaseException().Message);
        }
    }

    internal static void Blame(MarkupElement element, Action step) => Blame(element, () =>
        {
            step();
            return true;
        });
}
