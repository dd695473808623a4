using System.Runtime.Serialization;

namespace Encore.Game.Common.Storage;

/// <summary>The kinds of records in an MS-NRBF stream, by the byte that begins each.</summary>
internal enum RecordType : byte
{
    SerializedStreamHeader = 0,
    ClassWithId = 1,
    SystemClassWithMembers = 2,
    ClassWithMembers = 3,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    BinaryObjectString = 6,
    BinaryArray = 7,
    MemberPrimitiveTyped = 8,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleObject = 16,
    ArraySingleString = 17,
}

/// <summary>How a class's member or an array's item is stored: a plain value or a record of its own.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>A member's kind, and for a primitive its code (1 a flag, 8 an int, 13 a time, ...).</summary>
internal readonly record struct MemberType(MemberKind Kind, byte Primitive = 0);

/// <summary>
/// A type's name as a record gives it: the full name without its library and, for a generic type, the name of its
/// definition and its arguments (each with its library, where the name gives one).
/// </summary>
internal sealed record RecordTypeName(string Name, List<RecordTypeName> Arguments, string? Library = null)
{
    private const int MostNames = 20;

    public bool IsGeneric => Arguments.Count > 0;

    public RecordTypeName Definition => this with { Arguments = [] };

    public string FullName =>
        IsGeneric
            ? $"{Name}[{string.Join(",", Arguments.Select(type => type.Library is null ? $"[{type.FullName}]" : $"[{type.FullName}, {type.Library}]"))}]"
            : Name;

    /// <summary>Reads names such as <c>Ns.List`1[[Ns.Item, Library]]</c>.</summary>
    /// <exception cref="SerializationException">Anything else, or more than 20 names in one.</exception>
    public static RecordTypeName Parse(string text)
    {
        var parser = new Parser(text);
        var name = parser.Name();
        return parser.AtEnd ? name : throw Parser.Fault(text);
    }

    private sealed class Parser(string text)
    {
        private int _at;
        private int _names;

        public bool AtEnd => _at == text.Length;

        public static SerializationException Fault(string text) =>
            new($"\"{text[..Math.Min(text.Length, 200)]}\" is not a type name, or one of more than {MostNames} names.");

        public RecordTypeName Name()
        {
            if (++_names > MostNames)
                throw Fault(text);
            var name = Until('[', ']', ',');
            List<RecordTypeName> arguments = [];
            // "[]" and "[,]" would make an array of it, which no record stands for.
            if (Next('[') && _at + 1 < text.Length && text[_at + 1] is not (']' or ','))
            {
                _at++;
                do arguments.Add(Argument());
                while (Take(','));
                Expect(']');
            }
            return new(name, arguments);
        }

        private RecordTypeName Argument()
        {
            if (!Take('['))
                return Name();
            var argument = Name();
            if (Take(','))
                argument = argument with { Library = Until('[', ']') };
            Expect(']');
            return argument;
        }

        private string Until(params ReadOnlySpan<char> ends)
        {
            var start = _at;
            while (_at < text.Length && !ends.Contains(text[_at]))
                _at++;
            var part = text[start.._at].Trim();
            return part.Length > 0 ? part : throw Fault(text);
        }

        private bool Next(char mark) => _at < text.Length && text[_at] == mark;

        private bool Take(char mark)
        {
            if (!Next(mark))
                return false;
            _at++;
            return true;
        }

        private void Expect(char mark)
        {
            if (!Take(mark))
                throw Fault(text);
        }
    }
}

/// <summary>What the records of one class share: its name, its members' names and, where the stream gives them, their kinds.</summary>
internal sealed class ClassShape
{
    private readonly Dictionary<string, int> _indexes = [];

    /// <exception cref="SerializationException">Two members of one name.</exception>
    public ClassShape(RecordTypeName typeName, string[] memberNames, MemberType[]? memberTypes)
    {
        (TypeName, MemberNames, MemberTypes) = (typeName, memberNames, memberTypes);
        foreach (var (index, name) in memberNames.Index())
            if (!_indexes.TryAdd(name, index))
                throw new SerializationException($"{typeName.FullName} has two members named {name}.");
    }

    public RecordTypeName TypeName { get; }

    public string[] MemberNames { get; }

    /// <summary>None where each value is a record of its own.</summary>
    public MemberType[]? MemberTypes { get; }

    public int? IndexOf(string member) => _indexes.TryGetValue(member, out var index) ? index : null;
}

/// <summary>
/// An object of a class, or a boxed value such as an enumeration's, with its members' values: a primitive, a string,
/// null, or another <see cref="ClassRecord"/> or <see cref="ArrayRecord"/>.
/// </summary>
internal sealed class ClassRecord(int id, ClassShape shape)
{
    public int Id { get; } = id;

    public ClassShape Shape { get; } = shape;

    public RecordTypeName TypeName => Shape.TypeName;

    public string[] MemberNames => Shape.MemberNames;

    public object?[] Values { get; } = new object?[shape.MemberNames.Length];

    public bool HasMember(string member) => Shape.IndexOf(member) is not null;

    /// <exception cref="KeyNotFoundException">The class has no such member.</exception>
    public object? this[string member] =>
        Shape.IndexOf(member) is { } index
            ? Values[index]
            : throw new KeyNotFoundException($"{TypeName.FullName} has no member {member}.");

    /// <exception cref="InvalidCastException">The member holds something else.</exception>
    public int Int32(string member) =>
        this[member] as int? ?? throw new InvalidCastException($"{TypeName.FullName}.{member} is not a number.");
}

/// <summary>A single-dimension array whose items are values as a <see cref="ClassRecord"/>'s members are.</summary>
internal sealed class ArrayRecord(int id, int length)
{
    public int Id { get; } = id;

    public object?[] Items { get; } = new object?[length];
}
