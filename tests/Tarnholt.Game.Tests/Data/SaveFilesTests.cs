/*
 * Exercises saving, listing, loading and deleting game saves on real files, along with the profile
 * file that uses the same record format. Most tests write through the Save helper, set write times
 * by hand where order matters, then go through Saves and compare records with RecordGraph. Damage
 * is made by cutting files, writing junk or renaming strings inside a valid stream. The
 * interrupted-save test swaps the static RecordFile.Writer, which is shared state and has to be
 * put back afterwards.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

public class SaveFilesTests : DataFolderTest
{
    /// <summary>
    /// Fixed base for write times set by hand. A file saved without a set time carries the real
    /// clock's time, and tests that expect such a file to count as newest rely on the clock being
    /// later than this date.
    /// </summary>
    private static readonly DateTime Day = new(2026, 3, 14, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void SavingTwiceUnderOneNameLeavesOneFileListedLastWithTheSecondState()
    {
        Save("first", new savedata_class { hh = 1 });
        Save("other", new savedata_class { hh = 2 });
        // Puts "first" before "other", so the later change of order can come only from saving
        // "first" again.
        File.SetLastWriteTimeUtc(SavePath("first"), Day.AddHours(1));
        File.SetLastWriteTimeUtc(SavePath("other"), Day.AddHours(2));

        Save("first", new savedata_class { hh = 3 });

        var all = Saves.GetAllSavefilePaths();
        Assert.Equal(["other", "first"], all.Select(SaveFiles.GetNameFileFromPath));
        // The last path is the newest save; hh 3 shows that the second state replaced hh 1.
        Assert.Equal(3, Saves.LoadGameFromFile(all[^1]).hh);
    }

    [Fact]
    public void OverwritingASaveWithASmallerGameReadsBackTheSmallerGame()
    {
        Save("slot", SampleRecords.FullGame());
        var bigger = new FileInfo(SavePath("slot")).Length;
        var small = new savedata_class { hh = 9 };

        Save("slot", small);

        // A shorter file proves that no tail of the bigger game stays behind the smaller one,
        // which reading alone might not reveal.
        Assert.True(new FileInfo(SavePath("slot")).Length < bigger);
        RecordGraph.AssertEqual(small, Saves.LoadGameFromFile(SavePath("slot")));
    }

    [Fact]
    public void SavesListOldestFirstTheNewestContinuesAndDeletingByIndexTakesTheRightOne()
    {
        // Written out of time order, so only the write times can put them in order.
        foreach (var (name, hour) in new[] { ("noon", 12), ("ten", 10), ("eleven", 11) })
        {
            Save(name, new savedata_class { hh = hour });
            File.SetLastWriteTimeUtc(SavePath(name), Day.AddHours(hour));
        }

        Assert.Equal(["ten", "eleven", "noon"], Saves.GetAllSavefilePaths().Select(SaveFiles.GetNameFileFromPath));
        Assert.True(Saves.TryReadLastSavefile(out var newest));
        Assert.Equal(12, newest.hh);
        // Indexes count from the oldest save: 0 is "ten", 1 is "eleven" with hh 11, and 2 is
        // "noon".
        Assert.Equal(11, Saves.ReadSaveAt(1).hh);

        Assert.True(Saves.DeleteSavefile(2));
        Assert.False(File.Exists(SavePath("noon")));
        Assert.Equal(["ten", "eleven"], Saves.GetAllSavefilePaths().Select(SaveFiles.GetNameFileFromPath));
        // The list has shrunk: the old last index names no save any more, and nothing else is deleted.
        Assert.Throws<GameFileException>(() => Saves.DeleteSavefile(2));
        // A negative index is refused with the same exception as one past the end, so callers have
        // one type to catch.
        Assert.Throws<GameFileException>(() => Saves.ReadSaveAt(-1));
        Assert.Equal(2, Saves.GetAllSavefilePaths().Length);
    }

    [Fact]
    public void AMissingSaveFolderIsCreatedAndAnEmptyOneHasNothingToContinue()
    {
        Assert.False(Directory.Exists(Paths.SaveFolder));
        // Listing creates the folder as a side effect, which is why the absence check has to come
        // before this call.
        Assert.Empty(Saves.GetAllSavefilePaths());
        Assert.True(Directory.Exists(Paths.SaveFolder));
        Assert.False(Saves.TryReadLastSavefile(out _));
    }

    [Fact]
    public void OnlySaveFilesAreListedSoStrayNewerFilesCannotBreakContinue()
    {
        Save("real", new savedata_class { hh = 7 });
        File.SetLastWriteTimeUtc(SavePath("real"), Day);
        // A directory with the right extension checks that the listing goes by kind of entry as
        // well as by name.
        Directory.CreateDirectory(Path.Combine(Paths.SaveFolder, "folder.tzs"));
        // Near misses of a save name: a file set aside, a temporary file, an extension with no
        // name before it and an extension in capitals. They are written after "real" was dated
        // back, so listing any of them would make it the one to continue.
        foreach (var stray in new[] { "notes.txt", "real.tzs.damaged-20260101-000000", ".real.tzs.0badf00d.tmp~", "noext", ".tzs", "upper.TZS" })
        {
            File.WriteAllText(Path.Combine(Paths.SaveFolder, stray), "not a save");
        }

        Assert.Equal([SavePath("real")], Saves.GetAllSavefilePaths());
        Assert.True(Saves.TryReadLastSavefile(out var data));
        Assert.Equal(7, data.hh);
    }

    [Fact]
    public void ADamagedNewestSaveIsKeptAsideAndTheOlderOneContinuesInTheSameCall()
    {
        Save("old", new savedata_class { hh = 4 });
        File.SetLastWriteTimeUtc(SavePath("old"), Day);
        Save("older", new savedata_class { hh = 2 });
        File.SetLastWriteTimeUtc(SavePath("older"), Day.AddHours(-1));
        var bytes = File.ReadAllBytes(SavePath("old"));
        // Half of a valid save starts correctly and fails only further in, while "worse" below is
        // wrong from its first bytes. Neither gets a set time, so both count as newer than the two
        // good saves.
        File.WriteAllBytes(SavePath("broken"), bytes[..(bytes.Length / 2)]);
        File.WriteAllBytes(SavePath("worse"), [1, 2, 3]);

        // One call has to get past both damaged files and still return a game.
        Assert.True(Saves.TryReadLastSavefile(out var data));

        Assert.Equal(4, data.hh);
        // Ordinal order puts the file made from "broken" before the one from "worse", so aside[0]
        // can be compared with the half save.
        var aside = Directory.GetFiles(Paths.SaveFolder, "*.damaged-*").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, aside.Length);
        Assert.Equal(bytes[..(bytes.Length / 2)], File.ReadAllBytes(aside[0]));
        // The good saves remain, and the damaged ones no longer appear, so the next call does not
        // meet them again.
        Assert.Equal([SavePath("older"), SavePath("old")], Saves.GetAllSavefilePaths());
        Assert.Contains(Logged, l => l.Contains("broken") && l.Contains("damaged"));
    }

    [Fact]
    public void WhenEverySaveIsDamagedThereIsNothingToContinue()
    {
        Directory.CreateDirectory(Paths.SaveFolder);
        File.WriteAllBytes(SavePath("worse"), [1, 2, 3]);
        Assert.False(Saves.TryReadLastSavefile(out _));
        Assert.Empty(Saves.GetAllSavefilePaths());
    }

    /// <summary>
    /// Each case except the first is a savedata_class with one rule broken, so the refusal comes
    /// from checking the record's content and not from unreadable bytes.
    /// </summary>
    [Theory]
    [InlineData("a profile")]
    [InlineData("a game with eleven groups")]
    [InlineData("a game whose sector lost its squad list")]
    [InlineData("a game in sector 18")]
    [InlineData("a game of group 12")]
    [InlineData("a game of difficulty 3")]
    [InlineData("a campaign of the own group without the group")]
    [InlineData("an own group with eleven relations")]
    public void AFileThatIsNoSoundGameRecordIsRefused(string what)
    {
        var path = SavePath("odd");
        Directory.CreateDirectory(Paths.SaveFolder);
        switch (what)
        {
            case "a profile":
                // Gives a well-formed stream whose root is the wrong record type, placed under a
                // save's name.
                new ProfileFile(new GameFilePaths(Folder)).SaveProfileData(new profile_data());
                File.Copy(Paths.ProfilePath, path);
                break;
            case "a game with eleven groups":
                var d = new savedata_class();
                // Removing index 11 leaves groups 0 to 10, eleven in place of the required twelve.
                d.ArrayGroups.RemoveAt(11);
                Save("odd", d);
                break;
            case "a game whose sector lost its squad list":
                var s = new savedata_class();
                s.ArraySector[4].array_squades = null!;
                Save("odd", s);
                break;
            case "a game in sector 18":
                Save("odd", new savedata_class { lastSectorId = 18 });
                break;
            case "a game of group 12":
                Save("odd", new savedata_class { actorGroupId = 12 });
                break;
            case "a game of difficulty 3":
                Save("odd", new savedata_class { difficultyLevel = 3 });
                break;
            case "a campaign of the own group without the group":
                Save("odd", new savedata_class { actorGroupId = 11 });
                break;
            default:
                // The own group is present here, so the length of its relations is the only thing
                // left to refuse.
                Save("odd", new savedata_class { actorGroupId = 11, myGroup = new my_group_class_const { relatives = new int[11] } });
                break;
        }

        Assert.Throws<GameFileException>(() => Saves.LoadGameFromFile(path));
        // A refused file no longer stands under its save name, so it cannot be offered again.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void AFullyPopulatedGameAndProfileComeBackEqualFieldByField()
    {
        var game = SampleRecords.FullGame();
        Save("full", game);
        var back = Saves.LoadGameFromFile(SavePath("full"));
        RecordGraph.AssertEqual(game, back);

        // Two squads in two sectors that carried one inventory list still carry one list.
        Assert.Same(back.ArraySector[5].array_squades[0].Inventory, back.ArraySector[6].array_squades[0].Inventory);
        // Counterpart to the shared list: arrays that were separate when written must not be
        // merged into one on reading.
        Assert.NotSame(back.ArraySector[5].array_squades[0].ArrayArtifacts, back.ArraySector[6].array_squades[0].ArrayArtifacts);

        var profile = SampleRecords.FullProfile();
        var file = new ProfileFile(Paths);
        file.SaveProfileData(profile);
        var load = file.LoadProfileData();
        Assert.False(load.WasDamaged);
        RecordGraph.AssertEqual(profile, load.Value);
    }

    [Fact]
    public void AMemberTheFileLacksReadsAsZeroOrNullNotAsTheNewRecordsDefault()
    {
        var profile = new ProfileFile(Paths);
        profile.SaveProfileData(new profile_data { crtd = 100 });
        // The new name has the same length but matches no member, so the file both lacks
        // GroupsCompleted and holds a member the record does not know.
        File.WriteAllBytes(Paths.ProfilePath, RenameMember(File.ReadAllBytes(Paths.ProfilePath), "GroupsCompleted", "GroupsUnlocked_"));
        Save("old", new savedata_class { hh = 8 });
        File.WriteAllBytes(SavePath("old"), RenameMember(File.ReadAllBytes(SavePath("old")), "hoursToBlow", "minsToBlow_"));

        var load = profile.LoadProfileData();
        var game = Saves.LoadGameFromFile(SavePath("old"));

        Assert.False(load.WasDamaged);
        Assert.Equal(100, load.Value.crtd);
        Assert.Null(load.Value.GroupsCompleted);
        // hoursToBlow is missing and reads as 0. hh is the 8 set above, and minToAd is 100 because
        // the new record's default was written to the file and read from there.
        Assert.Equal((0, 8, 100), (game.hoursToBlow, game.hh, game.minToAd));
    }

    [Fact]
    public void AFileNamingTheRecordsByBareClassNamesReadsTheSame()
    {
        var profile = SampleRecords.FullProfile();
        var file = new ProfileFile(Paths);
        file.SaveProfileData(profile);
        var bytes = File.ReadAllBytes(Paths.ProfilePath);
        // Strips the namespace from the type names in the stream. The replacements are shorter
        // than the originals, so this uses RenameString directly and not RenameMember with its
        // equal-length check.
        foreach (var type in new[] { typeof(profile_data), typeof(SurviveSectorClass) })
        {
            bytes = RenameString(bytes, type.FullName!, type.Name);
            // A type may have no array in the stream, so a missing match is accepted here. The
            // plain name replaced just before cannot match inside the array name, since the length
            // byte in front differs by two.
            bytes = RenameString(bytes, type.FullName + "[]", type.Name + "[]", mustOccur: false);
        }
        File.WriteAllBytes(Paths.ProfilePath, bytes);

        var load = file.LoadProfileData();

        Assert.False(load.WasDamaged);
        RecordGraph.AssertEqual(profile, load.Value);
    }

    /// <summary>Renames a member in a written stream, as an older or newer game's file would name it.</summary>
    private static byte[] RenameMember(byte[] stream, string from, string to)
    {
        Assert.Equal(from.Length, to.Length);
        return RenameString(stream, from, to);
    }

    /// <summary>Replaces every length-prefixed string <paramref name="from"/> of the stream (both shorter than 128 bytes).</summary>
    private static byte[] RenameString(byte[] stream, string from, string to, bool mustOccur = true)
    {
        // One byte holds the length, which is valid only below 128. It counts characters, so it
        // equals the byte count only for ASCII names such as those passed here.
        byte[] needle = [(byte)from.Length, .. System.Text.Encoding.UTF8.GetBytes(from)];
        byte[] replacement = [(byte)to.Length, .. System.Text.Encoding.UTF8.GetBytes(to)];
        var result = new List<byte>(stream.Length);
        int found = 0;
        // The header has no step because the body moves on by a whole needle after a match and by
        // one byte otherwise, so replaced text is not scanned again.
        for (int i = 0; i < stream.Length;)
        {
            if (stream.AsSpan(i).StartsWith(needle))
            {
                result.AddRange(replacement);
                i += needle.Length;
                found++;
            }
            else
            {
                result.Add(stream[i++]);
            }
        }
        // Without this check, a renamed member in the code would leave the stream untouched and
        // the test would pass without testing anything.
        Assert.True(found > 0 || !mustOccur, $"'{from}' does not occur in the stream");
        return [.. result];
    }

    [Fact]
    public void AgeTextCountsWholeDaysHoursAndMinutesUpperCased()
    {
        Save("old", new savedata_class());
        var now = DateTime.UtcNow;
        // The 40 seconds are there to be dropped: the expected age is 1 day, 3 hours and 5
        // minutes, not rounded up to 6.
        File.SetLastWriteTimeUtc(SavePath("old"), now - new TimeSpan(1, 3, 5, 40));
        Save("future", new savedata_class());
        File.SetLastWriteTimeUtc(SavePath("future"), now.AddHours(2));

        var age = Saves.GetSaveAge(0, now);

        Assert.Equal((1, 3, 5), (age.Days, age.Hours, age.Minutes));
        Assert.Equal("1 Д. 3 Ч. 5 МИН. НАЗАД", SaveFiles.FormatAge("{0} д. {1} ч. {2} мин. назад", age));
        Assert.Equal("SAVED 1D 3H 5M AGO", SaveFiles.FormatAge("saved {0}d {1}h {2}m ago", age));
        // Index 1 is the newer file, dated two hours ahead of now; its age is held at zero and
        // does not go negative.
        Assert.Equal(TimeSpan.Zero, Saves.GetSaveAge(1, now));
    }

    public static TheoryData<string> KillPoints => new() { "half written", "fully written" };

    [Theory]
    [MemberData(nameof(KillPoints))]
    public void AWriterKilledMidSaveLeavesTheOldSaveWholeAndReportsFailure(string killPoint)
    {
        var old = SampleRecords.FullGame();
        Save("slot", old);
        var before = Snapshot();
        var original = RecordFile.Writer;
        // Replaces the real writer with one that dies partway. The field is static, so the finally
        // block below restores it even when an assertion fails; otherwise later saves would fail
        // too.
        RecordFile.Writer = (stream, root) =>
        {
            // Runs the real writer into memory first, because the full length has to be known
            // before half of it can be written.
            using var buffer = new MemoryStream();
            original(buffer, root);
            var bytes = buffer.ToArray();
            // With "fully written" all bytes arrive and the failure comes afterwards, so a
            // complete temporary file alone must not be enough to replace the old save.
            stream.Write(bytes, 0, killPoint == "half written" ? bytes.Length / 2 : bytes.Length);
            stream.Flush();
            throw new IOException("the process died");
        };
        try
        {
            // The writer's exception does not reach the caller; a false result and the logged line
            // are the only signs of failure.
            Assert.False(Saves.SaveGameToFile("slot", () => new savedata_class { hh = 1 }));
        }
        finally
        {
            RecordFile.Writer = original;
        }

        Assert.Contains(SaveFiles.NotSavedLine, Logged);
        // The folder must look as it did before the attempt, so neither a changed save nor a
        // leftover file is tolerated.
        Assert.Equal(before, Snapshot());
        RecordGraph.AssertEqual(old, Saves.LoadGameFromFile(SavePath("slot")));
    }

    [Fact]
    public void ATemporaryFileLeftByAKilledProcessNeitherShowsNorBlocksTheNextSave()
    {
        Save("slot", new savedata_class { hh = 1 });
        // Has the shape of a temporary name for this very slot, the one most likely to collide
        // with the next save.
        var leftover = Path.Combine(Paths.SaveFolder, ".slot.tzs.1234abcd.tmp~");
        File.WriteAllBytes(leftover, File.ReadAllBytes(SavePath("slot"))[..10]);

        Save("slot", new savedata_class { hh = 2 });

        Assert.Equal([SavePath("slot")], Saves.GetAllSavefilePaths());
        Assert.Equal(2, Saves.LoadGameFromFile(SavePath("slot")).hh);
    }

    [Fact]
    public void ASaveThatCannotReachTheDiskIsReportedAsNotSaved()
    {
        // A plain file where the save folder should be.
        File.WriteAllText(Paths.SaveFolder, "in the way");
        Assert.False(Saves.SaveGameToFile("slot", () => new savedata_class()));
        Assert.Contains(SaveFiles.NotSavedLine, Logged);

        // Emptied so that the line found below must come from the second failure and not from the
        // first.
        Logged.Clear();
        File.Delete(Paths.SaveFolder);
        // The folder is free again, so only the callback can fail now. Its exception also becomes
        // a false result, and no file is left behind.
        Assert.False(Saves.SaveGameToFile("slot", () => throw new InvalidOperationException("no scene to copy")));
        Assert.Contains(SaveFiles.NotSavedLine, Logged);
        Assert.Empty(Saves.GetAllSavefilePaths());
    }
}
