/*
 * Turns XML text into a tree of elements in one forward pass. Both public Read methods drop a byte
 * order mark, give the text to a new reader and call Document, which checks the characters and
 * then reads the declaration, the root element and what stands around it. The parsing methods
 * share the cursor _at: a method expects it at the start of its construct and leaves it just past
 * the end, so the order of calls follows the grammar. Root builds the tree, with StartTag and
 * EndTag for the tags. Fault turns a position into a line and column for the message.
 */
using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Encore.Engine.Templates;

/// <summary>
/// Reads well-formed XML 1.0 in UTF-8 into <see cref="MarkupElement"/>s: the declaration, comments, processing
/// instructions, elements, attributes, character and predefined entity references, and CDATA sections. A
/// document type declaration is refused, as nothing here needs one and its entities could expand without limit.
/// </summary>
internal sealed class MarkupReader
{
    private readonly string _text;
    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);
    /// <summary>
    /// The index of the next unread character. It may equal _text.Length, so code that indexes
    /// _text tests for the end first; Ahead needs no such test.
    /// </summary>
    private int _at;

    private MarkupReader(string text) => _text = text;

    /// <exception cref="InvalidDataException">The bytes are not well-formed UTF-8 XML.</exception>
    public static MarkupElement Read(ReadOnlySpan<byte> xml)
    {
        if (xml.StartsWith("\uFEFF"u8))
            xml = xml[3..];
        // One to three bytes of UTF-8 give one char and four give two, so a buffer of as many
        // chars as there are bytes is enough.
        var chars = ArrayPool<char>.Shared.Rent(xml.Length);
        try
        {
            // Decoding stops at the first bad or cut-off sequence. The count written then covers
            // the text before it, which is where the fault is placed.
            var status = Utf8.ToUtf16(xml, chars, out _, out var written, replaceInvalidSequences: false);
            var text = new string(chars, 0, written);
            return status == OperationStatus.Done
                ? new MarkupReader(text).Document()
                : throw Fault(text, written, "The text is not UTF-8");
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    /// <exception cref="InvalidDataException">The text is not well-formed XML.</exception>
    public static MarkupElement Read(string xml) =>
        new MarkupReader(xml.StartsWith('\uFEFF') ? xml[1..] : xml).Document();

    private MarkupElement Document()
    {
        // Comes before all parsing, because IsNameStart accepts any surrogate and relies on pairs
        // having been checked here.
        CheckCharacters();
        // Index 5 is the character after the opening. Without this test an instruction named
        // 'xml-stylesheet' would be taken for the declaration; it is left to Miscellany instead.
        if (Ahead("<?xml") && _text.Length > 5 && _text[5] is '?' or ' ' or '\t' or '\n' or '\r')
            Declaration();
        Miscellany();
        if (!Ahead("<") || Ahead("<!") || Ahead("<?"))
            throw Fault("The document has no root element");
        var root = Root();
        Miscellany();
        if (_at < _text.Length)
            throw Fault("Only comments and processing instructions may follow the root element");
        return root;
    }

    /// <summary>Refuses the characters that XML 1.0 does not allow anywhere: most controls and lone surrogates.</summary>
    private void CheckCharacters()
    {
        for (var i = 0; i < _text.Length; i++)
        {
            var c = _text[i];
            // A pair passes as one character. The extra step skips its low half, which would
            // otherwise be refused as a lone surrogate.
            if (char.IsHighSurrogate(c) && i + 1 < _text.Length && char.IsLowSurrogate(_text[i + 1]))
                i++;
            else if ((c < ' ' && c is not ('\t' or '\n' or '\r')) || char.IsSurrogate(c) || c is '\uFFFE' or '\uFFFF')
                throw Fault($"The character U+{(int)c:X4} is not allowed", i);
        }
    }

    private void Declaration()
    {
        _at += "<?xml".Length;
        string[] order = ["version", "encoding", "standalone"];
        var next = 0;
        while (true)
        {
            // Whether there was a blank matters only if another setting follows, so the
            // declaration may close with or without one.
            var isSpaced = SkipBlanks();
            if (Skip("?>"))
                break;
            if (_at == _text.Length)
                throw Fault("The XML declaration is not closed");
            if (!isSpaced)
                throw Fault("The XML declaration needs a blank between its settings");
            var start = _at;
            var name = Name();
            // The search starts at next, so a setting can neither repeat nor come out of order:
            // after 'standalone' next is 3 and nothing more is found. 'encoding' may be left out,
            // but the first setting must be 'version'.
            var index = Array.IndexOf(order, name, next);
            if (index < 0 || next == 0 && index > 0)
                throw Fault("The XML declaration gives 'version', then perhaps 'encoding' and 'standalone'", start);
            next = index + 1;
            var value = Quoted(AfterEquals());
            var fault = (name, value) switch
            {
                ("version", not "1.0") => $"The version '{value}' is not XML 1.0",
                ("encoding", _) when !value.Equals("UTF-8", StringComparison.OrdinalIgnoreCase) =>
                    $"The encoding '{value}' is not UTF-8",
                ("standalone", not ("yes" or "no")) => "'standalone' takes 'yes' or 'no'",
                _ => null,
            };
            if (fault != null)
                throw Fault(fault, start);
        }
        if (next == 0)
            throw Fault("The XML declaration gives no version");
    }

    /// <summary>Skips the comments, processing instructions and blanks around the root element.</summary>
    private void Miscellany()
    {
        while (true)
        {
            SkipBlanks();
            if (Ahead("<!--"))
                Comment();
            else if (Ahead("<?"))
                Instruction();
            else if (Ahead("<!DOCTYPE"))
                throw Fault("A document type declaration is not read");
            else
                return;
        }
    }

    /// <summary>Reads the root element and all within it, keeping the open elements on a stack of its own.</summary>
    private MarkupElement Root()
    {
        // A stack instead of recursion keeps deep nesting off the call stack. For a root 'a' that
        // holds an empty 'b', 'a' is pushed, 'b' is added to it but not pushed, and the end tag of
        // 'a' empties the stack and ends the loop.
        var open = new Stack<MarkupElement>();
        MarkupElement? root = null;
        do
        {
            if (open.Count > 0)
                Text();
            if (_at == _text.Length)
                throw Fault($"The element <{open.Peek().Name}> is not closed");
            // The order of these tests matters: comments and CDATA sections also begin with '<!',
            // which is refused only after them, and whatever is left is read as a start tag.
            if (Ahead("</"))
                EndTag(open.Pop());
            else if (Ahead("<!--"))
                Comment();
            else if (Ahead("<?"))
                Instruction();
            else if (Ahead("<![CDATA["))
                Through("<![CDATA[".Length, "]]>", "The CDATA section is not closed");
            else if (Ahead("<!"))
                throw Fault("Only a comment or a CDATA section may begin with '<!' here");
            else
            {
                var (element, isEmpty) = StartTag();
                if (open.TryPeek(out var parent))
                    parent.Add(element);
                root ??= element;
                if (!isEmpty)
                    open.Push(element);
            }
        } while (open.Count > 0);
        return root!;
    }

    private (MarkupElement Element, bool IsEmpty) StartTag()
    {
        _at++;
        var element = new MarkupElement(Name());
        while (true)
        {
            // The blank is required only before an attribute. The tag may close without one, but
            // two attributes may not touch.
            var isSpaced = SkipBlanks();
            if (Skip("/>"))
                return (element, true);
            if (Skip(">"))
                return (element, false);
            if (_at == _text.Length)
                throw Fault($"The tag <{element.Name}> is not closed");
            if (!isSpaced)
                throw Fault($"The tag <{element.Name}> needs a blank before each attribute");
            var start = _at;
            var name = Name();
            // Tested before the value is read, so that the fault points at the second name. An
            // earlier attribute with an empty value counts too, as only a missing one gives null.
            if (element.Attribute(name) != null)
                throw Fault($"<{element.Name}> has two attributes named '{name}'", start);
            element.Add(new MarkupAttribute(name, Quoted(AfterEquals(), isValue: true)));
        }
    }

    private void EndTag(MarkupElement element)
    {
        var start = _at;
        // Name reads directly after '</', so a blank may follow the name but not precede it.
        _at += 2;
        // The element is the innermost one open, already taken off the stack by Root. If 'b' is
        // open inside 'a', an end tag for 'a' fails here.
        if (Name() != element.Name)
            throw Fault($"The element <{element.Name}> is closed by </{_text[(start + 2).._at]}>", start);
        SkipBlanks();
        if (!Skip(">"))
            throw Fault($"The end tag </{element.Name}> is not closed");
    }

    /// <summary>Checks the text between tags. No template uses text, so it is not kept.</summary>
    private void Text()
    {
        while (_at < _text.Length && _text[_at] != '<')
        {
            // The replacement is dropped; Reference is called to check the reference and to move
            // past it.
            if (_text[_at] == '&')
                Reference();
            else if (Ahead("]]>"))
                throw Fault("']]>' may not stand in text");
            else
                _at++;
        }
    }

    private void Comment()
    {
        // Looking for '--' alone, and not for the whole ending, also finds one that stands inside
        // the comment. A comment that ends in three hyphens is refused too, since its first two
        // are followed by a hyphen and not by '>'.
        var end = _text.IndexOf("--", _at + "<!--".Length, StringComparison.Ordinal);
        if (end < 0)
            throw Fault("The comment is not closed");
        if (end + 2 == _text.Length || _text[end + 2] != '>')
            throw Fault("A comment may not hold '--'", end);
        _at = end + "-->".Length;
    }

    private void Instruction()
    {
        _at += 2;
        var start = _at;
        // Name takes the whole target, so 'xml' is refused in any case, while a longer name that
        // begins with it passes.
        if (Name().Equals("xml", StringComparison.OrdinalIgnoreCase))
            throw Fault("The XML declaration may stand only at the start of the document", start - 2);
        if (!Ahead("?>") && !SkipBlanks())
            throw Fault("The processing instruction needs a blank after its name");
        Through(0, "?>", "The processing instruction is not closed");
    }

    /// <summary>Skips past the next <paramref name="end"/>, which must come.</summary>
    private void Through(int skip, string end, string fault)
    {
        // The cursor stays where it is when the end is missing, so the fault is placed where the
        // search was asked for and not at the end of the text.
        var at = _text.IndexOf(end, _at + skip, StringComparison.Ordinal);
        _at = at >= 0 ? at + end.Length : throw Fault(fault);
    }

    /// <summary>Skips the "=" between a name and its value, with blanks around it, and gives the quote that follows.</summary>
    private char AfterEquals()
    {
        SkipBlanks();
        if (!Skip("="))
            throw Fault("An attribute needs '=' and a value");
        SkipBlanks();
        // The quote is not consumed, as Quoted steps over it. At the end of the text '\0' stands
        // for it, which Quoted refuses.
        return _at < _text.Length ? _text[_at] : '\0';
    }

    /// <summary>
    /// A value in single or double quotes. An attribute's value has its references replaced, and each tab or line
    /// break written in it becomes a space, as XML asks; one written as a reference stays.
    /// </summary>
    private string Quoted(char quote, bool isValue = false)
    {
        if (quote is not ('"' or '\''))
            throw Fault("A value must be in quotes");
        var start = ++_at;
        StringBuilder? built = null;
        // Marks the start of the stretch not yet copied into built. For 'a&amp;b', 'a' and '&' are
        // appended, run moves to 'b', and the final append gives 'a&b'. A value with nothing to
        // replace makes no builder and is cut from the text in one piece.
        var run = _at;
        while (true)
        {
            if (_at == _text.Length)
                throw Fault("The value is not closed", start - 1);
            var c = _text[_at];
            if (c == quote)
                break;
            if (c == '<')
                throw Fault("'<' may not stand in a value");
            // The settings of the XML declaration come with isValue false, so in them '&', tabs
            // and line breaks are kept as written.
            if (isValue && c is '&' or '\t' or '\n' or '\r')
            {
                built ??= new StringBuilder();
                built.Append(_text, run, _at - run);
                if (c == '&')
                    built.Append(Reference());
                else
                {
                    // A line break written as CR LF is one break, and so one space.
                    _at += c == '\r' && _at + 1 < _text.Length && _text[_at + 1] == '\n' ? 2 : 1;
                    built.Append(' ');
                }
                run = _at;
                continue;
            }
            _at++;
        }
        var value = built is null ? _text[start.._at] : built.Append(_text, run, _at - run).ToString();
        _at++;
        return value;
    }

    /// <summary>What a reference to a predefined entity or a character stands for.</summary>
    private string Reference()
    {
        var start = _at++;
        if (Skip("#"))
        {
            var isHex = Skip("x");
            var digits = _at;
            long code = 0;
            while (_at < _text.Length && Digit(_text[_at], isHex) is { } digit)
            {
                // The cap keeps a long row of digits from overflowing. A code that reaches
                // int.MaxValue stays there, far above 0x10FFFF, and is refused below.
                code = Math.Min(code * (isHex ? 16 : 10) + digit, int.MaxValue);
                _at++;
            }
            if (_at == digits || !Skip(";"))
                throw Fault(
                    "A character reference is '&#' and a number, or '&#x' and a hexadecimal one, then ';'",
                    start
                );
            // CheckCharacters saw only the digits, so the character they stand for is checked
            // here. The gap from 0xD800 to 0xDFFF leaves out the surrogates, on which
            // ConvertFromUtf32 would throw.
            if (
                code
                is not (
                    0x9
                    or 0xA
                    or 0xD
                    or (>= 0x20 and <= 0xD7FF)
                    or (>= 0xE000 and <= 0xFFFD)
                    or (>= 0x10000 and <= 0x10FFFF)
                )
            )
                throw Fault($"{_text[start.._at]} is no character that XML allows", start);
            return char.ConvertFromUtf32((int)code);
        }
        var name = Name();
        if (!Skip(";"))
            throw Fault($"The reference to '{name}' needs a ';'", start);
        // Only the predefined names can occur, since a document type, which could declare others,
        // is refused.
        return name switch
        {
            "lt" => "<",
            "gt" => ">",
            "amp" => "&",
            "apos" => "'",
            "quot" => "\"",
            _ => throw Fault($"There is no entity '{name}'", start),
        };
    }

    /// <summary>
    /// Null ends the number: 'f' is worth 15 in a hexadecimal reference but is no digit in a
    /// decimal one.
    /// </summary>
    private static int? Digit(char c, bool isHex) =>
        c switch
        {
            >= '0' and <= '9' => c - '0',
            >= 'a' and <= 'f' when isHex => c - 'a' + 10,
            >= 'A' and <= 'F' when isHex => c - 'A' + 10,
            _ => null,
        };

    /// <summary>A name, the same string each time that it is written in one document.</summary>
    private string Name()
    {
        var start = _at;
        // Nothing is consumed unless the first character may begin a name, so an unmoved cursor
        // below means that there is none.
        if (_at < _text.Length && IsNameStart(_text[_at]))
        {
            _at++;
            while (_at < _text.Length && IsNameCharacter(_text[_at]))
                _at++;
        }
        if (_at == start)
            throw Fault("A name was expected");
        var span = _text.AsSpan(start, _at - start);
        // Looking up by span makes no new string for a name already seen.
        if (_names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(span, out var name))
            return name;
        name = span.ToString();
        _names.Add(name, name);
        return name;
    }

    /// <summary>
    /// The colon is accepted like a letter, so a prefix stays part of the name.
    /// </summary>
    private static bool IsNameStart(char c) =>
        c
            is (>= 'a' and <= 'z')
                or (>= 'A' and <= 'Z')
                or ':'
                or '_'
                or (>= '\u00C0' and <= '\u00D6')
                or (>= '\u00D8' and <= '\u00F6')
                or (>= '\u00F8' and <= '\u02FF')
                or (>= '\u0370' and <= '\u037D')
                or (>= '\u037F' and <= '\u1FFF')
                or '\u200C'
                or '\u200D'
                or (>= '\u2070' and <= '\u218F')
                or (>= '\u2C00' and <= '\u2FEF')
                or (>= '\u3001' and <= '\uD7FF')
                or (>= '\uF900' and <= '\uFDCF')
                or (>= '\uFDF0' and <= '\uFFFD')
        // The names beyond U+FFFF come as surrogate pairs.
        || char.IsSurrogate(c);

    /// <summary>
    /// The added characters may continue a name but not begin it: 'a-1' is a name, '-a' and '1a'
    /// are not.
    /// </summary>
    private static bool IsNameCharacter(char c) =>
        IsNameStart(c)
        || c is (>= '0' and <= '9') or '-' or '.' or '\u00B7' or (>= '\u0300' and <= '\u036F') or '\u203F' or '\u2040';

    /// <summary>
    /// Compares without moving the cursor, and gives false when fewer characters are left than the
    /// text has.
    /// </summary>
    private bool Ahead(string text) => _text.AsSpan(_at).StartsWith(text, StringComparison.Ordinal);

    /// <summary>
    /// The cursor moves only on a match, so a caller can try one ending after another.
    /// </summary>
    private bool Skip(string text)
    {
        if (!Ahead(text))
            return false;
        _at += text.Length;
        return true;
    }

    /// <summary>Skips blanks, and says whether there were any.</summary>
    private bool SkipBlanks()
    {
        var start = _at;
        while (_at < _text.Length && _text[_at] is ' ' or '\t' or '\n' or '\r')
            _at++;
        return _at > start;
    }

    /// <summary>
    /// Builds the exception without throwing it, so that callers can use it in throw expressions.
    /// Without a place it takes the cursor's.
    /// </summary>
    private InvalidDataException Fault(string message, int? at = null) => Fault(_text, at ?? _at, message);

    private static InvalidDataException Fault(string text, int at, string message)
    {
        var before = text.AsSpan(0, at);
        var line = before.Count('\n') + 1;
        var column = at - before.LastIndexOf('\n');
        return new InvalidDataException($"{message}, at line {line}, column {column}.");
    }
}
