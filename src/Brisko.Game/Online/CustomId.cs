using System.Security.Cryptography;

namespace Brisko.Game.Online;

/// <summary>The installation's login secret: 25 characters of the game's alphabet, drawn by a cryptographic generator.</summary>
public static class CustomId
{
    public const int Length = 25;

    /// <summary>The alphabet as the ids have always been made, repeated letters and all.</summary>
    public const string Alphabet = "qwertyuiopasdfghjuklzxcvbnnQWERTYYUIASDFGHJKLZXCVBNM12345678";

    public static string Make() => RandomNumberGenerator.GetString(Alphabet, Length);
}
