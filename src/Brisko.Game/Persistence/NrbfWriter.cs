/*
 * Turns an NrbfObject graph into bytes by writing the root record first and putting whatever it
 * refers to in a queue. WriteMemberValue writes numbers, flags, strings and nulls in place; for an
 * array or nested object it reserves an id, writes a reference and enqueues the value. WriteStream
 * then drains the queue through WriteReferenced, which may enqueue more, until nothing is left.
 * Each call to Write uses a fresh writer, because the id counter and the queue belong to a single
 * stream.
 */
using System.Text;

namespace Brisko.Game.Persistence;

/// <summary>
/// Writes a graph of <see cref="NrbfObject"/>s as a stream of the binary record format: a header, one library, the
/// root class record, then every array and nested object that it refers to, and the end record. Only the record kinds
/// that such a graph needs are written.
/// </summary>
public sealed class NrbfWriter
{
    /// <summary>The library that the class records name; only our own reader sees it.</summary>
    public const string LibraryName = "Brisko.Game";

    private const int LibraryId = 1;

    /// <summary>
    /// These bytes open each record and tell a reader which layout follows. The format fixes them,
    /// so they cannot be renumbered.
    /// </summary>
    private const byte HeaderRecord = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryArray = 7;
    private const byte ObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte Library = 12;
    private const byte ArraySinglePrimitive = 15;
    private const byte ArraySingleObject = 16;
    private const byte ArraySingleString = 17;

    /// <summary>
    /// Member type bytes, written in a class record ahead of the values; they are a separate
    /// numbering from the record kinds above.
    /// </summary>
    private const byte TypePrimitive = 0;
    private const byte TypeString = 1;
    private const byte TypeClass = 4;
    private const byte TypeObjectArray = 5;
    private const byte TypeStringArray = 6;
    private const byte TypePrimitiveArray = 7;

    private const byte PrimitiveBoolean = 1;
    private const byte PrimitiveInt32 = 8;
    private const byte PrimitiveSingle = 11;

    private readonly BinaryWriter output;
    /// <summary>
    /// Values whose reference is already written but whose record is still owed; each must be
    /// written under the id reserved for it.
    /// </summary>
    private readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// The library takes id 1, so objects count from 2, and the root, numbered first, gets 2.
    /// </summary>
    private int nextId = LibraryId + 1;

