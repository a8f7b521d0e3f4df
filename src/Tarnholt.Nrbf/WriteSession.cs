using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnholt.Nrbf;

/// <summary>
/// One write of a graph. Objects get their ids at their first reference and are written in that order (breadth
/// first), so no record ever nests inside another and deep graphs cannot exhaust the call stack.
/// </summary>
internal sealed class WriteSession
{
    private readonly BinaryWriter writer;
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> stringIds = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, int> metadataIds = [];
    private readonly Dictionary<Assembly, int> libraryIds = [];
    private readonly Queue<Pending> pending = new();
    private int lastId;

    /// <summary>An object waiting to be written; ItemsOf marks the element array of a list.</summary>
    private readonly record struct Pending(object Value, int Id, bool ItemsOf);

    public WriteSession(Stream stream) => writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

    public void Write(object root)
    {
        WriteHeader();
        Reference(root);
        while (pending.Count > 0)
        {
            var next = pending.Dequeue();
            if (next.ItemsOf) WriteItems(next.Id, (IList)next.Value);
            else WriteObject(next.Value, next.Id);
        }
        writer.Write((byte)RecordTag.MessageEnd);
        writer.Flush();
    }

    private void WriteHeader()
    {
        writer.Write((byte)RecordTag.SerializedStreamHeader);
        writer.Write(1); // root id: the root is always the first object referenced
        writer.Write(-1); // header id
        writer.Write(1); // major version
        writer.Write(0); // minor version
    }

    /// <summary>The id of an object, assigning one and queueing the object when this is its first reference.</summary>
    private int Reference(object value)
    {
        if (objectIds.TryGetValue(value, out var id)) return id;
        id = ++lastId;
        objectIds.Add(value, id);
        pending.Enqueue(new Pending(value, id, false));
        return id;
    }

    private void WriteObject(object value, int id)
    {
        var type = value.GetType();
        if (TypeRules.IsVector(type, out var element))
        {
            WriteArray((Array)value, element, id);
            return;
        }
        var shape = ClassShape.Of(type);
        WriteClassHead(shape, id);
        if (shape.IsList)
        {
            var list = (IList)value;
            var itemsId = ++lastId;
            pending.Enqueue(new Pending(list, itemsId, true));
            WriteReference(itemsId);
            writer.Write(list.Count);
            writer.Write(0); // change counter: carries nothing across a save
            return;
        }
        foreach (var member in shape.Members)
            WriteMemberValue(member, member.Get(value));
    }

    private void WriteClassHead(ClassShape shape, int id)
    {
        if (metadataIds.TryGetValue(shape.Type, out var metadataId))
        {
            writer.Write((byte)RecordTag.ClassWithId);
            writer.Write(id);
            writer.Write(metadataId);
            return;
        }
        foreach (var library in shape.Libraries) LibraryId(library);
        metadataIds.Add(shape.Type, id);
        writer.Write((byte)(shape.IsList ? RecordTag.SystemClassWithMembersAndTypes : RecordTag.ClassWithMembersAndTypes));
        writer.Write(id);
        writer.Write(shape.Name);
        writer.Write(shape.Members.Length);
        foreach (var member in shape.Members) writer.Write(member.Name);
        foreach (var member in shape.Members) writer.Write((byte)member.Tag);
        foreach (var member in shape.Members) WriteTypeDetail(member);
        if (!shape.IsList) writer.Write(LibraryId(shape.Type.Assembly));
    }

    private void WriteTypeDetail(MemberShape member)
    {
        switch (member.Tag)
        {
            case MemberTypeTag.Primitive:
            case MemberTypeTag.PrimitiveArray:
                writer.Write(member.PrimitiveCode);
                break;
            case MemberTypeTag.SystemClass:
                writer.Write(member.ClassName!);
                break;
            case MemberTypeTag.Class:
                writer.Write(member.ClassName!);
                writer.Write(LibraryId(member.Library!));
                break;
        }
    }

    /// <summary>The id of a library, writing its record first if this stream has not named it yet.</summary>
    private int LibraryId(Assembly library)
    {
        if (libraryIds.TryGetValue(library, out var id)) return id;
        id = ++lastId;
        libraryIds.Add(library, id);
        writer.Write((byte)RecordTag.BinaryLibrary);
        writer.Write(id);
        writer.Write(library.FullName!);
        return id;
    }

