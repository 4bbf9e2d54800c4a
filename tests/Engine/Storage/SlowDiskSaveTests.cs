/*
 * Checks saves written away from the main thread, on a disk in memory that a test can stop and let
 * go. In SlowStorage a save waits at a gate, _open, and tells through the semaphore _held that it
 * has got there. A test closes the gate with Hold before it saves, calls AwaitHeld, acts while the
 * save is stuck, and opens the gate with LetGo. Both threads use Disk, so SlowStorage changes it,
 * Drafts and Events under a lock on Disk, and waits at the gate outside that lock.
 */
namespace Korvane.Tests;

/// <summary>Saves on a disk that takes its time: frames go on, and the newest state still ends up on the disk.</summary>
public sealed class SlowDiskSaveTests : EngineTest
{
    private readonly SlowStorage _storage = new();

    public SlowDiskSaveTests() => Restart(_storage);

    [Fact]
    public void A_frame_never_waits_for_the_disk_later_saves_collapse_into_the_newest_and_the_exit_save_waits_for_it()
    {
        _storage.Hold();
        Save("coins", 1);
        _storage.AwaitHeld();
        // The first save is stuck, so these 39 states wait, each taking the place of the one
        // before. Only 40 is left to be written once the gate opens.
        for (int coins = 2; coins <= 40; coins++) Save("coins", coins);
        // Not flushed, so only the save at exit can bring it to the disk.
        Preferences.SetInt("level", 7);

        // Asked for before the stop, which blocks this thread: another thread sees it wait and
        // then opens the gate.
        _storage.LetGoOnceWaitedOn(Thread.CurrentThread);
        World.Stop();

        Assert.Equal([1, 40], _storage.Drafts.Select(Coins));
        Assert.Equal((40, 7), (Coins(_storage.Disk.Files[PreferenceFile.Name]), Level(_storage.Disk.Files[PreferenceFile.Name])));
        // There were just two saves, and the second moved the first to the backup's name.
        Assert.Equal(1, Coins(_storage.Disk.Files[PreferenceFile.BackupName]));
        // The claim has to end after the last move, or another copy could take the folder while a
        // save is still being written.
        Assert.Equal("released", _storage.Events[^1]);
    }

    [Fact]
    public void A_failure_on_the_disk_is_said_once_on_the_main_thread_at_the_next_frame_and_the_changes_wait_for_a_save()
    {
        List<(string, int)> said = [];
        // Notes the thread as well, to show that a failure met on the disk's thread is logged on
        // the main one.
        void Hear(LogEntry entry) => said.Add((entry.Message, Environment.CurrentManagedThreadId));
        Log.Written += Hear;
        try
        {
            _storage.Failure = new IOException("The disk is full.");
            for (int coins = 1; coins <= 3; coins++)
            {
                Save("coins", coins);
                Preferences.WaitUntilWritten();
                // The wait alone logs nothing: after the first failure the count stays 0 until the
                // step. The second and third failures add no line, so it stays 1.
                Assert.Equal(coins == 1 ? 0 : 1, said.Count);
                Host.Step();
                Assert.Single(said);
            }
            Assert.Equal(("Progress could not be saved; the last save is kept. The disk is full.",
                Environment.CurrentManagedThreadId), said[0]);

            // Nothing else changes: the failed save's coins are written by the next flush all the same.
            _storage.Failure = null;
            Preferences.Flush();
            Host.Step();
            Preferences.WaitUntilWritten();
            Assert.Equal(3, Coins(_storage.Disk.Files[PreferenceFile.Name]));

            // Once a save has gone through, the next failure is said again.
            _storage.Failure = new IOException("The disk is gone.");
            Save("coins", 4);
            Preferences.WaitUntilWritten();
            Host.Step();
            Assert.Equal(2, said.Count);
            // coins 4 is still unsaved; from here on a write can go through.
            _storage.Failure = null;
        }
        finally
        {
            // Done even when an assert throws, so that the handler doesn't go on listening after
            // the test.
            Log.Written -= Hear;
        }
        ExpectError("The disk is full.");
        ExpectError("The disk is gone.");
    }

