using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Loading;

/// <summary>Shows what the loading rules decided: the picture and its scale, the texts, the progress and the spinner.</summary>
public sealed class LoadingScreenView : Component
{
    /// <summary>The rules' scale of the arena plate on a 16:9 screen, at which the picture fills the screen.</summary>
    private const float SquarePlateScale = 2;

    public IReadOnlyDictionary<LoadingBackground, Image> Pictures { get; set; } = new Dictionary<LoadingBackground, Image>();
    public Image ArenaPlate { get; set; } = null!;
    public Text LevelText { get; set; } = null!;
    public Text HintText { get; set; } = null!;
    public Slider ProgressSlider { get; set; } = null!;
    public SceneObject RotatingImage { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Scenes.Find<LoadingScreen>() is not { } loading)
            return;
        foreach (var (theme, picture) in Pictures)
        {
            picture.Object.Active = loading.Background == theme;
            picture.Transform.LocalScale = new Vector3(loading.BackgroundScale, loading.BackgroundScale, 1);
        }
        bool arena = loading.Background == LoadingBackground.Arena;
        ArenaPlate.Object.Active = arena;
        float plate = loading.ArenaPlateScale / SquarePlateScale;
        ArenaPlate.Transform.LocalScale = new Vector3(plate, plate, 1);
        LevelText.Content = loading.LevelText;
        HintText.Content = loading.HintText.Replace("\n", " ", StringComparison.Ordinal);
        ProgressSlider.SetWithoutNotify(loading.Progress);
        RotatingImage.Transform.LocalEulerAngles = new Vector3(0, 0, loading.SpinnerAngle);
    }
}
