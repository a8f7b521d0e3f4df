/*
 * Feeds damaged versions of one valid save to the record reader and to the save file loader, and
 * checks how each attempt ends. Read turns an attempt into null or the exception thrown and
 * enforces the memory limit; Mutate makes the random damage and a text describing it for the
 * failure message. The random tests use fixed seeds, so a failing case number can be reproduced as
 * long as the order of the random draws stays the same.
 */
using Tarnholt.Game.Data;
using Tarnholt.Nrbf;

namespace Tarnholt.Game.Tests.Data;

/// <summary>
/// Damaged, truncated and hostile saves. Whatever the bytes, reading ends in a record or in the reader's one
/// exception type, never in another exception, and never takes memory out of proportion to a save.
/// </summary>
public class SaveFuzzTests
{
    // A real save is a few kilobytes; the reader's own entry budget stays far below this.
    private const long AllocationLimit = 256L << 20;

    /// <summary>
    /// Shared by all tests here and never changed: each works on a clone or a slice, so one case
    /// cannot affect the next.
    /// </summary>
    private static readonly byte[] Save = Write(SampleRecords.FullGame());

    [Fact]
    public void EveryTruncatedSaveIsRefusedWithTheReadersException()
    {
        for (int length = 0; length < Save.Length; length++)
        {
            // No shortened stream may pass as a record, not even one lacking only its last byte,
            // so null counts as a failure here.
            var outcome = Read(Save[..length]);
            Assert.True(outcome is NrbfFormatException, $"cut to {length} of {Save.Length} bytes: {Describe(outcome)}");
        }
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-2)]
    public void AHugeOrNegativeNumberAtAnyPlaceIsRefusedOrHarmless(int value)
    {
        // Every length, count, id and reference of the save is a 32-bit number somewhere in it.
        for (int at = 0; at + 4 <= Save.Length; at++)
        {
            // A new copy for each position keeps the damage to exactly four bytes.
            var bytes = (byte[])Save.Clone();
            BitConverter.TryWriteBytes(bytes.AsSpan(at), value);
            var outcome = Read(bytes);
            // Null is allowed because the four bytes may fall on a plain value or on text, where
            // another number still makes a readable record.
            Assert.True(outcome is null or NrbfFormatException, $"{value} at {at}: {Describe(outcome)}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MutatedSavesEndInARecordOrTheReadersException(int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 2000; i++)
        {
            var (bytes, how) = Mutate(Save, random);
            var outcome = Read(bytes);
            Assert.True(outcome is null or NrbfFormatException, $"seed {seed}, case {i} ({how}): {Describe(outcome)}");
        }
    }

    [Fact]
    public void DamagedSaveFilesEndInTheGamesFileExceptionAndAreKeptAside()
    {
        // The random folder name keeps parallel or repeated runs from meeting each other's files.
        var folder = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        var saves = new SaveFiles(new GameFilePaths(folder));
        Directory.CreateDirectory(saves.SaveFolder);
        var random = new Random(7);
        try
        {
            for (int i = 0; i < 200; i++)
            {
                var (bytes, how) = Mutate(Save, random);
                var path = Path.Combine(saves.SaveFolder, $"case{i}.tzs");
                File.WriteAllBytes(path, bytes);
                // A mutation that still gives a valid game throws nothing and is accepted. Any
                // exception other than GameFileException escapes and fails the test.
                try
                {
                    saves.LoadGameFromFile(path);
                }
                catch (GameFileException e)
                {
                    Assert.True(e.SetAsidePath is not null && !File.Exists(path), $"case {i} ({how}) was not kept aside");
                    // The file set aside must hold the damaged bytes unchanged, so nothing is lost
                    // by moving it.
                    Assert.Equal(bytes, File.ReadAllBytes(e.SetAsidePath));
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Null when the bytes made a record whose shape check also ran cleanly; else what was thrown.</summary>
    private static Exception? Read(byte[] bytes)
    {
        // Counts this thread only, so tests running in parallel do not add to the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            var record = NrbfReader.Read<savedata_class>(new MemoryStream(bytes), RecordTypes.Save);
            // The answer is ignored, since a reported problem is a proper outcome; what matters is
            // that the check itself does not throw on an odd record.
            SaveRecordCheck.Problem(record);
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            // Runs after success and failure alike. If the limit is passed, the assertion throws
            // out of Read and takes the place of the result.
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used < AllocationLimit, $"reading {bytes.Length} bytes allocated {used} bytes");
        }
    }

    private static (byte[] Bytes, string How) Mutate(byte[] source, Random random)
    {
        var bytes = (byte[])source.Clone();
        int at = random.Next(bytes.Length);
        switch (random.Next(7))
        {
            case 0:
                for (int k = random.Next(1, 5); k > 0; k--) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return (bytes, $"bits flipped from {at}");
            case 1:
                bytes[at] = (byte)random.Next(256);
                return (bytes, $"byte {at} replaced");
            case 2:
                // Lengths, counts and ids are 32-bit: give one of them an extreme value.
                int[] extremes = [int.MaxValue, int.MinValue, -1, 0, 1 << 28, 0x00FFFFFF, random.Next()];
                int value = extremes[random.Next(extremes.Length)];
                // Moves the place back so that four bytes fit: in 1000 bytes, 998 becomes 996.
                at = Math.Min(at, bytes.Length - 4);
                BitConverter.TryWriteBytes(bytes.AsSpan(at), value);
                return (bytes, $"int {value} at {at}");
            case 3:
                int cut = random.Next(1, 64);
                // The end of the cut stops at the end of the data: with 1000 bytes, a cut of 40 at
                // 990 leaves the first 990.
                return ([.. bytes[..at], .. bytes[Math.Min(bytes.Length, at + cut)..]], $"{cut} bytes cut at {at}");
            case 4:
                var noise = new byte[random.Next(1, 32)];
                random.NextBytes(noise);
                return ([.. bytes[..at], .. noise, .. bytes[at..]], $"{noise.Length} bytes inserted at {at}");
            case 5:
                // Copies up to 199 bytes, fewer near the end, and inserts them elsewhere, which
                // can repeat whole records along with their ids.
                int from = random.Next(bytes.Length), length = random.Next(1, 200);
                var copy = bytes[from..Math.Min(bytes.Length, from + length)];
                return ([.. bytes[..at], .. copy, .. bytes[at..]], $"bytes {from}+{copy.Length} repeated at {at}");
            default:
                // The place may be 0, which gives an empty file.
                return (bytes[..at], $"cut to {at}");
        }
    }

    private static string Describe(Exception? e) => e is null ? "read as a record" : e.ToString();

    private static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        return stream.ToArray();
    }
}
