using Brisko.Engine.Animation;
using Brisko.Engine.Audio;
using Brisko.Engine.Ui;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Pickups;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// The photo finish: a shutter, the player's car flashed, a shutter, the opponent's car flashed; then the result
/// panel. It runs on unscaled time, since a loss stops the game's clock.
/// </summary>
public sealed partial class ArenaEndScreen
{
    public const string ShutterTrigger = "shutter";
    public const float CameraAnimationTime = 1.2f;

    /// <summary>Turns of the safe spinner, degrees a second.</summary>
    private const float SpinnerSpeed = 200;

    private float timeLeft = CameraAnimationTime;
    private int animationState = 1;
    private bool opponentAnimation;
    private bool photosDone;

    public bool CameraAnimation { get; set; }

    public bool AnimationFinished { get; set; }

    public Image? EndFlashImage { get; set; }
    public SceneObject? Shutter { get; set; }
    public Animator? ShutterAnimator { get; set; }

    /// <summary>The camera's click; the screen plays it through a source of its own, among the sound effects.</summary>
    public AudioClip? CameraClickAudioClip { get; set; }

    private AudioSource? cameraClipSource;

    public void PlayCameraClickSound() => cameraClipSource?.Play();

    public void ClearFlash() => EndFlashImage?.Sprite = null;

    protected override void OnCreate() =>
        cameraClipSource = Object.Add(new AudioSource { Clip = CameraClickAudioClip, Loop = false, Output = EffectsOutput.Of(Runtime) });

    protected override void OnFrame()
    {
        if (CameraAnimation)
            PhotoStep();
        Reveal();
        TurnChest();
    }

    private void PhotoStep()
    {
        var arena = Data.Arena;
        switch (animationState)
        {
            case 1:
                PlayCameraClickSound();
                EndFlashImage?.Object.Active = false;
                Shutter?.Active = true;
                ShutterAnimator?.SetTrigger(ShutterTrigger);
                // Without a shutter to close, there is nothing to wait for.
                AnimationFinished |= Shutter is null;
                animationState = 2;
                break;
            case 2 when AnimationFinished:
                AnimationFinished = false;
                timeLeft = CameraAnimationTime;
                Shutter?.Active = false;
                animationState = 3;
                break;
            case 3:
                if (arena.OwnSprite is null)
                    arena.TakeSelfie = true;
                else
                    arena.TakeOpponentPicture = true;
                animationState = 4;
                break;
            case 4:
                Flash(arena);
                if (timeLeft < 0)
                    animationState = 5;
                break;
            case 5:
                timeLeft = CameraAnimationTime;
                animationState = 1;
                // Without a picture from the second pass the sequence still ends, so a screen that cannot be
                // captured never holds the result back.
                if (arena.OpponentSprite is not null || opponentAnimation)
                {
                    CameraAnimation = opponentAnimation = false;
                    photosDone = true;
                    // A request that no car served would otherwise be served by the next race's car, which hides
                    // the driving interface for that whole race when it takes its picture.
                    arena.TakeSelfie = arena.TakeOpponentPicture = false;
                    if (GameResult == Won)
                        Data.Ads.TryToShowAd();
                }
                else
                {
                    opponentAnimation = true;
                    arena.Ghostcam?.Active = true;
                }
                break;
        }
        timeLeft -= Clock.UnscaledDeltaTime;
    }

    private void Flash(Arena arena)
    {
        var picture = arena.OpponentSprite ?? (opponentAnimation ? null : arena.OwnSprite);
        if (picture is not null && EndFlashImage is not null)
        {
            EndFlashImage.Sprite = picture;
            EndFlashImage.Object.Active = true;
        }
        if (timeLeft < 0)
            EndFlashImage?.Object.Active = false;
    }

    private void Reveal()
    {
        if (!photosDone || CameraAnimation)
        {
            VisibleUI?.Active = false;
            return;
        }
        if (VisibleUI is { Active: true })
        {
            RestartButton?.Active = !ArenaChanged && Data.TrackDataManager.DataFromDatabaseNext is not null;
            return;
        }
        var engine = Data.GameEngine;
        engine.RaceStarted = false;
        VisibleUI?.Active = true;
        if (Scenes.FindWithTag(Camera.MainTag)?.Get<CarCamera>() is { } camera)
            camera.EndCameraRun = false;
        Clock.TimeScale = 1;
        Clock.PhysicsStep = Clock.DefaultPhysicsStep;
        EndFlashImage?.Object.Active = false;
        RestartButton?.Active = !ArenaChanged && Data.TrackDataManager.DataFromDatabaseNext is not null;
    }

    private void TurnChest()
    {
        if (GameResult != Won || ChestIndex == -1 || ChestSpinner is null)
            return;
        int kind = Data.Arena.ChestSlots[ChestIndex].Kind;
        ChestSpinner.Active = kind == -1;
        if (kind == -1)
            ChestSpinner.Transform.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -SpinnerSpeed * Clock.DeltaTime * MathF.PI / 180);
        for (int i = 0; i < ChestPictures.Count; i++)
            ChestPictures[i].Active = i == kind;
    }
}
