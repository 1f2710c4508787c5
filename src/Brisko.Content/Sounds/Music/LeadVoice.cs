namespace Brisko.Content.Sounds.Music;

/// <summary>The instrument that plays a song's tune.</summary>
internal enum LeadVoice
{
    /// <summary>A driven saw, like an electric guitar.</summary>
    Saw,

    /// <summary>A short square pluck.</summary>
    Pluck,

    /// <summary>A narrow pulse, bright and glassy.</summary>
    Pulse,
}