    private void WriteMemberValue(MemberShape member, object? value)
    {
        if (member.Tag == MemberTypeTag.Primitive) PrimitiveKind.Write(writer, value!);
        else if (value == null) writer.Write((byte)RecordTag.ObjectNull);
        else if (member.Tag == MemberTypeTag.String) WriteString((string)value);
        else WriteReference(Reference(value));
    }

    private void WriteReference(int id)
    {
        writer.Write((byte)RecordTag.MemberReference);
        writer.Write(id);
    }

    /// <summary>Equal strings are written once and referenced after: names repeat a lot in a save.</summary>
    private void WriteString(string value)
    {
        if (stringIds.TryGetValue(value, out var id))
        {
            WriteReference(id);
            return;
        }
        id = ++lastId;
        stringIds.Add(value, id);
        writer.Write((byte)RecordTag.BinaryObjectString);
        writer.Write(id);
        writer.Write(value);
    }

    private void WriteArray(Array array, Type element, int id) => WriteSingleArray(id, array, array.Length, element);

    /// <summary>A list's element array, exactly as long as the list: the capacity beyond it carries nothing.</summary>
    private void WriteItems(int id, IList list) => WriteSingleArray(id, list, list.Count, ClassShape.Of(list.GetType()).Element!);

    /// <summary>A one-dimensional array record of the first <paramref name="count"/> items, in the form its element type takes.</summary>
    private void WriteSingleArray(int id, IList items, int count, Type element)
    {
        if (PrimitiveKind.TryGetCode(element, out var code))
        {
            writer.Write((byte)RecordTag.ArraySinglePrimitive);
            writer.Write(id);
            writer.Write(count);
            writer.Write(code);
            WritePrimitiveData(items);
        }
        else if (element == typeof(string))
        {
            writer.Write((byte)RecordTag.ArraySingleString);
            writer.Write(id);
            writer.Write(count);
            WriteElements(items, count, isString: true);
        }
        else
        {
            WriteRecordArrayHead(id, count, element);
            WriteElements(items, count, isString: false);
        }
    }

    private void WriteRecordArrayHead(int id, int length, Type element)
    {
        var library = LibraryId(element.Assembly);
        writer.Write((byte)RecordTag.BinaryArray);
        writer.Write(id);
        writer.Write((byte)0); // single-dimensional
        writer.Write(1); // rank
        writer.Write(length);
        writer.Write((byte)MemberTypeTag.Class);
        writer.Write(element.FullName!);
        writer.Write(library);
    }

    /// <summary>Writes array entries; consecutive nulls collapse into one null-run record.</summary>
    private void WriteElements(IList items, int count, bool isString)
    {
        var nulls = 0;
        for (var i = 0; i < count; i++)
        {
            var item = items[i];
            if (item == null)
            {
                nulls++;
                continue;
            }
            WriteNullRun(nulls);
            nulls = 0;
            if (isString) WriteString((string)item);
            else WriteReference(Reference(item));
        }
        WriteNullRun(nulls);
    }

    private void WriteNullRun(int count)
    {
        if (count == 0) return;
        if (count == 1)
        {
            writer.Write((byte)RecordTag.ObjectNull);
        }
        else if (count < 256)
        {
            writer.Write((byte)RecordTag.ObjectNullMultiple256);
            writer.Write((byte)count);
        }
        else
        {
            writer.Write((byte)RecordTag.ObjectNullMultiple);
            writer.Write(count);
        }
    }

    /// <summary>Primitive arrays are little-endian on the wire, as they are in memory on every platform we ship.</summary>
    private void WritePrimitiveData(object arrayOrList)
    {
        switch (arrayOrList)
        {
            case Array array:
                writer.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(array), Buffer.ByteLength(array)));
                break;
            case List<int> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<float> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<bool> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<byte> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<sbyte> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<short> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<ushort> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<uint> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<long> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<ulong> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            case List<double> list: WriteSpan(CollectionsMarshal.AsSpan(list)); break;
            default: throw new NotSupportedException($"{arrayOrList.GetType()} is not a primitive array or list.");
        }
    }

    private void WriteSpan<T>(Span<T> items) where T : unmanaged => writer.Write(MemoryMarshal.AsBytes(items));
}
