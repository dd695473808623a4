/*
 * Turns an object graph into the bytes of an MS-NRBF stream. Write puts out the header and the
 * library, then works through a queue: Describe turns an object into a Record of named members,
 * and WriteClass or WriteArray writes it. WriteValue puts primitives, strings, enumerations and
 * pairs in place; for other objects it writes a reference and IdOf queues them. Ids, described
 * classes and the queue are kept per instance, so an instance writes one stream.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Encore.Game.Common.Storage;

/// <summary>Writes listed types, and lists and dictionaries of them, as an MS-NRBF stream.</summary>
internal sealed class GraphWriter(Stream stream)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// The codes that stand for these types in a description. A type added here also needs its own
    /// case in WriteValue, or its values would be queued as objects.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter _writer = new(stream);
    /// <summary>
    /// Compares by reference, so two equal objects stay two, and an object met twice is written
    /// once. Items and Record are records with value equality, which would otherwise merge them.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Leads from a class's name to the id of the first record written for it, which holds the
    /// description that later records refer to.
    /// </summary>
    private readonly Dictionary<string, int> _describedClasses = [];
    private readonly Queue<object> _pending = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the next one is 3. Gaps do no harm;
    /// ids only have to be unique.
    /// </summary>
    private int _lastId = LibraryId;

    /// <summary>
    /// The numbers go into the stream as they are, so they must not change. Inside this class the
    /// name hides the namespace's enum of the same name.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
    }

    public void Write(object root)
    {
        // The header's other numbers: no header object, format version 1.0.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _writer.Write(StoredTypes.Library);

        // The root is registered under the id that the header announced, so a reference back to it
        // resolves and does not queue it again.
        _ids[root] = RootId;
        _pending.Enqueue(root);
        // Queued objects follow one another instead of nesting, so a long chain of references does
        // not deepen the call stack, and a cycle ends because IdOf queues an object only once.
        while (_pending.TryDequeue(out var next))
        {
            if (next is Items items)
                WriteArray(_ids[next], items);
            else
                WriteClass(_ids[next], Describe(next));
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// Arrays and other collections match neither generic case and fall through to DescribeFields,
    /// which throws unless their type has a StoredAttribute. What was written before that stays in
    /// the stream.
    /// </summary>
    private static Record Describe(object value)
    {
        var type = value.GetType();
        return value switch
        {
            Record record => record,
            Enum => new(type, [new("value__", typeof(int), Convert.ToInt32(value))]),
            IList list when StoredTypes.Is(type, typeof(List<>)) => DescribeList(list, type.GenericTypeArguments[0]),
            IDictionary dictionary when StoredTypes.Is(type, typeof(Dictionary<,>)) => DescribeDictionary(
                dictionary,
                type.GenericTypeArguments
            ),
            _ => DescribeFields(value, type),
        };
    }

    /// <summary>
    /// The array has exactly as many items as the list, without spare capacity, so _size equals its
    /// length.
    /// </summary>
    private static Record DescribeList(IList list, Type itemType) =>
        new(
            list.GetType(),
            [
                ArrayMember("_items", itemType, list.Cast<object?>()),
                new("_size", typeof(int), list.Count),
                new("_version", typeof(int), 0),
            ]
        );

    private static Record DescribeDictionary(IDictionary dictionary, Type[] types)
    {
        // A pair is described as a Record of a value type, which makes WriteValue put it straight
        // into the array instead of queueing it.
        var pairType = typeof(KeyValuePair<,>).MakeGenericType(types);
        var pairs = dictionary
            .Keys.Cast<object>()
            .Select(key => new Record(pairType, [new("key", types[0], key), new("value", types[1], dictionary[key])]));
        // Written whatever comparer the dictionary really uses, so a custom one is not preserved.
        var comparer = new Record(
            StoredTypes.NameOf("System.Collections.Generic.GenericEqualityComparer`1", types[0]),
            true,
            false,
            []
        );
        return new(
            dictionary.GetType(),
            [
                new("Version", typeof(int), 0),
                new("Comparer", typeof(object), comparer),
                new("HashSize", typeof(int), dictionary.Count),
                ArrayMember("KeyValuePairs", pairType, pairs),
            ]
        );
    }

    private static Record DescribeFields(object value, Type type)
    {
        var stored = type.GetCustomAttribute<StoredAttribute>()
            ?? throw new ArgumentException($"{type.Name} is not a stored type.");
        // The order from FieldsOf becomes the order of names, types and values alike.
        var members = StoredTypes
            .FieldsOf(type)
            .Select(field => new Member(
                stored.WritesBackingFields ? field.Name : StoredTypes.PlainName(field.Name),
                field.FieldType,
                field.GetValue(value)
            ));
        return new(type, [.. members]);
    }

    private static Member ArrayMember(string name, Type itemType, IEnumerable<object?> values) =>
        new(name, itemType.MakeArrayType(), new Items(itemType, [.. values]));

    /// <summary>
    /// Strings and objects need no type name in the stream, so they are picked out before the two
    /// class kinds, which do.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        PrimitiveCodes.ContainsKey(type) ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(object) ? MemberKind.Object
        : StoredTypes.IsSystem(type) ? MemberKind.SystemClass
        : MemberKind.Class;

    /// <summary>
    /// Values carry no names and are matched by position, so records that share a name must list
    /// the same members in the same order.
    /// </summary>
    private void WriteClass(int id, Record record)
    {
        if (_describedClasses.TryAdd(record.Name, id))
            WriteDescription(id, record);
        else
            Begin(SerializationRecordType.ClassWithId, id, _describedClasses[record.Name]);
        record.Members.ForEach(member => WriteValue(member.Value));
    }

    private void WriteDescription(int id, Record record)
    {
        Begin(
            record.IsSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        _writer.Write(record.Name);
        _writer.Write(record.Members.Count);
        record.Members.ForEach(member => _writer.Write(member.Name));
        WriteTypes([.. record.Members.Select(member => member.Type)]);
        // Refers to the library record that Write puts out before any class.
        if (!record.IsSystem)
            _writer.Write(LibraryId);
    }

    private void WriteArray(int id, Items items)
    {
        const byte PlainArray = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        _writer.Write(PlainArray);
        _writer.Write(Rank);
        _writer.Write(items.Values.Count);
        WriteTypes([items.Type]);
        items.Values.ForEach(WriteValue);
    }

    // All the kinds come first, then the details of those that have any.
    private void WriteTypes(List<Type> types)
    {
        // For an int, a string and a class of the library this writes 0, 1, 4, and then the
        // details: 8 for the int, nothing for the string, the name and library id 2 for the class.
        types.ForEach(type => _writer.Write((byte)KindOf(type)));
        foreach (var type in types)
        {
            var kind = KindOf(type);
            if (kind == MemberKind.Primitive)
                _writer.Write(PrimitiveCodes[type]);
            if (kind is MemberKind.SystemClass or MemberKind.Class)
                _writer.Write(StoredTypes.NameOf(type));
            if (kind == MemberKind.Class)
                _writer.Write(LibraryId);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                _writer.Write(flag);
                break;
            case int number:
                _writer.Write(number);
                break;
            case long number:
                _writer.Write(number);
                break;
            case float number:
                _writer.Write(number);
                break;
            case double number:
                _writer.Write(number);
                break;
            case DateTime time:
                // Ticks fit in the lower 62 bits, which leaves the top two for the kind: 1 for
                // UTC, 2 for local time.
                _writer.Write(time.Ticks | (long)time.Kind << 62);
                break;
            case string text:
                // Strings are not looked up in _ids, so the same text is written in full, under a
                // new id, each time it occurs.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _writer.Write(text);
                break;
            case Enum or Record { IsValueType: true }:
                // A value stands in its place, under a negative id because nothing refers to it.
                WriteClass(-++_lastId, Describe(value));
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    private int IdOf(object value)
    {
        // The counter advances even when the object is already known; the old id is then returned
        // and the new one stays unused.
        if (_ids.TryAdd(value, ++_lastId))
            _pending.Enqueue(value);
        return _ids[value];
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _writer.Write((byte)record);
        foreach (var number in numbers)
            _writer.Write(number);
    }

    private sealed record Member(string Name, Type Type, object? Value);

    private sealed record Items(Type Type, List<object?> Values);

    /// <summary>
    /// Describes objects and also things that have no instance here, such as pairs and the
    /// comparer, so that WriteClass treats them alike.
    /// </summary>
    private sealed record Record(string Name, bool IsSystem, bool IsValueType, List<Member> Members)
    {
        public Record(Type type, List<Member> members)
            : this(StoredTypes.NameOf(type), StoredTypes.IsSystem(type), type.IsValueType, members) { }
    }
}
