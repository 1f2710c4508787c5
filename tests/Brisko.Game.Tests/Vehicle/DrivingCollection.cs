namespace Brisko.Game.Tests.Vehicle;

/// <summary>
/// The driving tests step whole courses and keep every core busy; they run on their own, after the rest, so that
/// the other tests' background completions are not starved.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DrivingCollection
{
    public const string Name = "Driving";
}
