using System.Buffers.Binary;
using System.Formats.Nrbf;
using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;
using Rigsmith.Core.Saves.Format;
using Rigsmith.Core.Software;

namespace Rigsmith.Core.Tests.Saves;

/// <summary>
/// Files made to wear a reader out rather than to look damaged: each aims at a table, a stack or an allocation that
/// grows with what the file claims instead of with what it holds.
/// </summary>
internal static class HostileSaves
{
    /// <summary>How many tubes the drawer of the sound game of <see cref="SoundSaveInOneBucket"/> holds.</summary>
    public const int TubesInOneBucket = 65_000;

    /// <summary>A bucket count that a table of ids keyed by their plain value passes through as it grows.</summary>
    private const int Buckets = 36_353;

    /// <summary>The next bucket count after <see cref="Buckets"/>.</summary>
    private const int NextBuckets = 75_431;

    private const int Marker = 0x5A5A5A5A;

    /// <summary>How deep the decoder lets the type name of an array nest: one more, and it refuses the name.</summary>
    private const int DeepestArrayType = 19;

    /// <summary>What follows a tube's name: references to its type and picture, with four numbers between.</summary>
    private const int RestOfATube = 5 + 4 * 4 + 4 + 5;

    private const string NameLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>The files that a reader must refuse, by name.</summary>
    public static Dictionary<string, Func<byte[]>> Refused { get; } = new()
    {
        ["a run of libraries"] = LibraryRun,
        ["members with distinct names"] = () => DistinctMembers(SaveSystem.LongestSave),
        ["ids in one bucket"] = CollidingIds,
        ["lists sharing one array"] = ListsSharingOneArray,
        ["dictionary pairs as a text"] = DictionaryPairsAsText,
        ["100,000 references to one game in one order"] = () => OneGameNamed(100_000),
        ["20,000 references to one game in one order"] = () => OneGameNamed(20_000),
    };

    /// <summary>A sound game with one order, which names one game this many times.</summary>
    public static byte[] OneGameNamed(int times) => Written(player =>
    {
        var game = GamesTable.List[0][0];
        player.OrdersList.Add(new Order { Type = OrderTypes.Gaming, GamesList = [.. Enumerable.Repeat(game, times)] });
    });

    /// <summary>Libraries declared one inside the other where the player should stand, a few bytes each.</summary>
    public static byte[] LibraryRun() => Forged(records =>
    {
        for (var id = 10; id < 80_010; id++)
        {
            records.Write((byte)SerializationRecordType.BinaryLibrary);
            records.Write(id);
            records.Write("");
        }

        records.WriteNull();
    });

    /// <summary>
    /// One object of a class with as many members as fit in this length, each under a name of its own, since the
    /// decoder refuses a name given twice, and each typed by the deepest array type that it takes: the decoder's
    /// costliest bytes.
    /// </summary>
    public static byte[] DistinctMembers(int length)
    {
        var type = "a" + string.Concat(Enumerable.Repeat("[]", DeepestArrayType));
        // Each member takes its name and the name's length, its kind of type, the type's name and length, and a null.
        var members = length / (MemberName(length).Length + 1 + 1 + type.Length + 1 + 1);
        var content = Bytes(records =>
        {
            records.WriteHeader();
            records.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
            records.Write(RecordWriter.RootId);
            records.Write(nameof(Save));
            records.Write(members);
            for (var index = 0; index < members; index++)
                records.Write(MemberName(index));
            for (var index = 0; index < members; index++)
                records.Write((byte)MemberType.SystemClass);
            for (var index = 0; index < members; index++)
                records.Write(type);
            records.Write(RecordWriter.LibraryId);
            for (var index = 0; index < members; index++)
                records.WriteNull();
            records.WriteEnd();
        });
        return content.Length <= length ? content : throw new InvalidOperationException("The members overflow.");
    }

    /// <summary>
    /// Texts whose ids share a bucket of a table keyed by their plain value at each size that the table grows
    /// through: multiples of one bucket count until the table outgrows it, then of the next, as far as ints reach.
    /// Negative multiples share another bucket.
    /// </summary>
    public static byte[] CollidingIds() => Bytes(records =>
    {
        records.WriteHeader();
        var written = 0;
        foreach (var buckets in new[] { Buckets, NextBuckets, 156_437 })
        {
            var multiples = Enumerable.Range(1, int.MaxValue / buckets);
            foreach (var id in multiples.Select(multiple => multiple * buckets)
                .Concat(multiples.Select(multiple => -multiple * buckets)).Take(Math.Max(0, buckets - written)))
            {
                records.WriteString(id, "");
                written++;
            }
        }

        records.WriteEnd();
    });

