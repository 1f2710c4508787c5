namespace Brisko.Game.Core;

/// <summary>A main-menu tab, as the onboarding triggers see it: one sits on each tab child of the control canvas.</summary>
public interface IMenuTab
{
    bool AmISelected { get; }
}

/// <summary>A panel that the back key closes through its own rule rather than by simply hiding it.</summary>
public interface IBackKeyPanel
{
    void CloseByBackKey();
}
