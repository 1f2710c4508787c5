/*
 * Checks how start settings are put together from flags, environment entries and a settings file,
 * and how bad input is turned down. The tests pass the folder and the environment in, so nothing
 * on the machine running them can change the result. Bad input has to surface as a
 * SettingsException, whichever source it came from.
 */
using Brisko.Desktop.Launch;

namespace Brisko.Desktop.Tests.Launch;

public sealed class SettingsReaderTests : IDisposable
{
    private static readonly Dictionary<string, string?> NoEnvironment = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so a settings file written by one never
    /// reaches another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brisko-settings-").FullName;

    [Fact]
    public void FlagsOverTheEnvironmentOverTheFile()
    {
        File.WriteAllText(Path.Combine(folder, SettingsReader.FileName), """{ "size": "800x600", "server": "http://file", "data": "from-file" }""");
        var environment = new Dictionary<string, string?> { ["BRISKO_server"] = "http://environment", ["BRISKO_data"] = "from-environment", ["OTHER"] = "x" };

        var settings = SettingsReader.Read(["--data", "from-flag", "--verbose"], folder, environment);

        Assert.Equal((800, 600, "http://environment", "from-flag", true), (settings.Width, settings.Height, settings.Server, settings.Data, settings.Verbose));
        Assert.Equal(Path.GetFullPath("from-flag"), settings.DataFolder);
    }

    [Fact]
    public void WithoutSettingsTheGameOpensAtItsDefaultSizeInTheUsersFolder()
    {
        var settings = SettingsReader.Read([], folder, NoEnvironment);

        Assert.Equal((1280, 720, false, null), (settings.Width, settings.Height, settings.Verbose, settings.Server));
        Assert.EndsWith("Brisko", settings.DataFolder);
        Assert.Equal((1920, 1080), (SettingsReader.Read(["--size=1920x1080"], folder, NoEnvironment).Width, 1080));
    }

    /// <summary>
    /// The --server case shows that a following flag is not swallowed as the value. 1280 lacks its
    /// second number, while 10x10 has the right shape and is still refused.
    /// </summary>
    [Theory]
    [InlineData("Unknown flag --fullscreen", "--fullscreen")]
    [InlineData("Unknown flag play", "play")]
    [InlineData("--data needs a value", "--data")]
    [InlineData("--server needs a value", "--server", "--verbose")]
    [InlineData("The size 1280 is not", "--size", "1280")]
    [InlineData("The size 10x10 is not", "--size", "10x10")]
    [InlineData("verbose is maybe", "--verbose=maybe")]
    public void BadStartsSayWhatIsWrongInOneLine(string expected, params string[] args)
    {
        var failure = Assert.Throws<SettingsException>(() => SettingsReader.Read(args, folder, NoEnvironment));

        Assert.Contains(expected, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void ABrokenSettingsFileIsABadStart()
    {
        File.WriteAllText(Path.Combine(folder, SettingsReader.FileName), "{ size: ");

        Assert.Throws<SettingsException>(() => SettingsReader.Read([], folder, NoEnvironment));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefused()
    {
        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");

        DataFolder.EnsureWritable(Path.Combine(folder, "new", "data"));
        Assert.True(Directory.Exists(Path.Combine(folder, "new", "data")));
        // A regular file stands where a parent folder would have to be, so the folder cannot be
        // made whatever the user's permissions are.
        var failure = Assert.Throws<SettingsException>(() => DataFolder.EnsureWritable(Path.Combine(file, "data")));
        Assert.StartsWith("The data folder", failure.Message);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
