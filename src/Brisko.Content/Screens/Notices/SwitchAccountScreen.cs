/*
 * Builds a template whose root becomes a notice canvas holding a two-button dialog. The
 * SwitchAccount component sits on the holder, and each button calls it for the click sound and for
 * its own choice, then destroys the root, so either answer closes the notice.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Notices;

/// <summary>Asks what to do when the account online holds other progress than this device.</summary>
public static class SwitchAccountScreen
{
    public static Template Template { get; } = new("SwitchAccountCanvas", root =>
    {
        var holder = NoticeCanvas.Prepare(root);
        var dialog = Kit.Kit.Dialog(holder, "SwitchAccountDialog", "Another account",
            "The account online holds other progress than this device. Keep this device's progress, or start over from nothing.");
        // Added before the buttons because both handlers capture it; it sits under the root, so
        // they call it before destroying that.
        var script = holder.Add<SwitchAccount>();
        dialog.AddButton("Keep mine", Look.Raised, Icons.Close).OnClick.AddListener(() =>
        {
            script.PlayButtonSound(SfxPlayer.Click);
            script.CancelSwitch();
            root.Destroy();
        });
        dialog.AddButton("Start over", Look.Danger, Icons.Restart).OnClick.AddListener(() =>
        {
            script.PlayButtonSound(SfxPlayer.Click);
            script.ResetProgress();
            root.Destroy();
        });
    });
}
