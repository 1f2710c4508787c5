namespace Brisko.Game.Tests.Screens;

/// <summary>The screen tests each run a whole game; one at a time, they leave the machine to the other tests.</summary>
[CollectionDefinition(Name)]
public sealed class ScreenCollection
{
    public const string Name = "Level screens";
}
