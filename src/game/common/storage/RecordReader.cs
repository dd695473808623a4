/*
 * Turns a byte array into a graph of class, array and string records in one forward pass. The
 * static ReadRoot makes a reader for a single stream; the instance method of that name checks the
 * header and then takes records until the end record. ReadObject picks the method for a record's
 * type, and members and items go through ReadValue, which calls ReadObject again for a record that
 * stands in place. They all move the one position _at, so the order of the reads is the format
 * itself. References are collected on the way and filled in after the end record, since they may
 * point forward.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;

namespace Encore.Game.Common.Storage;

/// <summary>
/// Reads an MS-NRBF stream up to its end record, refusing what a stored graph never holds: method calls, arrays of more
/// than one dimension or with bounds, and anything the bytes do not back.
/// </summary>
internal sealed class RecordReader
{
    // A few bytes can declare two billion empty slots; this is for all the arrays of a stream together.
    private const int MostItems = 1 << 20;

    // Records stand inside records only for values such as an enumeration's or a pair's.
    private const int DeepestNesting = 64;

    private const byte PlainArray = 0;

    /// <summary>
    /// Malformed bytes throw here instead of turning into replacement characters, which ReadChar
    /// relies on for a broken sequence.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(false, throwOnInvalidBytes: true);

    private readonly byte[] _bytes;
    /// <summary>
    /// Strings, classes and arrays by id. ReadRoot resolves references from it, and ShapeOf finds
    /// an earlier class in it.
    /// </summary>
    private readonly Dictionary<int, object> _objects = [];
    private readonly HashSet<int> _libraries = [];
    /// <summary>
    /// Places that wait for an object. The record's own array is kept here, so writing to
    /// Values[index] later fills the record.
    /// </summary>
    private readonly List<(object?[] Values, int Index, int Id)> _references = [];
    private int _at;
    /// <summary>
    /// Each array takes its declared length from this before its slots are allocated. After one of
    /// 1,000,000 items, 48,576 are left for the rest of the stream.
    /// </summary>
    private int _itemsLeft = MostItems;
    private int _depth;

    private RecordReader(byte[] bytes) => _bytes = bytes;

    private int Left => _bytes.Length - _at;

    /// <summary>The root of the graph, with every reference in it resolved. What follows the end record is not read.</summary>
    /// <exception cref="SerializationException">The bytes are damaged or hold what a stored graph does not.</exception>
    /// <exception cref="EndOfStreamException">The bytes end before the end record.</exception>
    public static ClassRecord ReadRoot(byte[] bytes) => new RecordReader(bytes).ReadRoot();

    private ClassRecord ReadRoot()
    {
        if (ReadType() != RecordType.SerializedStreamHeader)
            throw new SerializationException("The stream has no header.");
        var rootId = ReadInt32();
        // Read only to get past it; the value is not checked.
        ReadInt32();
        // The operands are read from left to right, so the first number has to be 1 and the second
        // 0.
        if ((ReadInt32(), ReadInt32()) != (1, 0))
            throw new SerializationException("The stream is of another format version.");

        // Only libraries and objects may stand at this level. A null or a reference here reaches
        // the last arm of ReadObject and throws.
        for (var type = ReadType(); type != RecordType.MessageEnd; type = ReadType())
            if (type == RecordType.BinaryLibrary)
                ReadLibrary();
            else
                ReadObject(type);

        // This has to wait until all records are read, because an object may be referred to before
        // it appears. A library's id is not among the objects, so a reference to one throws as
        // well.
        foreach (var (values, index, id) in _references)
            values[index] = _objects.GetValueOrDefault(id)
                ?? throw new SerializationException($"A member refers to {id}, which the stream does not hold.");
        return _objects.GetValueOrDefault(rootId) as ClassRecord
            ?? throw new SerializationException("The stream's root is not an object.");
    }

    /// <summary>A class, array or string, with all the records within it.</summary>
    private object ReadObject(RecordType type)
    {
        // Counts the calls that are open: the 64th nested record is read and the 65th throws.
        // Without the limit a crafted chain of records would overflow the stack, which cannot be
        // caught. An exception leaves the count raised, but the reader is not used again after
        // one.
        if (++_depth > DeepestNesting)
            throw new SerializationException("The records are nested too deep.");
        // Arguments are evaluated from left to right, and that order is the order of the bytes: a
        // record's own id comes first, then the length or the id of the class whose shape it
        // shares. Swapping two of these reads would still compile.
        object read = type switch
        {
            RecordType.BinaryObjectString => Add(ReadInt32(), ReadString()),
            RecordType.ClassWithId => ReadClass(ReadInt32(), ShapeOf(ReadInt32())),
            RecordType.SystemClassWithMembers or RecordType.ClassWithMembers => ReadClassInfo(
                type == RecordType.SystemClassWithMembers,
                withTypes: false
            ),
            RecordType.SystemClassWithMembersAndTypes or RecordType.ClassWithMembersAndTypes => ReadClassInfo(
                type == RecordType.SystemClassWithMembersAndTypes,
                withTypes: true
            ),
            RecordType.BinaryArray => ReadBinaryArray(),
            RecordType.ArraySingleObject or RecordType.ArraySingleString => ReadArray(ReadInt32(), ReadInt32(), null),
            RecordType.ArraySinglePrimitive => ReadArray(
                ReadInt32(),
                ReadInt32(),
                new(MemberKind.Primitive, ReadPrimitiveCode())
            ),
            _ => throw new SerializationException($"A record of type {(byte)type} stands where an object belongs."),
        };
        _depth--;
        return read;
    }

    /// <summary>
    /// The bytes hold the id, the type name, the member names, their types if there are any, the
    /// library id unless it is a system class, and then the values. Without types, each member is
    /// read as a record of its own.
    /// </summary>
    private ClassRecord ReadClassInfo(bool isSystem, bool withTypes)
    {
        var id = ReadInt32();
        var typeName = RecordTypeName.Parse(ReadString());
        // ReadCount has already compared the number with the bytes left, so a damaged count cannot
        // cause a huge allocation.
        var memberNames = new string[ReadCount()];
        for (var index = 0; index < memberNames.Length; index++)
            memberNames[index] = ReadString();
        var memberTypes = withTypes ? ReadMemberTypes(memberNames.Length) : null;
        if (!isSystem)
            ReadLibraryId();
        return ReadClass(id, new(typeName, memberNames, memberTypes));
    }

    private ClassRecord ReadClass(int id, ClassShape shape)
    {
        // Registered before its members are read, so that a member of the same class can already
        // find this shape through ShapeOf.
        var record = Add(id, new ClassRecord(id, shape));
        // A member known to be primitive stands as bare bytes without a record type, so it must
        // not go through ReadValue.
        for (var index = 0; index < record.Values.Length; index++)
            if (shape.MemberTypes?[index] is { Kind: MemberKind.Primitive } member)
                record.Values[index] = ReadPrimitive(member.Primitive);
            else
                ReadValue(record.Values, index, inArray: false);
        return record;
    }

    /// <summary>
    /// Finds only classes read so far, so a shape cannot be borrowed from a later record. An id of
    /// a string or an array throws like an unknown one.
    /// </summary>
    private ClassShape ShapeOf(int id) =>
        (_objects.GetValueOrDefault(id) as ClassRecord)?.Shape
        ?? throw new SerializationException($"A class refers to {id}, which describes no class.");

    // All the kinds come first, then the details of those that have any.
    private MemberType[] ReadMemberTypes(int count)
    {
        var kinds = new MemberKind[count];
        for (var index = 0; index < count; index++)
            kinds[index] = ReadKind();
        // The conversion runs in member order. For the kinds Primitive and Class, the two kind
        // bytes are followed by a primitive code, then by a class name and a library id.
        return Array.ConvertAll(kinds, ReadMemberType);
    }

    private MemberKind ReadKind()
    {
        var kind = ReadByte();
        return kind <= (byte)MemberKind.PrimitiveArray
            ? (MemberKind)kind
            : throw new SerializationException($"{kind} is not a kind of member.");
    }

    /// <summary>
    /// Reads the details that belong to a kind. Class names are read to get past them and dropped,
    /// as the records of the values carry their own; kinds without a case have no details to read.
    /// </summary>
    private MemberType ReadMemberType(MemberKind kind)
    {
        switch (kind)
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                return new(kind, ReadPrimitiveCode());
            case MemberKind.SystemClass:
                ReadString();
                break;
            case MemberKind.Class:
                ReadString();
                ReadLibraryId();
                break;
        }
        return new(kind);
    }

    private ArrayRecord ReadBinaryArray()
    {
        var id = ReadInt32();
        var arrayType = ReadByte();
        var rank = ReadInt32();
        if (arrayType != PlainArray || rank != 1)
            throw new NotSupportedException("Only arrays of one dimension from zero are read.");
        var length = ReadInt32();
        // With one dimension and no bounds, the item type follows the length directly. The kind is
        // read before its details, and both before the first item.
        return ReadArray(id, length, ReadMemberType(ReadKind()));
    }

    private ArrayRecord ReadArray(int id, int length, MemberType? itemType)
    {
        if (length < 0 || length > _itemsLeft)
            throw new SerializationException($"An array of {length} items takes the stream's arrays past {MostItems}.");
        // A primitive takes at least one byte, so 500,000 of them cannot follow when 10 bytes are
        // left, and nothing is allocated. Other items cannot be checked this way, since one null
        // record of five bytes may stand for many of them.
        if (itemType is { Kind: MemberKind.Primitive } && length > Left)
            throw new EndOfStreamException();
        _itemsLeft -= length;

        var array = Add(id, new ArrayRecord(id, length));
        // The loop header has no step because a run of nulls fills several places: three nulls at
        // index 2 go on at 5.
        for (var index = 0; index < length; )
            if (itemType is { Kind: MemberKind.Primitive } item)
                array.Items[index++] = ReadPrimitive(item.Primitive);
            else
                index += ReadValue(array.Items, index, inArray: true);
        return array;
    }

    /// <summary>Reads the record of a value into its place, and says how many places it filled: nulls come in runs.</summary>
    private int ReadValue(object?[] values, int index, bool inArray)
    {
        var type = ReadType();
        // Libraries may be declared right before the value that needs them, so they are taken in
        // first, however many there are.
        for (; type == RecordType.BinaryLibrary; type = ReadType())
            ReadLibrary();
        switch (type)
        {
            case RecordType.ObjectNull:
                return 1;
            // The slots are null already, so a run only has to be counted. For a class member it
            // falls through to ReadObject, which throws.
            case RecordType.ObjectNullMultiple256 or RecordType.ObjectNullMultiple when inArray:
                var nulls = type == RecordType.ObjectNullMultiple256 ? ReadByte() : ReadInt32();
                // A run of 0 would keep the loop in ReadArray from moving on, and one past the end
                // would overrun the array. With 5 slots at index 3, only 1 or 2 are accepted.
                return nulls >= 1 && nulls <= values.Length - index
                    ? nulls
                    : throw new SerializationException($"{nulls} nulls do not fit the array.");
            case RecordType.MemberReference:
                // The slot stays null until ReadRoot resolves the references.
                _references.Add((values, index, ReadInt32()));
                return 1;
            case RecordType.MemberPrimitiveTyped:
                values[index] = ReadPrimitive(ReadPrimitiveCode());
                return 1;
            default:
                values[index] = ReadObject(type);
                return 1;
        }
    }

    private void ReadLibrary()
    {
        var id = ReadInt32();
        ReadString();
        CheckNew(id);
        _libraries.Add(id);
    }

    /// <summary>
    /// The declaration must come before the first class that names it; the id is checked and then
    /// dropped.
    /// </summary>
    private void ReadLibraryId()
    {
        var id = ReadInt32();
        if (!_libraries.Contains(id))
            throw new SerializationException($"A class names library {id}, which the stream has not declared.");
    }

    private T Add<T>(int id, T value)
        where T : notnull
    {
        CheckNew(id);
        _objects[id] = value;
        return value;
    }

    /// <summary>
    /// Objects and libraries share one set of ids. Were a second record let in under a used id, it
    /// would replace the first and change where references lead.
    /// </summary>
    private void CheckNew(int id)
    {
        if (id == 0 || _objects.ContainsKey(id) || _libraries.Contains(id))
            throw new SerializationException($"Two records, or none, have the id {id}.");
    }

    // 4 was never given a type, and 17 and 18 (null and string) stand only in method calls.
    private byte ReadPrimitiveCode()
    {
        var code = ReadByte();
        return code is >= 1 and <= 3 or >= 5 and <= 16
            ? code
            : throw new SerializationException($"{code} is not a primitive type.");
    }

    /// <summary>
    /// Callers pass codes that ReadPrimitiveCode let through, so the last arm meets only 16. A
    /// decimal is stored as text and parsed without regard to the device's culture.
    /// </summary>
    private object ReadPrimitive(byte code) =>
        code switch
        {
            1 => ReadByte() != 0,
            2 => ReadByte(),
            3 => ReadChar(),
            5 => decimal.TryParse(ReadString(), NumberStyles.Number, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new SerializationException("A decimal is not a number."),
            6 => BitConverter.Int64BitsToDouble(ReadInt64()),
            7 => BinaryPrimitives.ReadInt16LittleEndian(_bytes.AsSpan(Advance(2))),
            8 => ReadInt32(),
            9 => ReadInt64(),
            10 => (sbyte)ReadByte(),
            11 => BinaryPrimitives.ReadSingleLittleEndian(_bytes.AsSpan(Advance(4))),
            12 => new TimeSpan(ReadInt64()),
            13 => ReadDateTime(),
            14 => BinaryPrimitives.ReadUInt16LittleEndian(_bytes.AsSpan(Advance(2))),
            15 => BinaryPrimitives.ReadUInt32LittleEndian(_bytes.AsSpan(Advance(4))),
            _ => BinaryPrimitives.ReadUInt64LittleEndian(_bytes.AsSpan(Advance(8))),
        };

    // The ticks, with the kind in the two highest bits.
    private DateTime ReadDateTime()
    {
        var data = ReadInt64();
        // The shift is unsigned because a set top bit would otherwise give a negative kind. 0, 1
        // and 2 are Unspecified, Utc and Local, and 3 is taken as Local too.
        var kind = (DateTimeKind)Math.Min((int)((ulong)data >> 62), (int)DateTimeKind.Local);
        return new DateTime(data & 0x3FFF_FFFF_FFFF_FFFF, kind);
    }

    private char ReadChar()
    {
        // A character of two UTF-16 units would begin with 0xF0 or more, and is no single character.
        var lead = Left > 0 ? _bytes[_at] : 0;
        // The first byte is only looked at here and tells the length: 0x41 stands alone, 0xE4
        // begins three bytes. At the end of the bytes, lead is 0 and Advance throws for the
        // missing one.
        var length =
            lead < 0x80 ? 1
            : lead < 0xE0 ? 2
            : 3;
        var text = Utf8.GetString(_bytes, Advance(length), length);
        return text.Length == 1 ? text[0] : throw new SerializationException("A character is not a single one.");
    }

    private string ReadString()
    {
        // Seven bits a byte, lowest first, in at most five bytes.
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            var part = ReadByte();
            // The fifth byte adds bits 28 to 31, so only its low four may be set. That also
            // refuses a continuation mark, which ends the loop here at the latest.
            if (shift == 28 && part > 0x0F)
                throw new SerializationException("A string's length does not fit in five bytes.");
            // The bytes 0xAC 0x02 give 44 + (2 << 7) = 300.
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
                break;
        }
        // Bit 3 of a fifth byte lands on the sign, so the length can come out negative and must be
        // checked before Advance.
        return length >= 0
            ? Utf8.GetString(_bytes, Advance(length), length)
            : throw new SerializationException("A string's length is negative.");
    }

    /// <summary>
    /// The cast accepts any byte; a value without a meaning is refused in ReadObject.
    /// </summary>
    private RecordType ReadType() => (RecordType)ReadByte();

    // Each member's name takes a byte at least.
    private int ReadCount()
    {
        var count = ReadInt32();
        return count >= 0 && count <= Left
            ? count
            : throw new SerializationException($"{count} members are more than the stream holds.");
    }

    private byte ReadByte() => _bytes[Advance(1)];

    private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(Advance(4)));

    private long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(_bytes.AsSpan(Advance(8)));

    /// <summary>Where the next bytes begin, once it is sure that there are that many.</summary>
    private int Advance(int count)
    {
        // Comparing with Left instead of adding to _at cannot overflow, even for a count near the
        // largest int. Callers must not pass a negative count, which would move the position back.
        if (count > Left)
            throw new EndOfStreamException("The stream ends within a record.");
        _at += count;
        return _at - count;
    }
}
