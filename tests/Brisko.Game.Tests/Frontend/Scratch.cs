/*
 * Prints the state of the freshly opened menu to the test output: the scene, the launch flags, the
 * tab strip and the last twenty log lines. It asserts nothing itself.
 */
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Xunit.Abstractions;
namespace Brisko.Game.Tests.Frontend;
public class Scratch(ITestOutputHelper output)
{
    [Fact]
    public void Look()
    {
        using var menu = new MenuDriver();
        output.WriteLine($"scene {menu.Runtime.Scenes.LoadedNumber} first {menu.Data.GameEngine.FirstTimeLaunch} tut {menu.Data.GameEngine.StartingTutorial}");
        // Find gives null when no such object is active, and the path then prints as blank.
        var tabs = menu.Runtime.Scenes.Find(ObjectNames.ControlCanvas);
        output.WriteLine($"tabs {tabs?.Path}");
        foreach (var t in menu.Runtime.Scenes.FindAll<AdjustElementPlace>()) output.WriteLine($"{t.MyType} {t.AmISelected} {t.PageX}");
        foreach (var l in menu.Game.Log.Lines.TakeLast(20)) output.WriteLine(l.Text);
    }
}
