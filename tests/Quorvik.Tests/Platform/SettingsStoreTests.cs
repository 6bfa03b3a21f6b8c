/*
 * Checks that the settings store keeps a player's progress through damaged files, failed writes,
 * planted links and a second running instance. Each test works in its own temporary folder, where
 * the store keeps a main file, a spare copy and a lock. Opening reads the main file or falls back
 * to the spare, Set and Delete change values in memory, and Save writes them out. A folder admits
 * one open store at a time, so a store must be disposed before the next Open. Warnings from all
 * the stores of a test collect in one writer, read through ErrorLines.
 */
using System.Text;
using System.Text.Json;

namespace Quorvik.Tests.Platform;

public sealed class SettingsStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvik-").FullName;
    readonly StringWriter errors = new();

    string MainFile => Path.Combine(folder, "settings.json");

    string SpareFile => Path.Combine(folder, "settings.last-good.json");

    string[] ErrorLines => errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    SettingsStore Open() => SettingsStore.Open(folder, errors);

    void SaveLevel(int level)
    {
        // Disposing lets go of the folder, without which the next Open in the same test would be
        // refused.
        using var store = Open();
        store.SetInt("Level", level);
        store.Save();
    }

    int StoredLevel()
    {
        using var store = Open();
        // A missing level reads as 0, which is how a new game shows.
        return store.GetInt("Level");
    }

    [Fact]
    public void What_was_saved_comes_back_with_its_kind()
    {
        const string Awkward = "a \"b\"\n\\ مرحبا 🔑";
        using (var store = Open())
        {
            store.SetInt("Keys", -3);
            store.SetString("Digits", "12");
            store.SetString(Awkward, Awkward);
            store.SetInt("Gone", 1);
            store.Save();
            store.DeleteKey("Gone");
            store.Save();
            // Disposing does not save, so this value must be gone when the store is opened again.
            store.SetInt("Unsaved", 1);
        }

        using var again = Open();
        Assert.Equal((-3, "12", Awkward), (again.GetInt("Keys"), again.GetString("Digits"), again.GetString(Awkward)));
        // Values are not converted between kinds: the text "12" is no number and -3 is no text, so
        // both calls return the given default.
        Assert.Equal((7, "none"), (again.GetInt("Digits", 7), again.GetString("Keys", "none")));
        Assert.False(again.HasKey("Gone") || again.HasKey("Unsaved"));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        SaveLevel(5);
        using var store = Open();
        // The store has already read the file, so deleting it now makes any write visible: the
        // file would be back.
        File.Delete(MainFile);
        store.SetInt("Level", 5);
        store.DeleteKey("Absent");
        store.Save();
        Assert.False(File.Exists(MainFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Level\": 4")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[ 42 ]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        SaveLevel(41);
        // The spare holds the newest save and not the one before it, so 42 is what must come back.
        SaveLevel(42);
        File.WriteAllText(MainFile, damage);

        Assert.Equal(42, StoredLevel());
        // The second opening finds the main file restored, so it adds neither a warning nor
        // another damaged file.
        Assert.Equal(42, StoredLevel());
        Assert.Contains("last good copy", Assert.Single(ErrorLines));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    /// <summary>
    /// All of these are valid JSON, so only the judge passed to Open can turn them down: the level
    /// is missing or not a whole number, or a known key holds the wrong kind of value or a number
    /// too large for an int.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"hello\": \"world\" }")]
    [InlineData("{ \"CurrentLevel\": \"15\", \"UnlockLevels\": \"1,2\" }")]
    [InlineData("{ \"CurrentLevel\": 15, \"UnlockLevels\": 15 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"XmasSkipLevels\": 3, \"Tips\": 2 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"Tips\": \"lots\" }")]
    [InlineData("{ \"CurrentLevel\": 15.5 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"Tips\": 99999999999 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"SkipLevels\": null }")]
    public void A_file_that_is_not_a_whole_save_is_set_aside_and_the_spare_takes_over(string stranger)
    {
        using (var store = SettingsStore.Open(folder, errors, SaveShape.Judge))
        {
            store.SetInt("CurrentLevel", 15);
            store.SetString("UnlockLevels", "1,2,14");
            store.Save();
        }
        File.WriteAllText(MainFile, stranger);

        using (var store = SettingsStore.Open(folder, errors, SaveShape.Judge))
            Assert.Equal((15, "1,2,14"), (store.GetInt("CurrentLevel"), store.GetString("UnlockLevels")));
        Assert.Contains("is not a whole save", Assert.Single(ErrorLines));
        Assert.Equal(stranger, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        // No Save was called after the damage, so opening itself has put the recovered values back
        // into the main file.
        Assert.Contains("1,2,14", File.ReadAllText(MainFile));
    }

    [Fact]
    public void With_both_copies_damaged_a_new_game_starts_and_no_damaged_file_is_ever_overwritten()
    {
        for (var round = 1; round <= 2; round++)
        {
            SaveLevel(9);
            foreach (var file in Directory.GetFiles(folder, "*.json"))
                File.WriteAllText(file, "garbage");

            Assert.Equal(0, StoredLevel());
            Assert.Equal(round, ErrorLines.Length);
            // Each round sets both copies aside under new names, so those of the first round are
            // still there after the second, though a round gives only one warning.
            Assert.Equal(2 * round, Directory.GetFiles(folder, "*damaged*").Length);
        }
    }

    /// <summary>What another reader finds at some moment is what a kill at that moment would leave.</summary>
    [Fact]
    public async Task The_file_is_whole_at_every_moment_of_a_save()
    {
        SaveLevel(1);
        var saving = Task.Run(() =>
        {
            for (var level = 2; level <= 30; level++)
                SaveLevel(level);
        });
        while (!saving.IsCompleted)
        {
            // Opening throws if the file is missing even for a moment. Sharing for writing and
            // deleting keeps this reader from blocking the rename that puts a new file in place.
            using var reader = new StreamReader(new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            Assert.Matches("""^\{\s*"Level": \d+\s*\}$""", reader.ReadToEnd());
        }
        // An exception in the saving task comes out here; the loop alone would only see that the
        // task had ended.
        await saving;
    }

    [Fact]
    public void A_save_that_fails_warns_once_keeps_the_old_file_leaves_nothing_behind_and_is_made_up_later()
    {
        SaveLevel(1);
        using (var store = Open())
        {
            File.Delete(MainFile);
            var obstacle = Directory.CreateDirectory(MainFile); // no file can be renamed over a folder
            store.SetInt("Level", 2);
            store.Save();
            // The second attempt fails like the first and must add no warning.
            store.Save();
            Assert.Contains("\"Level\": 1", File.ReadAllText(SpareFile));
            // No temporary file may remain after the failed attempts. The lock is there because
            // the store is still open.
            Assert.Equal(["lock", "settings.json", "settings.last-good.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            obstacle.Delete();
            // Nothing was set since the failure, so the unsaved change must still be pending for
            // this call to write it.
            store.Save();
        }
        Assert.Equal(2, StoredLevel());
        Assert.Single(ErrorLines);
    }

    /// <summary>Someone else's folder may hold links to the player's other files, at any name the store uses.</summary>
    [Theory]
    [InlineData("settings.json.tmp", true)]
    [InlineData("settings.last-good.json.tmp", true)]
    [InlineData("lock", false)]
    [InlineData("lock", true)]
    [InlineData("settings.json", true)]
    [InlineData("settings.last-good.json", true)]
    public void No_write_follows_a_link_planted_in_the_folder(string name, bool targetExists)
    {
        SaveLevel(1);
        var elsewhere = Directory.CreateTempSubdirectory("quorvik-elsewhere-");
        string target = Path.Combine(elsewhere.FullName, "letter.txt"), planted = Path.Combine(folder, name);
        if (targetExists)
            File.WriteAllText(target, "the player's own");
        // Deleting a file that does not exist does nothing, which covers the temporary names.
        File.Delete(planted);
        File.CreateSymbolicLink(planted, target);

        SaveLevel(2);
        Assert.Equal(2, StoredLevel());
        // Where the link pointed at nothing, the target must still be missing, because opening a
        // dangling link to create a file would create it there.
        Assert.Equal(targetExists ? "the player's own" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        // Under a name the store keeps using, a plain file must have taken the link's place. The
        // temporary names are not held to this.
        if (!name.EndsWith(".tmp", StringComparison.Ordinal))
            Assert.Null(new FileInfo(planted).LinkTarget);
        elsewhere.Delete(recursive: true);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("entries")]
    public void A_save_read_back_is_written_in_a_form_that_is_read_again(string bulk)
    {
        // Each is under the size that is read, and would be over it with every letter escaped or a line to each entry.
        string stored = bulk == "text"
            ? $"{{\"Level\":42,\"Words\":\"{string.Concat(Enumerable.Repeat("é🔑\\n", 600_000))}\"}}"
            : $"{{\"Level\":42,{string.Join(',', Enumerable.Range(0, 700_000).Select(n => $"\"{Convert.ToString(n, 16)}\":1"))}}}";
        // A repeated piece of the text takes 8 bytes, or 4.8 million in all. With its letters
        // escaped it would take 20, or 12 million, which is over the limit of 8 << 20, about 8.4
        // million.
        Assert.InRange(Encoding.UTF8.GetByteCount(stored), 4 << 20, 8 << 20);
        File.WriteAllText(MainFile, stored);
        using (var store = Open())
        {
            store.SetInt("Level", 43);
            store.Save();
        }
        Assert.InRange(new FileInfo(MainFile).Length, 1, 8 << 20);
        // The entries case has no "Words" key, so the store's default, an empty text, is expected
        // there.
        using (var again = Open())
            Assert.Equal((43, bulk == "text" ? string.Concat(Enumerable.Repeat("é🔑\n", 600_000)) : ""), (again.GetInt("Level"), again.GetString("Words")));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void Progress_too_large_to_be_read_again_is_not_written_and_the_last_save_stays()
    {
        SaveLevel(42);
        using (var store = Open())
        {
            // This is 9 MiB of text, over the 8 MiB limit on its own.
            store.SetString("Junk", new string('j', 9 << 20));
            store.SetInt("Level", 43);
            store.Save();
            store.Save();
        }
        // The level was set together with the oversized text, and a save is written whole or not
        // at all, so 43 is lost too.
        Assert.Equal(42, StoredLevel());
        Assert.Contains("too large to be a save", Assert.Single(ErrorLines));
    }

    [Fact]
    public void Values_of_kinds_the_store_does_not_hold_are_kept_as_they_came_through_later_saves()
    {
        // The last value holds half of a surrogate pair, which cannot be decoded into valid text,
        // so it survives only if the store keeps the raw JSON.
        string[] strangers = ["true", "null", "1.5", "99999999999", "{ \"deep\": [1, 2.5, \"é\", {}] }", "[]", "\"\\ud800 half a pair\""];
        File.WriteAllText(MainFile, $"{{ \"CurrentLevel\": 15, {string.Join(", ", strangers.Select((value, n) => $"\"later{n}\": {value}"))} }}");
        // Two rounds show that the values also survive being read back from a file the store
        // itself wrote.
        for (var level = 16; level <= 17; level++)
        {
            using var store = SettingsStore.Open(folder, errors, SaveShape.Judge);
            // A value of another kind reads as the given default, and the judge accepts it because
            // its key is not one it knows.
            Assert.Equal((level - 1, 7, "none"), (store.GetInt("CurrentLevel"), store.GetInt("later2", 7), store.GetString("later0", "none")));
            store.SetInt("CurrentLevel", level);
            store.Save();
        }
        using var saved = JsonDocument.Parse(File.ReadAllText(MainFile));
        Assert.Equal(strangers, strangers.Select((_, n) => saved.RootElement.GetProperty($"later{n}").GetRawText()));
        Assert.Equal(17, saved.RootElement.GetProperty("CurrentLevel").GetInt32());
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_warns_once_and_play_goes_on()
    {
        File.WriteAllText(MainFile, "a file, where a folder is needed");
        // A path that runs through a plain file cannot become a folder, so this fails whatever
        // rights the test runs with.
        using var store = SettingsStore.Open(Path.Combine(MainFile, "data"), errors);
        store.SetInt("Level", 2);
        store.Save();
        // The value is still held in memory, so the running game does not notice.
        Assert.Equal(2, store.GetInt("Level"));
        Assert.Contains("cannot be saved", Assert.Single(ErrorLines));
    }

    [Fact]
    public void A_save_too_large_to_be_ours_is_set_aside_unread_and_the_spare_takes_over()
    {
        SaveLevel(42);
        string huge = $"{{ \"Level\": 7, \"Junk\": \"{new string('j', 9 << 20)}\" }}";
        File.WriteAllText(MainFile, huge);
        Assert.Equal(42, StoredLevel());
        Assert.Contains("too large", Assert.Single(ErrorLines));
        // The text is plain ASCII, so its length in characters equals the file's length in bytes,
        // and the copy set aside is complete.
        Assert.Equal(huge.Length, new FileInfo(Assert.Single(Directory.GetFiles(folder, "*damaged*"))).Length);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_called_damaged_and_is_never_written_over()
    {
        SaveLevel(42);
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile); // as unreadable to the game as a file it has no right to
        string spare = File.ReadAllText(Path.Combine(folder, "settings.last-good.json"));
        // The obstacle is there before the store opens, so the main file's content is unknown to
        // it. It plays on from the spare, but saving must then leave both places untouched, since
        // a newer save might be lost.
        using (var store = Open())
        {
            Assert.Equal(42, store.GetInt("Level"));
            store.SetInt("Level", 43);
            store.Save();
        }
        Assert.Contains("cannot be read", Assert.Single(ErrorLines));
        Assert.DoesNotContain("damaged", ErrorLines[0]);
        Assert.True(Directory.Exists(MainFile));
        Assert.Equal(spare, File.ReadAllText(Path.Combine(folder, "settings.last-good.json")));
    }

    [Fact]
    public void A_folder_where_no_lock_can_be_made_says_so_and_saves_nothing()
    {
        // A folder under the lock's name keeps the lock file from being created. Without a lock
        // another instance could be writing too, so the store does not save.
        Directory.CreateDirectory(Path.Combine(folder, "lock"));
        using (var store = Open())
        {
            store.SetInt("Level", 2);
            store.Save();
        }
        Assert.Contains("no lock can be made", Assert.Single(ErrorLines));
        Assert.False(File.Exists(MainFile));
    }

    [Fact]
    public void A_second_instance_is_refused_until_the_first_lets_go()
    {
        // The message must name the folder, so that the player can tell which one is in use.
        using (Open())
            Assert.Contains(folder, Assert.Throws<DataFolderInUseException>(Open).Message);
        // This would throw if disposing the first store had not released the lock.
        Open().Dispose();
    }
}
