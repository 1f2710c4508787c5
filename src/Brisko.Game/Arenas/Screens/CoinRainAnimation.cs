using Brisko.Engine.Ui;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// Flies coin pictures from one point of its rectangle to another along curved paths, slowing and swelling a
/// little mid-flight. Points are anchors of the parent rectangle (0 to 1). Each coin is made for its flight and
/// destroyed on arrival.
/// </summary>
public sealed class CoinRainAnimation : Component
{
    public Vector2 StartPostition { get; set; }
    public Vector2 EndPosition { get; set; }

    /// <summary>Makes one coin picture under the given parent.</summary>
    public Func<SceneObject, SceneObject>? Coin { get; set; }

    public float WaitTime { get; set; } = 0.1f;
    public float TimeScaler { get; set; } = 1;
    public float Spread { get; set; } = 0.1f;
    public float InitialSpread { get; set; } = 0.1f;

    /// <summary>How much a coin slows mid-flight ("ajanhidastus", time slowing).</summary>
    public float Ajanhidastus { get; set; } = 0.2f;

    /// <summary>How much a coin grows mid-flight ("skaalaus", scaling).</summary>
    public float Skaalaus { get; set; } = 0.2f;

    public bool Rotate { get; set; }

    /// <summary>A trigger: the next frame starts a burst of <see cref="Burstcoins"/> coins over a second.</summary>
    public bool Nappi { get; set; }

    public int Burstcoins { get; set; } = 10;

    public List<CoinPath> Coins { get; } = [];

    public void Burst(int coinAmount, float time)
    {
        if (coinAmount <= 0)
            return;
        WaitTime = time * 0.8f / coinAmount;
        StartRoutine(Spawn(coinAmount));
    }

    protected override void OnFrame()
    {
        if (Nappi)
        {
            Nappi = false;
            Burst(Burstcoins, 1);
        }
        for (int i = Coins.Count - 1; i >= 0; i--)
            Fly(Coins[i], i);
    }

    private IEnumerator<Wait> Spawn(int left)
    {
        while (left > 0)
        {
            Launch();
            yield return Wait.Seconds(WaitTime);
            left--;
        }
        yield return Wait.Seconds(1.5f);
    }

    private void Launch()
    {
        if (Coin?.Invoke(Object) is not { } coin)
            return;
        var random = Runtime.EffectsRandom;
        float scale = 0.85f + random.NextSingle() * 0.05f;
        float r = (random.NextSingle() * 2 - 1) * InitialSpread;
        var start = StartPostition + new Vector2(r, r);
        var path = new CoinPath(coin, start, EndPosition, scale)
        {
            Ry = 0.5f + random.NextSingle() * 2.5f,
            Rz = 0.5f + random.NextSingle() * 2.5f,
            Y = (random.NextSingle() * 2 - 1) * Vector2.Distance(start, EndPosition) * Spread,
        };
        Pin(coin, start);
        coin.Transform.LocalScale = new Vector3(scale, scale, 1);
        coin.Active = true;
        Coins.Add(path);
    }

    private void Fly(CoinPath path, int index)
    {
        float t = path.T, bend = t * t - t;
        var across = new Vector2(-(path.Finish.Y - path.Start.Y), path.Finish.X - path.Start.X);
        Pin(path.Go, (1 - t) * path.Start + t * path.Finish + bend * path.Y * across);
        float scale = path.S * (1 - Skaalaus * bend);
        path.Go.Transform.LocalScale = new Vector3(scale, scale, 1);
        if (Rotate)
        {
            float y = Math.Clamp(path.Ry * t * 90 % 90, 5, 85), z = Math.Clamp(path.Rz * t * 90 % 90, 5, 85);
            path.Go.Transform.LocalEulerAngles = new Vector3(0, y, z);
        }
        path.T += Clock.DeltaTime * TimeScaler * (1 + Ajanhidastus * bend);
        if (path.T <= 1)
            return;
        Coins.RemoveAt(index);
        path.Go.Destroy();
    }

    /// <summary>Both anchors at the point, so the coin stands there whatever the parent's size.</summary>
    private static void Pin(SceneObject coin, Vector2 at)
    {
        var rect = coin.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (at, at, Vector2.Zero);
    }

    /// <summary>One coin in flight: its picture, its progress from 0 to 1 and its path.</summary>
    public sealed class CoinPath(SceneObject go, Vector2 start, Vector2 finish, float s)
    {
        public SceneObject Go { get; } = go;
        public Vector2 Start { get; } = start;
        public Vector2 Finish { get; } = finish;
        public float S { get; } = s;
        public float T { get; set; }
        public float Y { get; set; }
        public float Ry { get; set; }
        public float Rz { get; set; }
    }
}
