using Brisko.Game.Persistence;
using Brisko.Game.Services;

namespace Brisko.Game.Core;

/// <summary>The dialog shown when the backend account differs from this device's progress.</summary>
public sealed class SwitchAccount : Component
{
    public void CancelSwitch()
    {
        if (GameData.Data!.IsAndroid())
            Runtime.OptionalService<IGamesService>()?.SignOut();
    }

    /// <summary>Only while logged in: forget the backend's state and start the local progress anew.</summary>
    public void ResetProgress()
    {
        var data = GameData.Data!;
        if (!data.Backend.LoggedIn)
            return;
        data.Arena.GotDataFromBackend = false;
        data.Backend.LogOut();
        LocalDataManager.Instance.ResetData();
    }

    public void PlayButtonSound(int sound) => GameData.Data!.SfxPlayer.PlaySound(sound);
}
