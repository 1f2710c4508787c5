/*
 * Checks what the player's car collects, breaks and knocks against, mostly through the car's
 * Handler and the counters in GameEngine and PlayerDataManager. Templates that only count stand in
 * for the visual effects, and a blank clip for the sounds, so a test can tell how often each was
 * used. Who takes part depends on tags and on CarHealth, and what happens depends on impact speed.
 * Wallet and nitro values belong to the player's data, so they are compared with a reading or a
 * value set beforehand. The vector comparer at the end serves other prop tests too.
 */
using Brisko.Engine.Audio;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Pickups;

namespace Brisko.Game.Tests.Props;

public class PickupTests
{
    private static readonly AudioClip Beep = new("beep", new float[4410]);

    /// <summary>
    /// Builds the least a pickup needs: the coin tag, a trigger box, and a child under the expected
    /// name that carries AnimateCoin, which the magnet test addresses by that name.
    /// </summary>
    private static SceneObject Coin(Vector3 position)
    {
        var coin = new SceneObject("Coin") { Tag = Tags.Coin };
        coin.Transform.Position = position;
        coin.Add(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 1.5f), IsTrigger = true });
        coin.AddChild(ObjectNames.CoinVisual).Add<AnimateCoin>();
        return coin;
    }

    [Fact]
    public void Each_coin_counts_once_for_the_run_and_the_wallet_and_a_quick_run_of_coins_rises_in_pitch()
    {
        using var stage = new PropStage();
        // The wallet may not start at zero, so the gain is measured from here.
        int wallet = stage.Data.PlayerDataManager.Coins;
        var car = PropStage.Car(new Vector3(-3, 1, 0), new Vector3(10, 0, 0));
        var spawned = 0;
        (car.Handler.Explosion, car.Handler.CoinSoundclip) = (new Template("Sparkle", _ => spawned++), Beep);
        // 0.3 s apart at 10 units/s, then one 0.6 s after the third.
        SceneObject[] coins = [Coin(new(3, 1, 0)), Coin(new(6, 1, 0)), Coin(new(9, 1, 0)), Coin(new(15, 1, 0))];
        var pitches = new List<float>();
        int seen = 0;

        // The condition doubles as a probe: whenever the run's count has gone up it notes the
        // pitch, which the next coin may overwrite. It ends the run only when the car is past x =
        // 20, beyond the last coin.
        stage.RunUntil(() =>
        {
            if (stage.Data.GameEngine.SingleRunCoins > seen)
            {
                seen = stage.Data.GameEngine.SingleRunCoins;
                pitches.Add(car.Handler.CoinSource!.Pitch);
            }
            return car.Object.Transform.Position.X > 20;
        }, 4);

        // Gaps of 0.3 s keep the series going and add 0.05 each time; the 0.6 s gap before the
        // fourth coin puts the pitch back to 1.
        Assert.Equal([1f, 1.05f, 1.1f, 1f], pitches.Select(pitch => MathF.Round(pitch, 3)));
        Assert.Equal(4, stage.Data.GameEngine.SingleRunCoins);
        Assert.Equal(wallet + 4, stage.Data.PlayerDataManager.Coins);
        Assert.Equal(4, spawned);
        Assert.All(coins, coin => Assert.False(coin.Active));
    }

    /// <summary>
    /// The first case has the right tag but no health; the other two have health but an opponent's
    /// tag.
    /// </summary>
    [Theory]
    [InlineData(Tags.Car, 0f)]
    [InlineData(Tags.PoliceCar, 1f)]
    [InlineData(Tags.GhostCar, 1f)]
    public void A_dead_car_or_an_opponent_takes_no_coin(string tag, float health)
    {
        using var stage = new PropStage();
        var car = PropStage.Car(new Vector3(-3, 1, 0), new Vector3(10, 0, 0), tag);
        car.Health.CarHealth = health;
        var coin = Coin(new Vector3(3, 1, 0));

        // The car gets to about x = 7, well past the coin at 3, so a coin left over was refused
        // and not missed.
        stage.Run(1);

        Assert.True(coin.Active);
        Assert.Equal(0, stage.Data.GameEngine.SingleRunCoins);
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(20f, true)]
    public void A_crate_breaks_on_a_hard_hit_only_and_reports_it_once(float speed, bool breaks)
    {
        using var stage = new PropStage();
        var car = PropStage.Car(new Vector3(-6, 1, 0), new Vector3(speed, 0, 0));
        int shattered = 0, reported = 0;
        car.Handler.BoxShattering = new Template("Splinters", _ => shattered++);
        stage.Data.GameEngine.OnWoodenCrateDestroyed += () => reported++;
        var crate = new SceneObject("Crate") { Tag = Tags.Box };
        crate.Transform.Position = new Vector3(0, 1, 0);
        crate.Add(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 1.5f) });
        crate.Add(new Rigidbody { Mass = 20, UseGravity = false });

        // Even the slow car, with 6 units to go at 5 a second, arrives after 1.2 s at the latest.
        stage.Run(1.5f);

        Assert.Equal(!breaks, crate.Active);
        Assert.Equal(breaks ? 1 : 0, shattered);
        Assert.Equal(breaks ? 1 : 0, reported);
    }

    [Fact]
    public void The_crate_rule_breaks_only_active_crates_hit_faster_than_ten()
    {
        using var stage = new PropStage();
        // Parked far from both objects, so that only the direct calls below can break anything.
        var car = PropStage.Car(new Vector3(-50, 1, 0), Vector3.Zero);
        var crate = new SceneObject("Crate") { Tag = Tags.Box };
        var rock = new SceneObject("Rock") { Tag = Tags.MovingRock };
        int reported = 0;
        stage.Data.GameEngine.OnWoodenCrateDestroyed += () => reported++;
        stage.Run(0.1f);

        // Exactly 10 is not enough; the hit has to be faster.
        car.Handler.ShatterTheBox(crate, 10);
        // Speed does not matter for an object with another tag.
        car.Handler.ShatterTheBox(rock, 50);
        Assert.True(crate.Active && rock.Active);
        car.Handler.ShatterTheBox(crate, 10.5f);
        // The crate is already inactive, so this harder hit must not report it a second time.
        car.Handler.ShatterTheBox(crate, 50);

        Assert.False(crate.Active);
        Assert.Equal(1, reported);
    }

    /// <summary>
    /// 20 is below the threshold and stays silent, 60 sounds at 0.22 and 200 at 0.4.
    /// </summary>
    [Theory]
    [InlineData(20f, false, 0f)]
    [InlineData(60f, true, 0.22f)]
    [InlineData(200f, true, 0.4f)]
    public void A_knock_faster_than_thirty_five_sounds_louder_with_speed(float speed, bool heard, float volume)
    {
        using var stage = new PropStage();
        var car = PropStage.Car(new Vector3(-6, 1, 0), new Vector3(speed, 0, 0));
        // At 200 units a second and 50 physics steps a second the car moves 4 units a step, and
        // could jump a wall 1 unit thick without this.
        car.Body.ContinuousCollision = true;
        (car.Handler.HitSoundclip, car.Handler.HitSource) = ([Beep, Beep, Beep], new AudioSource?[3]);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, 1, 0);
        wall.Add(new BoxCollider { Size = new Vector3(1, 10, 10) });

        // Losing a tenth of its speed is the sign that the car has met the wall.
        stage.RunUntil(() => car.Body.Velocity.X < speed * 0.9f, 1);
        stage.Run(0.05f);

        var first = car.Handler.HitSource[0]!;
        Assert.Equal(heard, first.IsPlaying);
        // The nose and the body may each knock the wall; each knock takes the next source.
        Assert.Equal(heard, car.Handler.CurrentHitSource > 0);
        // Without a knock there is no volume to compare.
        if (heard)
            Assert.Equal(volume, first.Volume, 0.02f);
    }

    /// <summary>
    /// Magnet 0 does not pull at all; magnet 10 moves the coin 0.5 a step on each axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.5f)]
    public void The_magnet_pulls_a_coin_in_even_steps_toward_the_living_car(int magnet, float step)
    {
        using var stage = new PropStage();
        stage.Data.PlayerDataManager.SelectedMagnet = magnet;
        var car = PropStage.Car(new Vector3(0, 1, 0), Vector3.Zero);
        // Further off in x (10) than in y (5), so equal movement on both axes differs from a
        // straight line to the car.
        var coin = Coin(new Vector3(10, 6, 0));
        stage.Run(0.05f);
        // The coin is pulled only once its visual child has been told which car to follow, so the
        // message is sent by hand here.
        foreach (var each in stage.Runtime.Scenes.FindAllWithTag(Tags.Coin))
            each.Child(ObjectNames.CoinVisual)!.SendMessage(Messages.SetCarTarget, car.Object);
        var start = coin.Transform.Position;

        stage.Run(0.1f);

        // Five physics steps, each one step along x and y toward the car.
        Assert.Equal(start + new Vector3(-5 * step, -5 * step, 0), coin.Transform.Position, new Vector3Comparer(1e-3f));
        // The target is still set, but a car without health no longer attracts; the coin must stay
        // exactly where it is.
        car.Health.CarHealth = 0;
        var still = coin.Transform.Position;
        stage.Run(0.1f);
        Assert.Equal(still, coin.Transform.Position);
    }

    [Fact]
    public void A_nitro_bonus_adds_a_tank_for_this_run_only()
    {
        using var stage = new PropStage();
        var player = stage.Data.PlayerDataManager;
        // A fraction is used so that adding one whole tank, 2.5 to 3.5, can be told from filling
        // up or rounding.
        player.NitroLevel = 2.5f;
        PropStage.Car(new Vector3(-3, 1, 0), new Vector3(10, 0, 0));
        var bonus = new SceneObject("Nitro");
        bonus.Transform.Position = new Vector3(3, 1, 0);
        bonus.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        bonus.Add<HitBonusObject>();

        stage.Run(1);

        Assert.False(bonus.Active);
        Assert.Equal(3.5f, player.NitroLevel);
        // The restart takes the extra tank away and brings back the level from before the pickup.
        stage.Data.GameEngine.LevelRestartPressed();
        Assert.Equal(2.5f, player.NitroLevel);
    }
}

/// <summary>
/// Lets Assert.Equal accept vectors that lie within a given distance of each other, since simulated
/// positions and speeds seldom match exactly.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and closeness cannot be hashed, so one
    /// constant serves for all.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}