    /// <summary>
    /// A sound game whose drawer, which an earlier game could fill without end, holds 15,000 tubes, each tube and its
    /// name under ids that share a bucket, and names them again in 50,000 more places: within the longest save that
    /// is read.
    /// </summary>
    public static byte[] SoundSaveInOneBucket()
    {
        const int tubes = 15_000;
        const int mentions = TubesInOneBucket - tubes;
        var content = Written(player => player.TGInventory.Add(new TG { Name = "Marker" }));

        // The marker tube: its kind, id and description, then its name's kind, id and length, then the rest.
        var name = content.AsSpan().IndexOf("Marker"u8);
        var (tube, description) = (ReadInt(content, name - 14), ReadInt(content, name - 10));
        var rest = content[(name + 6)..(name + 6 + RestOfATube)];
        if (rest[0] != (byte)SerializationRecordType.MemberReference || rest[^5] != rest[0])
            throw new InvalidOperationException("The marker tube shares no type and picture.");

        byte[] reference = [(byte)SerializationRecordType.MemberReference, .. Int(tube)];
        var element = content.AsSpan().IndexOf(reference);

        // Back over the array's library, element class and kind to its length, and over its rank and layout to its id.
        var (lengthAt, array) = (element - 12, ReadInt(content, element - 21));
        var items = Bytes(records =>
        {
            for (var index = 1; index < tubes; index++)
            {
                records.Write((byte)SerializationRecordType.ClassWithId);
                records.Write(index * Buckets);
                records.Write(description);
                records.WriteString((tubes + index) * Buckets, "b");
                records.Write(rest);
            }

            for (var index = 0; index < mentions; index++)
                records.WriteReference((index % (tubes - 1) + 1) * Buckets);
        });
        BitConverter.TryWriteBytes(content.AsSpan(lengthAt), TubesInOneBucket);
        Resize(content, [array], array, TubesInOneBucket);
        var at = element + reference.Length;
        return [.. content[..at], .. items, .. content[at..]];
    }

    /// <summary>A sound game with 4,000 stored computers, whose disk lists all share one array of 100,000.</summary>
    public static byte[] ListsSharingOneArray()
    {
        const int length = 100_000;
        var content = Written(player =>
        {
            var parts = player.MainPC;
            for (var index = 0; index < 4_000; index++)
            {
                player.ComputersStorage.Add(new PC
                {
                    MB = parts.MB,
                    PSU = parts.PSU,
                    PSU2 = parts.PSU2,
                    Case = parts.Case,
                    ThermalGrease = parts.ThermalGrease,
                    CurrentRAID = new RAID { DiskList = [Marker] },
                });
            }
        });

        // Each list's own array: its kind and id, then the length 1, the type of its numbers and the marker.
        byte[] tail = [.. Int(1), (byte)PrimitiveCode.Int32, .. Int(Marker)];
        var arrays = new HashSet<int>();
        for (var at = content.AsSpan().IndexOf(tail); at >= 0; at = IndexOf(content, tail, at + 1))
            arrays.Add(ReadInt(content, at - 4));

        var first = content.AsSpan().IndexOf(tail);
        Resize(content, arrays, ReadInt(content, first - 4), length);
        return [.. content[..first], .. Int(length), .. content[(first + 4)..(first + 9)],
            .. Enumerable.Repeat(Marker, length - 1).SelectMany(Int), .. content[(first + 9)..]];
    }

    /// <summary>A sound game whose one drive's read speeds point to a text in place of the array of pairs.</summary>
    public static byte[] DictionaryPairsAsText()
    {
        var content = Written(WithDrive);
        var key = content.AsSpan().IndexOf("Marker"u8);
        var text = ReadInt(content, key - 5);

        // The array of pairs: its kind and id, one rank of one element, and the pairs' system class.
        byte[] head = [(byte)ArrayLayout.Single, .. Int(1), .. Int(1), (byte)MemberType.SystemClass];
        var array = content.AsSpan(0, key).LastIndexOf(head) - 4;
        byte[] pairs = [(byte)SerializationRecordType.MemberReference, .. content[array..(array + 4)]];
        var reference = content.AsSpan().IndexOf(pairs);
        BinaryPrimitives.WriteInt32LittleEndian(content.AsSpan(reference + 1), text);
        return content;
    }

    /// <summary>Gives the home computer a drive that reads one kind of disc, the marker.</summary>
    public static void WithDrive(Player player)
    {
        var drive = new DS();
        drive.DiscRead["Marker"] = 7;
        player.MainPC.MB.SATA = [new StorageSlot { Device = drive }];
    }

    public static byte[] Written(Action<Player> change)
    {
        var player = new Player();
        change(player);
        return SaveWriter.Write(new Save(player));
    }

    public static byte[] Bytes(Action<RecordWriter> write)
    {
        var stream = new MemoryStream();
        using var records = new RecordWriter(stream);
        write(records);
        return stream.ToArray();
    }

    /// <summary>A file that is sound up to the place of the player.</summary>
    public static byte[] Forged(Action<RecordWriter> write) => Bytes(records =>
    {
        records.WriteHeader();
        records.BeginClass(RecordWriter.RootId, Shape.Root);
        write(records);
        records.WriteEnd();
    });

    /// <summary>Points every list that holds one item in one of these arrays to another, with a new count.</summary>
    private static void Resize(byte[] content, HashSet<int> arrays, int replacement, int count)
    {
        for (var at = 0; at + 9 <= content.Length; at++)
        {
            if (content[at] == (byte)SerializationRecordType.MemberReference && ReadInt(content, at + 5) == 1
                && arrays.Contains(ReadInt(content, at + 1)))
            {
                BinaryPrimitives.WriteInt32LittleEndian(content.AsSpan(at + 1), replacement);
                BinaryPrimitives.WriteInt32LittleEndian(content.AsSpan(at + 5), count);
            }
        }
    }

    /// <summary>The shortest name of its own for each number.</summary>
    private static string MemberName(int index)
    {
        var name = "";
        do
        {
            name += NameLetters[index % NameLetters.Length];
            index /= NameLetters.Length;
        }
        while (index > 0);

        return name;
    }

    private static int IndexOf(byte[] content, byte[] part, int from)
    {
        var at = content.AsSpan(from).IndexOf(part);
        return at < 0 ? -1 : from + at;
    }

    private static int ReadInt(byte[] content, int at) => BinaryPrimitives.ReadInt32LittleEndian(content.AsSpan(at));

    private static byte[] Int(int value) => BitConverter.GetBytes(value);
}
