namespace Brisko.Desktop.Tests.Ui;

/// <summary>Raylib has one window per process, so the tests that open it never run beside another test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Raylib window";
}
