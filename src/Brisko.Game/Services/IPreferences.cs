namespace Brisko.Game.Services;

/// <summary>The small key-value store of settings, tutorial flags and account keys. Changes are kept at once.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteAll();
}
