using Brisko.Content.Sounds.Music;
using Brisko.Content.Sounds.Recipes;
using Brisko.Content.Sounds.Synthesis;
using Brisko.Engine.Audio;
using Brisko.Game.Core;

namespace Brisko.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised in code. The clips exist at once with their lengths; their samples are made on
/// first need or by <see cref="MakeAllInBackground"/>, and a clip that is not made yet plays as silence. The same set is
/// made the same way on every machine.
/// </summary>
public sealed class SoundSet
{
    private readonly Dictionary<string, AudioClip> byName = [];
    private readonly Lazy<Task> making;

    public SoundSet()
    {
        CarSounds =
        [
            Clip(SoundNames.Engine, EngineRecipes.LoopSamples, EngineRecipes.MakeIdle),
            Clip(SoundNames.EngineAccelerating, EngineRecipes.LoopSamples, EngineRecipes.MakeRevving),
            Clip(SoundNames.Skid, Synth.Samples(NoiseRecipes.SkidSeconds), NoiseRecipes.MakeSkid),
            Clip(SoundNames.Nitro, Synth.Samples(NoiseRecipes.NitroSeconds), NoiseRecipes.MakeNitro),
            Clip(SoundNames.Fire, Synth.Samples(NoiseRecipes.FireSeconds), NoiseRecipes.MakeFire),
        ];
        InterfaceSounds =
        [
            Clip(SoundNames.Click, Synth.Samples(InterfaceRecipes.ClickSeconds), InterfaceRecipes.MakeClick),
            Clip(SoundNames.Purchase, Synth.Samples(InterfaceRecipes.PurchaseSeconds), InterfaceRecipes.MakePurchase),
            Clip(SoundNames.RaceStart, Synth.Samples(InterfaceRecipes.RaceStartSeconds), InterfaceRecipes.MakeRaceStart),
            Clip(SoundNames.NotEnoughMoney, Synth.Samples(InterfaceRecipes.NotEnoughMoneySeconds),
                InterfaceRecipes.MakeNotEnoughMoney),
            Clip(SoundNames.CoinCounting, InterfaceRecipes.CoinCountingSamples, InterfaceRecipes.MakeCoinCounting),
            Clip(SoundNames.Reward, Synth.Samples(InterfaceRecipes.RewardSeconds), InterfaceRecipes.MakeReward),
            Clip(SoundNames.CountdownTick, Synth.Samples(InterfaceRecipes.TickSeconds), InterfaceRecipes.MakeCountdownTick),
            Clip(SoundNames.CountdownGo, Synth.Samples(InterfaceRecipes.GoSeconds), InterfaceRecipes.MakeCountdownGo),
        ];
        Impacts = [.. Enumerable.Range(0, PickupRecipes.ImpactCount).Select(variant =>
            Clip($"{SoundNames.Impact}{variant + 1}", Synth.Samples(PickupRecipes.ImpactSeconds),
                length => PickupRecipes.MakeImpact(length, variant)))];
        Coin = Clip(SoundNames.Coin, Synth.Samples(PickupRecipes.CoinSeconds), PickupRecipes.MakeCoin);
        Crate = Clip(SoundNames.Crate, Synth.Samples(PickupRecipes.CrateSeconds), PickupRecipes.MakeCrate);
        Star = Clip(SoundNames.Star, Synth.Samples(PickupRecipes.StarSeconds), PickupRecipes.MakeStar);
        Train = Clip(SoundNames.Train, Synth.Samples(PropRecipes.TrainSeconds), PropRecipes.MakeTrain);
        TrainHorn = Clip(SoundNames.TrainHorn, Synth.Samples(PropRecipes.HornSeconds), PropRecipes.MakeHorn);
        Explosion = Clip(SoundNames.Explosion, Synth.Samples(PropRecipes.ExplosionSeconds), PropRecipes.MakeExplosion);
        Crane = Clip(SoundNames.Crane, Synth.Samples(PropRecipes.CraneSeconds), PropRecipes.MakeCrane);
        Fireworks = Clip(SoundNames.Fireworks, Synth.Samples(PropRecipes.FireworksSeconds), PropRecipes.MakeFireworks);
        Shutter = Clip(SoundNames.Shutter, Synth.Samples(PropRecipes.ShutterSeconds), PropRecipes.MakeShutter);
        Music = [.. Songs.All.Select(song => Clip(song.Name, song.Length, _ => SongRenderer.Render(song)))];
        making = new(() =>
            Task.Factory.StartNew(MakeAll, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    /// <summary>One set for every game in the process: the sounds never change once made, so they are made once.</summary>
    public static SoundSet Shared { get; } = new();

    /// <summary>By <see cref="CarSound"/> index; all of them loop.</summary>
    public IReadOnlyList<AudioClip> CarSounds { get; }

    /// <summary>By <see cref="SfxPlayer"/> index.</summary>
    public IReadOnlyList<AudioClip> InterfaceSounds { get; }

    /// <summary>Music loops, each at least 30 seconds; the music player picks one by the selected car.</summary>
    public IReadOnlyList<AudioClip> Music { get; }

    /// <summary>Landings and knocks, from the lightest to the hardest, played in turn.</summary>
    public IReadOnlyList<AudioClip> Impacts { get; }

    public AudioClip Coin { get; }

    public AudioClip Crate { get; }

    public AudioClip Star { get; }

    /// <summary>A train's rumble over the rail joints; loops.</summary>
    public AudioClip Train { get; }

    public AudioClip TrainHorn { get; }

    public AudioClip Explosion { get; }

    /// <summary>A crane's motor; loops.</summary>
    public AudioClip Crane { get; }

    public AudioClip Fireworks { get; }

    /// <summary>The finish camera's shutter.</summary>
    public AudioClip Shutter { get; }

    public IReadOnlyCollection<AudioClip> All => byName.Values;

    /// <summary>The clip of that name (see <see cref="SoundNames"/>), or null.</summary>
    public AudioClip? this[string name] => byName.GetValueOrDefault(name);

    /// <summary>
    /// Makes every clip on a worker thread, the short ones first so that the clicks and the engine are ready within
    /// moments; the music follows. Later calls return the same work.
    /// </summary>
    public Task MakeAllInBackground() => making.Value;

    private void MakeAll()
    {
        foreach (var clip in All.OrderBy(clip => clip.Length))
            clip.EnsureReady();
    }

    private AudioClip Clip(string name, int length, Func<int, float[]> make)
    {
        var clip = new AudioClip(name, length, () => make(length));
        byName.Add(name, clip);
        return clip;
    }
}
