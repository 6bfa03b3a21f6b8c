namespace Quorvik.Tests.Platform;

public sealed class SettingsStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvik-").FullName;
    readonly StringWriter errors = new();

    string MainFile => Path.Combine(folder, "settings.json");

    string[] ErrorLines => errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    SettingsStore Open() => SettingsStore.Open(folder, errors);

    void SaveLevel(int level)
    {
        using var store = Open();
        store.SetInt("Level", level);
        store.Save();
    }

    int StoredLevel()
    {
        using var store = Open();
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
            store.SetInt("Unsaved", 1);
        }

        using var again = Open();
        Assert.Equal((-3, "12", Awkward), (again.GetInt("Keys"), again.GetString("Digits"), again.GetString(Awkward)));
        Assert.Equal((7, "none"), (again.GetInt("Digits", 7), again.GetString("Keys", "none")));
        Assert.False(again.HasKey("Gone") || again.HasKey("Unsaved"));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        SaveLevel(5);
        using var store = Open();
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
    [InlineData("{ \"Level\": [] }")]
    [InlineData("{ \"Level\": 99999999999 }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        SaveLevel(41);
        SaveLevel(42);
        File.WriteAllText(MainFile, damage);

        Assert.Equal(42, StoredLevel());
        Assert.Equal(42, StoredLevel());
        Assert.Contains("last good copy", Assert.Single(ErrorLines));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"hello\": \"world\" }")]
    [InlineData("{ \"CurrentLevel\": \"15\", \"UnlockLevels\": \"1,2\" }")]
    [InlineData("{ \"CurrentLevel\": 15, \"UnlockLevels\": 15 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"XmasSkipLevels\": 3, \"Tips\": 2 }")]
    [InlineData("{ \"CurrentLevel\": 15, \"Tips\": \"lots\" }")]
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
            using var reader = new StreamReader(new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            Assert.Matches("""^\{\s*"Level": \d+\s*\}$""", reader.ReadToEnd());
        }
        await saving;
    }

    [Fact]
    public void A_save_that_fails_warns_once_keeps_the_old_file_and_is_made_up_later()
    {
        SaveLevel(1);
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        using (var store = Open())
        {
            store.SetInt("Level", 2);
            store.Save();
            store.Save();
            Assert.Contains("\"Level\": 1", File.ReadAllText(MainFile));
            obstacle.Delete();
            store.Save();
        }
        Assert.Equal(2, StoredLevel());
        Assert.Single(ErrorLines);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_warns_once_and_play_goes_on()
    {
        File.WriteAllText(MainFile, "a file, where a folder is needed");
        using var store = SettingsStore.Open(Path.Combine(MainFile, "data"), errors);
        store.SetInt("Level", 2);
        store.Save();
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
        Assert.Equal(huge.Length, new FileInfo(Assert.Single(Directory.GetFiles(folder, "*damaged*"))).Length);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_called_damaged_and_is_never_written_over()
    {
        SaveLevel(42);
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile); // as unreadable to the game as a file it has no right to
        string spare = File.ReadAllText(Path.Combine(folder, "settings.last-good.json"));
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
        using (Open())
            Assert.Contains(folder, Assert.Throws<DataFolderInUseException>(Open).Message);
        Open().Dispose();
    }
}