    private NrbfWriter(Stream stream) => output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        var writer = new NrbfWriter(stream);
        writer.WriteStream(root);
        writer.output.Flush();
        return stream.ToArray();
    }

    private void WriteStream(NrbfObject root)
    {
        int rootId = nextId++;
        output.Write(HeaderRecord);
        // The header carries the root's id, then the header id -1 and the format version, 1 and 0.
        output.Write(rootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        output.Write(Library);
        output.Write(LibraryId);
        output.Write(LibraryName);
        WriteClass(rootId, root);
        // Writing one entry can add others, so the loop runs until the queue is empty and not for
        // a count taken beforehand. An object reached by two members is enqueued twice and written
        // twice, under different ids.
        while (referenced.TryDequeue(out var next))
            WriteReferenced(next.Id, next.Value);
        output.Write(MessageEnd);
    }

    private void WriteClass(int id, NrbfObject record)
    {
        output.Write(ClassWithMembersAndTypes);
        output.Write(id);
        output.Write(record.ClassName);
        output.Write(record.Members.Count);
        // Names, type bytes, type details and values are written in four passes over the same
        // member order, since a reader pairs them by position. The library id must stand between
        // the details and the values.
        foreach (var member in record.Members)
            output.Write(member.Key);
        foreach (var member in record.Members)
            output.Write(BinaryType(member.Value));
        foreach (var member in record.Members)
            WriteTypeInfo(member.Value);
        output.Write(LibraryId);
        foreach (var member in record.Members)
            WriteMemberValue(member.Value);
    }

    /// <summary>
    /// A null carries no type at run time, so it is declared as a string and its value is written
    /// as a null record. An unsupported value, such as a long, throws here, and Write then returns
    /// no bytes.
    /// </summary>
    private static byte BinaryType(object? value) => value switch
    {
        int or float or bool => TypePrimitive,
        string or null => TypeString,
        string[] => TypeStringArray,
        int[] or float[] or bool[] => TypePrimitiveArray,
        NrbfObject => TypeClass,
        NrbfObject[] => TypeObjectArray,
        NrbfClassArray => TypeClass,
        _ => throw new NotSupportedException($"Cannot write a {value.GetType().Name}."),
    };

    private void WriteTypeInfo(object? value)
    {
        // Strings, string arrays and object arrays need no further detail, so they match no case
        // and write nothing.
        switch (value)
        {
            case int or float or bool:
                output.Write(PrimitiveType(value));
                break;
            case int[] or float[] or bool[]:
                output.Write(PrimitiveType(((Array)value).GetType().GetElementType()!));
                break;
            case NrbfObject nested:
                output.Write(nested.ClassName);
                output.Write(LibraryId);
                break;
            case NrbfClassArray typed:
                output.Write(typed.ElementClassName + "[]");
                output.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// Takes either a boxed value or an element type: 5 and typeof(int) both give PrimitiveInt32.
    /// Callers pass only the int, float and bool kinds, so the last arm stands for float.
    /// </summary>
    private static byte PrimitiveType(object value) => value switch
    {
        bool or Type { Name: nameof(Boolean) } => PrimitiveBoolean,
        int or Type { Name: nameof(Int32) } => PrimitiveInt32,
        _ => PrimitiveSingle,
    };

    private void WriteMemberValue(object? value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case null:
                output.Write(ObjectNull);
                break;
            case string text:
                WriteString(text);
                break;
            default:
                // Ids are handed out when the reference is written, not when the record is. For a
                // root with two int[] members, the arrays get 3 and 4 and follow the root in that
                // order.
                int id = nextId++;
                referenced.Enqueue((id, value));
                output.Write(MemberReference);
                output.Write(id);
                break;
        }
    }

    private void WriteString(string text)
    {
        output.Write(ObjectString);
        // A string uses up an id although nothing refers to it, as object ids in a stream must be
        // unique.
        output.Write(nextId++);
        output.Write(text);
    }

    private void WriteReferenced(int id, object value)
    {
        // The string and object arrays must be matched before the general Array case, which would
        // also accept them and write them as primitives.
        switch (value)
        {
            case NrbfObject nested:
                WriteClass(id, nested);
                break;
            case string[] texts:
                output.Write(ArraySingleString);
                output.Write(id);
                output.Write(texts.Length);
                foreach (var text in texts)
                    WriteMemberValue(text);
                break;
            case NrbfClassArray typed:
                output.Write(BinaryArray);
                output.Write(id);
                // The zero byte marks a plain one-dimensional array and the 1 is its rank; the
                // length, element type, class name and library follow.
                output.Write((byte)0);
                output.Write(1);
                output.Write(typed.Items.Count);
                output.Write(TypeClass);
                output.Write(typed.ElementClassName);
                output.Write(LibraryId);
                // Each item becomes a reference whose record comes later, or a null record for an
                // empty place.
                foreach (var each in typed.Items)
                    WriteMemberValue(each);
                break;
            case NrbfObject[] objects:
                output.Write(ArraySingleObject);
                output.Write(id);
                output.Write(objects.Length);
                foreach (var each in objects)
                    WriteMemberValue(each);
                break;
            case Array primitives:
                output.Write(ArraySinglePrimitive);
                output.Write(id);
                output.Write(primitives.Length);
                output.Write(PrimitiveType(primitives.GetType().GetElementType()!));
                // Elements follow one another as bare values with no record byte, which is why the
                // element type is written once before them.
                foreach (var each in primitives)
                    WriteMemberValue(each);
                break;
        }
    }
}
