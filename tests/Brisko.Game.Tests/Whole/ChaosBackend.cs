using Brisko.Game.Online;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// A backend that mostly passes calls on to a real one, and otherwise fails them, answers rubbish or never
/// answers at all, as a flaky network and a broken server would. Each choice comes from the seeded random.
/// </summary>
public sealed class ChaosBackend(IBackendService inner, int seed) : IBackendService
{
    private readonly Random random = new(seed);

    /// <summary>Replies that parse as something, or as nothing, but never as what was asked for.</summary>
    private static readonly string[] Rubbish = ["", "null", "{}", "[]", "\"yes\"", "42", "{\"", "{\"result\":{\"x\":[1,2", "<html>502</html>", "{\"coins\":-5,\"notes\":\"lots\"}", "NaN"];

    /// <summary>Shares of calls that fail, answer rubbish and stall; the rest pass.</summary>
    public (double Fail, double Rubbish, double Stall) Odds { get; set; } = (0.1, 0.1, 0.05);

    public int Faults { get; private set; }

    public async Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel)
    {
        await Misbehave(cancel);
        return new Connection(this, await inner.LoginAsync(customId, cancel));
    }

    /// <summary>What this call does instead of passing: null to pass, else a rubbish reply.</summary>
    private async Task<string?> Misbehave(CancellationToken cancel)
    {
        double roll;
        lock (random)
            roll = random.NextDouble();
        if (roll < Odds.Fail)
        {
            Faults++;
            throw new BackendCallException(BackendCallException.UnavailableCode, "The chaos backend refused the call.");
        }
        if (roll < Odds.Fail + Odds.Rubbish)
        {
            Faults++;
            lock (random)
                return Rubbish[random.Next(Rubbish.Length)];
        }
        if (roll < Odds.Fail + Odds.Rubbish + Odds.Stall)
        {
            Faults++;
            await Task.Delay(Timeout.Infinite, cancel);
        }
        return null;
    }

    private sealed class Connection(ChaosBackend chaos, IBackendConnection inner) : IBackendConnection
    {
        public string PlayerId => inner.PlayerId;

        public async Task<string> CallAsync(string function, string argument, CancellationToken cancel) =>
            await chaos.Misbehave(cancel) ?? await inner.CallAsync(function, argument, cancel);

        public async Task SetStatisticAsync(string name, int value, CancellationToken cancel)
        {
            if (await chaos.Misbehave(cancel) is null)
                await inner.SetStatisticAsync(name, value, cancel);
        }

        public async Task<string> GetDisplayNameAsync(CancellationToken cancel) =>
            await chaos.Misbehave(cancel) ?? await inner.GetDisplayNameAsync(cancel);

        public async Task SetDisplayNameAsync(string name, CancellationToken cancel)
        {
            if (await chaos.Misbehave(cancel) is null)
                await inner.SetDisplayNameAsync(name, cancel);
        }

        public async Task UnlinkAsync(string customId, CancellationToken cancel)
        {
            if (await chaos.Misbehave(cancel) is null)
                await inner.UnlinkAsync(customId, cancel);
        }

        public async Task<string> GetAsync(string path, CancellationToken cancel) =>
            await chaos.Misbehave(cancel) ?? await inner.GetAsync(path, cancel);

        public async Task SetAsync(string path, string json, CancellationToken cancel)
        {
            if (await chaos.Misbehave(cancel) is null)
                await inner.SetAsync(path, json, cancel);
        }

        public async Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel) =>
            await chaos.Misbehave(cancel) is { } rubbish ? [("rubbish", rubbish)] : await inner.QueryAsync(path, orderBy, limit, cancel);
    }
}
