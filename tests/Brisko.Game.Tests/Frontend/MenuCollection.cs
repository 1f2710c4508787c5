namespace Brisko.Game.Tests.Frontend;

/// <summary>The menu tests each run the whole menu scene; they take turns rather than crowd the other tests.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MenuCollection
{
    public const string Name = "Menu scene";
}
