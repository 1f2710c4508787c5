namespace Brisko.Game.Services;

/// <summary>Web pages that buttons open, by purpose. A page without an address has no button.</summary>
public interface IWebPages
{
    /// <summary>Whether a button for the page should show.</summary>
    bool Has(string page);

    /// <summary>Opens the page in the system's browser; only http and https addresses are opened.</summary>
    void Open(string page);
}
