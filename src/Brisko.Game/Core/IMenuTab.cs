namespace Brisko.Game.Core;

/// <summary>A main-menu tab, as the onboarding triggers see it: one sits on each tab child of the control canvas.</summary>
public interface IMenuTab
{
    bool AmISelected { get; }
}
