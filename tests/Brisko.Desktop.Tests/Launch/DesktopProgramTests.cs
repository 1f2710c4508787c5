/*
 * Checks how the program refuses a bad start: an unknown flag returns the bad-start code with a
 * single line on the error stream, and the display probe returns a message that names the trouble,
 * or null when the display will do.
 */
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Launch;
using Brisko.Desktop.Tests.Rendering;

namespace Brisko.Desktop.Tests.Launch;

/// <summary>The display probe talks to the X server, which a window on another thread must not hear at the same time.</summary>
[Collection(WindowCollection.Name)]
public sealed class DesktopProgramTests
{
    [Fact]
    public void AnUnknownFlagStopsTheGameWithOneLine()
    {
        var error = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even when the assertion throws.
        Console.SetError(error);
        try
        {
            Assert.Equal(DesktopProgram.BadStart, DesktopProgram.Run(["--fly"]));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":1999", "nothing answers on :1999")]
    public void AMissingDisplayIsNamedBeforeAnyWindowIsTried(string display, string expected)
    {
        Assert.Contains(expected, DisplayProbe.Problem(display));
    }

    [Fact]
    public void TheTestDisplayOffersOpenGl33() => Assert.Null(DisplayProbe.Problem());
}
