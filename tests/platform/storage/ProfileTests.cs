/*
 * Exercises saved profiles on a real temporary folder: values, damaged files, a refusing disk, a
 * second user, the log and stored records. Play opens a profile, runs an action on its store and
 * closes it again, so values pass from one Play to the next through the disk alone. Messages for
 * the player gather in _told across all openings in a test, which is why a single entry there also
 * proves that later openings were silent.
 */
namespace Cranksprint.Tests.Platform.Storage;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// An upper limit for slow machines; the waits end as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();
    private readonly List<string> _told = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_as_the_kind_it_was()
    {
        Play(store =>
        {
            store.SetInt("coins", int.MinValue);
            store.SetFloat("whole", 1f);
            store.SetFloat("tiny", 1e-9f);
            store.SetString("text", "{\"第\":[1]}\n");
            store.SetInt("gone", 1);
            store.Delete("gone");
        });

        Play(store =>
        {
            Assert.Equal((int.MinValue, 1f, 1e-9f), (store.GetInt("coins"), store.GetFloat("whole"), store.GetFloat("tiny")));
            Assert.Equal("{\"第\":[1]}\n", store.GetString("text"));
            // The float 1 must not come back as an int, nor the int as a string: a mismatch yields
            // the caller's fallback, like a missing key.
            Assert.Equal((7, "none", false), (store.GetInt("whole", 7), store.GetString("coins", "none"), store.HasKey("gone")));
        });
        Assert.Empty(_told);
    }

    [Fact]
    public void A_frames_changes_reach_the_disk_without_a_save_or_an_exit()
    {
        using var profile = Open();
        using var test = new TestWorld(new WorldSetup { Store = profile.Store });

        profile.Store.SetInt("coins", 250);
        test.RunFrames();

        // The profile is still open and Save was not called, so the frame itself must have set off
        // the write. The wait allows for its finishing after RunFrames has returned.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder["save.json"]), Patience));
        Assert.Contains("\"coins\": 250", File.ReadAllText(_folder["save.json"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\u00ff")]
    public void An_unreadable_save_is_set_aside_and_the_backup_used(string garbage)
    {
        Play(store => store.SetInt("coins", 1));
        // The second save pushes the first into the backup, which is why 1 and not 2 is expected
        // after the damage.
        Play(store => store.SetInt("coins", 2));
        File.WriteAllText(_folder["save.json"], garbage);

        Play(store => Assert.Equal(1, store.GetInt("coins")));
        // Opening once more shows that the repair lasted: the value is still there and no second
        // message comes.
        Play(store => Assert.Equal(1, store.GetInt("coins")));

        Assert.Equal(garbage, File.ReadAllText(_folder["save.json.unreadable-1"]));
        Assert.Contains("using its backup", Assert.Single(_told));
    }

    [Fact]
    public void With_no_usable_backup_the_game_starts_fresh_and_overwrites_nothing()
    {
        File.WriteAllText(_folder["save.json"], "first");
        File.WriteAllText(_folder["save.json.bak"], "second");
        // The first name for a file set aside is already taken, so the two bad files must find
        // others and leave "third" alone.
        File.WriteAllText(_folder["save.json.unreadable-1"], "third");

        // Keys.Count is 0 in a fresh store, so this writes 1 and the next run makes it 2.
        Play(store => store.SetInt("coins", store.Keys.Count + 1));
        Play(store => store.SetInt("coins", store.GetInt("coins") + 1));

        Play(store => Assert.Equal(2, store.GetInt("coins")));
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(_folder.Path, "*unreadable*").Select(File.ReadAllText).Order());
        Assert.Contains("starts fresh", Assert.Single(_told));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_costs_no_other_key()
    {
        // Each of these parses as part of the file but is no int; 5000000000, for instance,
        // exceeds the largest int, 2147483647. They must give the fallback without the whole save
        // being condemned.
        File.WriteAllText(_folder["save.json"], """{"a":true, "b":null, "c":[1], "d":1e99, "e":"\ud800", "f":5000000000, "level":4}""");

        Play(store =>
        {
            Assert.All("abcdef", key => Assert.Equal(-1, store.GetInt($"{key}", -1)));
            Assert.Equal(4, store.GetInt("level"));
        });
        Assert.Empty(_told);
    }

    [Fact]
    public void A_disk_that_refuses_leaves_the_old_save_says_so_once_and_is_tried_again()
    {
        Play(store => store.SetInt("coins", 1));
        // A folder under the temporary file's name makes the write fail on any platform, without
        // touching permissions.
        var obstacle = Directory.CreateDirectory(_folder["save.json.tmp"]);

        Play(store => store.SetInt("coins", 2));
        Assert.Contains("cannot be saved", Assert.Single(_told));

        using (var profile = Open())
        using (var test = new TestWorld(new WorldSetup { Store = profile.Store }))
        {
            // The refused 2 never reached the disk, so this reads 1 and sets 11.
            profile.Store.SetInt("coins", profile.Store.GetInt("coins") + 10);
            profile.Store.Save();
            test.RunFrames();
            // Waits until this opening has reported its own failure, the second in the list.
            // Removing the obstacle sooner could let the save succeed at once and leave no retry
            // to test.
            Assert.True(SpinWait.SpinUntil(() => _told.Count == 2, Patience));
            obstacle.Delete();
        }

        Play(store => Assert.Equal(11, store.GetInt("coins")));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        using (Open())
        {
            Assert.Contains(_folder.Path, Assert.Throws<ProfileInUseException>(Open).Message);
        }

        // Disposing the first profile must release the folder, or this would throw as well.
        Open().Dispose();
    }

    [Fact]
    public void The_log_file_has_no_tags_but_keeps_other_angle_brackets()
    {
        using (var profile = Open())
        {
            profile.WriteLog(new LogEntry(LogLevel.Info, "<color=#6b854a><b>Shop</b></color> at <Build>b__0"));
        }

        Assert.EndsWith("Shop at <Build>b__0", Assert.Single(File.ReadAllLines(_folder["game.log"])));
    }

    [Fact]
    public void A_full_journal_keeps_its_latest_lines_in_two_files()
    {
        var written = Enumerable.Range(0, 5000).Select(number => $"line {number}").ToList();
        using (var journal = new Journal(_folder["lines"], mostBytes: 10_000))
        {
            written.ForEach(journal.Append);
        }

        // The file ending in .1 holds the older lines, so it is read first to restore the order of
        // writing.
        string[] kept = [.. File.ReadAllLines(_folder["lines.1"]), .. File.ReadAllLines(_folder["lines"])];
        Assert.InRange(kept.Length, 1000, 3000);
        Assert.Equal(written.TakeLast(kept.Length), kept);
    }

    [Theory]
    [InlineData("{\"Items\":[1,")]
    [InlineData("{\"Items\":null}")]
    [InlineData("{}")]
    [InlineData("7")]
    public void A_stored_record_that_cannot_be_read_counts_as_missing_and_is_logged(string json)
    {
        using var test = new TestWorld();
        test.World.Store.SetString("bag", json);

        Assert.Null(test.World.Store.GetRecord<Bag>("bag"));
        Assert.Contains("\"bag\"", Assert.Single(test.Lines).Message);
    }

    private Profile Open() => Profile.Open(_folder.Path, _told.Add);

    private void Play(Action<Store> run)
    {
        using var profile = Open();
        run(profile.Store);
    }

    private sealed record Bag(int[] Items);
}
