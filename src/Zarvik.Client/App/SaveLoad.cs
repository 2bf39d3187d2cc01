using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Zarvik.Client.App.Device;

namespace Zarvik.Client.App;

public sealed record LocalSaveData(string? Username = null, string? Password = null, bool IsRememberMe = false);

/// <summary>The saved-data file: one record in the MS-NRBF binary format, made empty on the first run and only read afterwards.</summary>
public static class SaveLoad
{
    private static readonly byte[] Empty = EmptyRecord();

    public static LocalSaveData LoadGame(string dataFolder, DebugLog log, DiskFaults? faults = null)
    {
        var path = Path.Combine(dataFolder, AppInfo.ProductName + "SavedData.dat");
        try
        {
            if (File.Exists(path))
                return Read(path);

            log.Write("File Does Not Exist");
            Create(path, log, faults);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SerializationException or NotSupportedException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException or ArgumentException)
        {
            log.Warning("The saved data could not be read: " + error.Message);
        }

        return new LocalSaveData();
    }

    private static void Create(string path, DebugLog log, DiskFaults? faults)
    {
        try
        {
            AtomicFile.Write(path, Empty);
            log.Write("Create file from asset of data");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("The saved data could not be made: " + error.Message);
            faults?.Report(path, error);
        }
    }

    private static LocalSaveData Read(string path)
    {
        using var file = File.OpenRead(path);
        // The record that this game makes holds nothing, and its decoder would keep two megabytes for as long as the game runs.
        if (file.Length == Empty.Length && IsEmptyRecord(file))
            return new LocalSaveData();

        file.Position = 0;
        var record = NrbfDecoder.DecodeClassRecord(file);
        return new LocalSaveData(record.GetString("Username"), record.GetString("password"), record.GetBoolean("isRememberMe"));
    }

    private static bool IsEmptyRecord(Stream file)
    {
        var bytes = new byte[Empty.Length];
        file.ReadExactly(bytes);
        return bytes.AsSpan().SequenceEqual(Empty);
    }

    private static byte[] EmptyRecord()
    {
        const int RootId = 1, LibraryId = 2;
        const byte Primitive = 0, Text = 1, Boolean = 1;
        string[] members = ["Username", "password", "isRememberMe"];

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        Array.ForEach([RootId, -1, 1, 0], writer.Write);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write("Zarvik.Client");

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(nameof(LocalSaveData));
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
        writer.Write([Text, Text, Primitive, Boolean]);
        writer.Write(LibraryId);

        writer.Write([(byte)SerializationRecordType.ObjectNull, (byte)SerializationRecordType.ObjectNull]);
        writer.Write(false);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }
}