    /// <summary>
    /// One failure is used up by the first try, and the second writes 2. Two use up both tries, and
    /// the file keeps 1, since the failure is thrown before the disk is touched.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_last_save_that_fails_is_tried_again_at_exit_and_a_second_failure_is_said_and_given_back(
        int failures, bool saved)
    {
        Save("coins", 1);
        // The save of 1 must be written before the failure is set, or it would use up one of the
        // failures meant for the exit.
        Preferences.WaitUntilWritten();
        _storage.Failure = new IOException("The disk is full.");
        _storage.FailuresLeft = failures;
        Preferences.SetInt("coins", 2);

        Assert.Equal(saved, World.Stop());
        Assert.Equal(saved ? 2 : 1, Coins(_storage.Disk.Files[PreferenceFile.Name]));
        if (!saved)
        {
            var said = Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Message;
            Assert.Equal("Progress could not be saved as the game closed, nor when tried again; the last save is kept. "
                + "The disk is full.", said);
            Logged.Clear();
        }
    }

    [Fact]
    public void A_value_found_unusable_while_a_save_is_under_way_keeps_the_backup_and_a_copy_of_the_file()
    {
        // -5 is a sound int in sound JSON, so reading the file finds nothing wrong. It becomes
        // unusable only through ReportUnusable.
        const string found = "{\"coins\": -5, \"level\": 2}";
        const string backup = "{\"coins\": 3, \"level\": 1}";
        _storage.Disk.Files[PreferenceFile.Name] = found;
        _storage.Disk.Files[PreferenceFile.BackupName] = backup;
        Restart();

        _storage.Hold();
        Save("level", 3);
        _storage.AwaitHeld();
        // The save is held before its draft is written, so the main file is still the one found
        // and can be copied. When the save goes on, it must leave the backup alone, though it
        // began before this report.
        Preferences.ReportUnusable("coins", "is below zero", "0");
        ExpectWarning("The saved coins is below zero; 0 is used. A copy of preferences.json as it was is kept as "
            + "preferences.damaged-1.json, and preferences.backup.json is not replaced while the game runs.");
        Assert.Equal(found, _storage.Disk.Files["preferences.damaged-1.json"]);

        _storage.LetGo();
        World.Stop();
        Assert.Equal(backup, _storage.Disk.Files[PreferenceFile.BackupName]);
        Assert.Equal(3, Level(_storage.Disk.Files[PreferenceFile.Name]));
    }

    /// <summary>
    /// With false the save is over; with true it is held between its two moves. Either way the
    /// found file, -5 and all, now has the backup's name, so the line makes no promise about the
    /// backup. The copy is made all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_found_unusable_once_a_save_has_made_the_found_file_the_backup_claims_no_backup_kept(bool underWay)
    {
        const string found = "{\"coins\": -5, \"level\": 2}";
        _storage.Disk.Files[PreferenceFile.Name] = found;
        _storage.Disk.Files[PreferenceFile.BackupName] = "{\"coins\": 3, \"level\": 1}";
        Restart();

        // Under way, the save has moved the found file to the backup's name and not yet put itself in its place.
        if (underWay) _storage.Hold(untilPlaced: true);
        Save("level", 3);
        if (underWay) _storage.AwaitHeld();
        else Preferences.WaitUntilWritten();
        Preferences.ReportUnusable("coins", "is below zero", "0");
        Assert.Equal("The saved coins is below zero; 0 is used. A copy of preferences.json as it was is kept as "
            + "preferences.damaged-1.json.", Assert.Single(Logged).Message);
        Logged.Clear();

        // Changes nothing for the case in which no save is held.
        _storage.LetGo();
        World.Stop();
        Assert.Equal(found, _storage.Disk.Files["preferences.damaged-1.json"]);
        Assert.Equal(3, Level(_storage.Disk.Files[PreferenceFile.Name]));
    }

    public override void Dispose()
    {
        // Opened first, so that a test that failed with a save still held doesn't leave the base
        // class waiting for it.
        _storage.LetGo();
        base.Dispose();
    }

    private static int Coins(string text) => Value(text, "coins");
    private static int Level(string text) => Value(text, "level");
    /// <summary>
    /// A value of another kind than int gives -1, a number that no test here saves.
    /// </summary>
    private static int Value(string text, string key) => PreferenceJson.Read(text, out _, out _)[key] is int value ? value : -1;

    /// <summary>
    /// Returns without waiting for the disk. A test that needs the save to have got somewhere calls
    /// WaitUntilWritten or AwaitHeld next.
    /// </summary>
    private void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
        Host.Step();
    }

    /// <summary>Files in memory, whose saves wait, as on a slow disk, while the test holds them.</summary>
    private sealed class SlowStorage : IStorage
    {
        private const string DraftName = "preferences.new.json";
        /// <summary>
        /// The storage is built with the test class, so this is the thread that starts the engine
        /// and steps its frames.
        /// </summary>
        private readonly int _mainThread = Environment.CurrentManagedThreadId;
        private readonly ManualResetEventSlim _open = new(initialState: true);
        /// <summary>
        /// Goes up at each pass through Pause, with the gate open too. AwaitHeld therefore tells of
        /// a held save only when Hold was called before the first save.
        /// </summary>
        private readonly SemaphoreSlim _held = new(0);
        /// <summary>
        /// Set for good by LetGo and not cleared by Hold. It ends the loop in LetGoOnceWaitedOn
        /// even if the watched thread never waits.
        /// </summary>
        private volatile bool _done;
        private volatile bool _holdUntilPlaced;

        public MemoryStorage Disk { get; } = new();

        /// <summary>The texts of the saves, in the order they were written.</summary>
        public List<string> Drafts { get; } = [];

        /// <summary>What was done to the files, and when the claim on the folder ended.</summary>
        public List<string> Events { get; } = [];

        public Exception? Failure { get; set; }

        /// <summary>How many more saves the failure fails, as a disk that hiccups; every one unless set.</summary>
        public int FailuresLeft { get; set; } = int.MaxValue;

        public bool WaitsForTheDisk => true;

        /// <summary>Holds the saves as they write their draft, or as they put it in the file's place.</summary>
        public void Hold(bool untilPlaced = false)
        {
            _holdUntilPlaced = untilPlaced;
            _open.Reset();
        }

        public void LetGo()
        {
            _done = true;
            _open.Set();
        }

        /// <summary>Lets the saves go once the thread waits, so that it is seen to wait for them.</summary>
        public void LetGoOnceWaitedOn(Thread waiter) => Task.Run(() =>
        {
            while (!_done && (waiter.ThreadState & ThreadState.WaitSleepJoin) == 0) Thread.Yield();
            LetGo();
        });

        /// <summary>Returns once a save waits where it is held.</summary>
        public void AwaitHeld() => Assert.True(_held.Wait(TimeSpan.FromMinutes(1)), "No save was held.");

        public bool Exists(string name)
        {
            lock (Disk) return Disk.Exists(name);
        }

        public string Read(string name)
        {
            lock (Disk) return Disk.Read(name);
        }

        public void Write(string name, string text)
        {
            if (name == DraftName)
            {
                // A draft written on the main thread would stop a frame for as long as the disk
                // takes, so here it fails at once.
                if (Environment.CurrentManagedThreadId == _mainThread)
                    throw new InvalidOperationException("A frame waited for the disk.");
                // Outside the lock, so that the main thread can still read and copy files while
                // the save is held.
                if (!_holdUntilPlaced) Pause();
                // FailuresLeft goes down only while a failure is set. The throw comes before the
                // write, so neither the disk nor Drafts has a trace of the failed save.
                if (Failure is { } failure && FailuresLeft-- > 0) throw failure;
            }
            lock (Disk)
            {
                Disk.Write(name, text);
                Events.Add($"wrote {name}");
                if (name == DraftName) Drafts.Add(text);
            }
        }

        public void Move(string from, string to)
        {
            // By this move the old main file already has the backup's name, so a save held here
            // leaves no main file for the time being.
            if (from == DraftName && _holdUntilPlaced) Pause();
            lock (Disk)
            {
                Disk.Move(from, to);
                Events.Add($"moved {from} to {to}");
            }
        }

        private void Pause()
        {
            // Signals before it waits, so that AwaitHeld returns while the save is stuck. The
            // minute's limit turns a gate that nobody opens into an error, not a test that hangs.
            _held.Release();
            if (!_open.Wait(TimeSpan.FromMinutes(1))) throw new TimeoutException("The disk was held for good.");
        }

        /// <summary>
        /// This claim is given to whoever asks and is never lost; only its end is noted, to be
        /// compared with the writes and moves before it.
        /// </summary>
        public IClaim Claim(string name) => new Released(() =>
        {
            lock (Disk) Events.Add("released");
        });

        private sealed class Released(Action release) : IClaim
        {
            public bool IsStillHeld => true;

            public void Dispose() => release();
        }
    }
}
