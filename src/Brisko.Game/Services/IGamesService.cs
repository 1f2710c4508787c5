namespace Brisko.Game.Services;

/// <summary>The platform's games service (achievements and sign-in).</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignOut();
}
