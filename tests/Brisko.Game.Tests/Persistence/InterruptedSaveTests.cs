/*
 * Runs SaveStore on file operations that fail on purpose, then loads the folder again with the
 * ordinary ones, as a restarted game would. DyingFileOps counts the writes and replaces of a save
 * and throws at a chosen one; a first run that never dies tells how many there are. FullDisk
 * instead fails every write with an IOException, which the store must report rather than throw.
 */
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Persistence;

/// <summary>
/// The process may die between any two file steps of a save, or in the middle of writing a file. Each test stops a
/// save at every such point and checks that a later load finds the old state or the new one.
/// </summary>
public class InterruptedSaveTests
{
    /// <summary>
    /// The two states differ in their coins, so that one value tells which of them was loaded.
    /// </summary>
    private static readonly List<KeyValuePair<string, string>> OldState = [new("coins", "100")];
    private static readonly List<KeyValuePair<string, string>> NewState = [new("coins", "200"), new("notes", "7")];

    [Fact]
    public void A_save_stopped_at_any_step_leaves_the_old_or_the_new_state()
    {
        // Counted rather than fixed, so the loop still covers each step if the save gains or loses
        // one.
        int steps = CountSteps();
        for (int step = 0; step < steps; step++)
        {
            // The cut matters only where the step is a write; at a replace the three rounds do the
            // same.
            foreach (double cut in new[] { 0, 0.5, 1 })
            {
                string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
                new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Save(OldState);
                var dying = new DyingFileOps(step, cut);

                // The exception has to come out of Save, which also proves that the chosen step
                // was reached.
                Assert.Throws<ProcessDied>(() => new SaveStore(folder, NullLogger.Instance, TimeProvider.System, dying).Save(NewState));

                string coins = LoadCoins(folder);
                Assert.True(coins is "100" or "200", $"step {step}, cut {cut}: {coins}");
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [Fact]
    public void A_full_disk_leaves_the_old_save_whole_and_reports_failure()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Save(OldState);

        var log = new RecordingLogger();
        // Unlike the simulated death, a failed write is an ordinary error: Save returns false and
        // logs it.
        bool saved = new SaveStore(folder, log, TimeProvider.System, new FullDisk()).Save(NewState);

        Assert.False(saved);
        Assert.Contains(log.Lines, line => line.Level == Microsoft.Extensions.Logging.LogLevel.Error);
        Assert.Equal("100", LoadCoins(folder));
        Directory.Delete(folder, recursive: true);
    }

    private static string LoadCoins(string folder)
    {
        // Stays empty if the store applies nothing, and becomes "none" if the table lacks coins;
        // both fail the callers' checks.
        string coins = "";
        new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Load(table => coins = table.GetValueOrDefault("coins", "none"));
        return coins;
    }

    private static int CountSteps()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        // An old save must be there first, as in the test, because saving over an existing file
        // may take other steps than a first save.
        new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Save(OldState);
        // No save gets as far as int.MaxValue steps, so this one runs to its end.
        var counting = new DyingFileOps(int.MaxValue, 0);
        new SaveStore(folder, NullLogger.Instance, TimeProvider.System, counting).Save(NewState);
        Directory.Delete(folder, recursive: true);
        return counting.Steps;
    }

    private sealed class ProcessDied : Exception;

    /// <summary>The disk, until the chosen step: there a write stops after part of its bytes and nothing more happens.</summary>
    private sealed class DyingFileOps(int dieAt, double cut) : IFileOps
    {
        public int Steps { get; private set; }

        public bool Exists(string path) => DiskFileOps.Instance.Exists(path);

        public byte[] ReadAll(string path) => DiskFileOps.Instance.ReadAll(path);

        public void WriteDurably(string path, byte[] bytes, UnixFileMode? mode)
        {
            // Compares before counting, so step 0 is the first write or replace.
            if (Steps++ == dieAt)
            {
                // With 101 bytes, a cut of 0.5 leaves 50. A cut of 1 leaves the file whole, but
                // the process still dies before its next step.
                File.WriteAllBytes(path, bytes[..(int)(bytes.Length * cut)]);
                throw new ProcessDied();
            }
            DiskFileOps.Instance.WriteDurably(path, bytes, mode);
        }

        public void Replace(string from, string to)
        {
            // Dies before the move. The state just after it is covered by dying at the step that
            // follows, if there is one.
            if (Steps++ == dieAt)
                throw new ProcessDied();
            DiskFileOps.Instance.Replace(from, to);
        }

        public void Delete(string path) => DiskFileOps.Instance.Delete(path);
    }

    private sealed class FullDisk : IFileOps
    {
        public bool Exists(string path) => File.Exists(path);

        public byte[] ReadAll(string path) => File.ReadAllBytes(path);

        public void WriteDurably(string path, byte[] bytes, UnixFileMode? mode)
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// Replacing still works, so a store that carried on after the failed write would put the
        /// half file over the good save, and the test would notice.
        /// </summary>
        public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

        public void Delete(string path) => File.Delete(path);
    }
}
