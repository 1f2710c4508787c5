namespace Brisko.Content.Sounds.Music;

/// <summary>The five music loops. Each has its own tempo, key and groove; the garage picks one by the selected car.</summary>
internal static class Songs
{
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>Straight rock in E minor.</summary>
    public static readonly Song Redline = new()
    {
        Name = "Redline",
        Bpm = 132,
        Root = 40,
        Scale = Minor,
        Chords = "05600564056005643434",
        Kick = "x.....x.x.......",
        Snare = "....x.......x...",
        SnareFill = "....x.......xoxx",
        Hat = "x.x.x.x.x.x.x.x.",
        Bass = "0-0-0-0-0-0-7-4-",
        Phrases = ["4-----3-2---0---", "2-----3-4---5-4-", "6-----5-4---2---", "4-----------....",
            "7---6---7-9-7---", "5---4---5-7-5---", "4---2---4-5-4-2-", "1-----2-1-0-...."],
        Arrangement = "0123012345674567....",
        Lead = LeadVoice.Saw,
    };

    /// <summary>Swung funk in A dorian, with ghost notes on the snare and a bass that jumps octaves.</summary>
    public static readonly Song Backstreet = new()
    {
        Name = "Backstreet",
        Bpm = 104,
        Swing = 0.16f,
        Root = 33,
        Scale = Dorian,
        Chords = "0303030326260303",
        Kick = "x..x..x...x..x..",
        Snare = "....x..o.o..x..o",
        Hat = "xoxoxoxoxoxoxoxo",
        OpenHat = "..............x.",
        Bass = "0..7.60.0.47.0-.",
        Phrases = ["4.4.2.0...2.4-..", "5.4.2.4-...0.2..", "7.7.6.4.6-4.2...", "4-2-0-----......",
            "9-7-6-7-9---7-6-", "4-------2-4-----"],
        Arrangement = "0101012345450123",
        Lead = LeadVoice.Pluck,
    };

    /// <summary>Fast and driving in D minor: sixteenth hats, a pulsing bass and arpeggios.</summary>
    public static readonly Song Overdrive = new()
    {
        Name = "Overdrive",
        Bpm = 148,
        Root = 38,
        Scale = Minor,
        Chords = "06560656343406560656",
        Kick = "x...x...x...x.x.",
        Snare = "....x.......x...",
        SnareFill = "....x...x.x.xxxx",
        Hat = "xxxxxxxxxxxxxxxx",
        Bass = "00000000000004-7",
        Phrases = ["0.2.4.7.4.2.0.2.", "6.8.a.d.a.8.6.8.", "5.7.9.c.9.7.5.7.", "6.8.a.d.a.8.6.8.",
            "7---9---a---9-7-", "8---7---6---4---", "5---7---9---7-5-", "4-------6-------"],
        Arrangement = "01230123456745670123",
        Lead = LeadVoice.Saw,
    };

    /// <summary>Four on the floor in F major, with off-beat hats, an octave bass and a pad.</summary>
    public static readonly Song NeonMile = new()
    {
        Name = "Neon Mile",
        Bpm = 120,
        Root = 41,
        Scale = Major,
        Chords = "0534053405340534",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hat = "oooooooooooooooo",
        OpenHat = "..x...x...x...x.",
        Bass = "0.7.0.7.0.7.0.7.",
        Phrases = ["7---9---a-9-7---", "5---7---9---7---", "3---5---7---9-a-", "b---a---9-------",
            "e-d-c-a-c---a---", "9-----7-9-a-c---"],
        Arrangement = "0123012345450123",
        Lead = LeadVoice.Pulse,
        Pad = true,
    };

    /// <summary>A slow shuffle blues in G, twelve bars in triplets, with a boogie bass.</summary>
    public static readonly Song LowRider = new()
    {
        Name = "Low Rider",
        Bpm = 92,
        StepsPerBeat = 3,
        Root = 43,
        Scale = Mixolydian,
        Chords = "000033004304",
        Kick = "x.....x..x..",
        Snare = "...x.....x..",
        SnareFill = "...x..x.xxxx",
        Hat = "x.xx.xx.xx.x",
        Bass = "0.24.56.54.2",
        Phrases = ["4..6..7.....", "6.4.....2..0", "7..9..7..6.4", "4...........", "a..9..7..6..", "7.....4..2.0"],
        Arrangement = "012301234501",
        Lead = LeadVoice.Saw,
    };

    /// <summary>In the order of the music list.</summary>
    public static readonly Song[] All = [Redline, Backstreet, Overdrive, NeonMile, LowRider];
}
