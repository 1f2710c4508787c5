using Brisko.Content.Screens.Daily;
using Brisko.Game.Persistence;

namespace Brisko.Content.Screens.Notices;

/// <summary>The pictures of the small notices, each over a real hub: the compensation, the keep-moving warning, the account switch.</summary>
public sealed class NoticeShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        catalog.Add("screen-notice-compensation", options => Staged(options, () =>
            CompensationNoticeScreen.Template.Instantiate().GetInChildren<ICompensationNotice>()!.Show(1500, 25)));
        catalog.Add("screen-notice-keep-moving", options => Staged(options, () => KeepMovingScreen.Template.Instantiate()));
        catalog.Add("screen-notice-switch-account", options => Staged(options, () => SwitchAccountScreen.Template.Instantiate()));
    }

    private static Runtime Staged(RuntimeOptions options, Action show)
    {
        var runtime = DailyStage.Start(options);
        show();
        return runtime;
    }
}
