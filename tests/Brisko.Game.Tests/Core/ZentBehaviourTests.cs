/*
 * Checks the two jobs of ZentBehaviour: passing item keys to listeners, and writing its log when
 * its object is destroyed. The listener test follows one key from being held, through delivery and
 * replacement, to removal. The logging test needs a real folder, which is deleted even when an
 * assertion fails.
 */
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Core;

public sealed class ZentBehaviourTests
{
    [Fact]
    public void A_key_notified_before_anyone_listens_is_delivered_once_at_registration()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var zent = new SceneObject("Zent").Add<ZentBehaviour>();
        var heard = new List<string>();

        zent.NotifyItemUdpate("coins");
        zent.NotifyItemUdpate("coins");
        Assert.Equal(2, zent.PendingCount("coins"));

        // Two notifications are waiting, yet the listener is called once for the key and the count
        // drops from 2 to 0.
        zent.RegisterItemListener("coins", heard.Add, instanceId: 7);
        Assert.Equal(["coins"], heard);
        Assert.Equal(0, zent.PendingCount("coins"));

        // A second registration of the same key replaces the first listener of that instance.
        zent.RegisterItemListener("coins", key => heard.Add(key + "!"), instanceId: 7);
        Assert.True(zent.DoDelegate("coins"));
        Assert.Equal(["coins", "coins!"], heard);

        zent.UnRegisterItemListener(7);
        // With instance 7 removed nobody listens for the key, and DoDelegate says so by returning
        // false.
        Assert.False(zent.DoDelegate("coins"));
    }

    [Fact]
    public void The_logging_hook_appends_its_entries_to_the_data_folder_when_destroyed()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            using (var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Services = [new DataFolder(folder)] }))
            {
                var zent = new SceneObject("Zent").Add<ZentBehaviour>();
                zent.InitZentLogging();
                zent.Object.Destroy();
                // Destroy is followed by a tick and then by the runtime's disposal, all before the
                // file is read.
                runtime.Tick();
            }
            string[] lines = File.ReadAllLines(Path.Combine(folder, ZentBehaviour.LogFileName));
            Assert.Equal(1000, lines.Length);
            Assert.Equal(("1", "1000"), (lines[0], lines[^1]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
