namespace Brisko.Game.Online;

/// <summary>The arena's tables as the game ships them; the start-up state replaces them for the run.</summary>
public static class ArenaTableDefaults
{
    public static int[] TrophieParameters() => [26, 31, 27, 33, 800, 40, 60, 5, 10, 5000, 4200];

    /// <summary>Per arena, the shortest and longest finished drive in seconds that the bank takes.</summary>
    public static float[][] ArenaAcceptableTimeLimits() =>
        [.. new float[] { 27, 30, 21, 24, 29, 28, 10, 32, 28, 10 }.Select(shortest => new[] { shortest, 120f })];

    /// <summary>Notes to open a closed safe at once, per safe kind.</summary>
    public static int[] OpenWithGemsCosts() => [10, 30, 40, 40];

    /// <summary>Per arena and reward kind: coins minimum, coins maximum, notes minimum, notes maximum.</summary>
    public static int[][][] ChestRewards() =>
    [
        [[50, 100, 0, 1], [80, 150, 0, 1], [180, 300, 1, 2], [250, 450, 2, 10], [80, 150, 0, 1], [150, 220, 1, 5]],
        [[70, 140, 0, 1], [110, 210, 0, 2], [250, 400, 1, 3], [350, 660, 4, 14], [110, 210, 0, 2], [190, 340, 1, 6]],
        [[90, 180, 0, 1], [140, 270, 0, 3], [320, 520, 2, 3], [450, 820, 6, 18], [140, 270, 0, 3], [230, 460, 2, 6]],
        [[110, 220, 0, 1], [170, 330, 0, 4], [390, 650, 2, 4], [570, 1000, 8, 22], [170, 330, 0, 4], [270, 580, 2, 7]],
        [[130, 260, 0, 2], [200, 400, 0, 5], [460, 780, 3, 5], [700, 1200, 10, 26], [200, 400, 0, 5], [320, 700, 3, 7]],
        [[145, 300, 0, 2], [240, 470, 1, 5], [530, 920, 3, 6], [840, 1420, 12, 30], [240, 470, 1, 5], [370, 820, 3, 8]],
        [[160, 350, 0, 3], [280, 540, 1, 6], [600, 1040, 4, 7], [990, 1660, 14, 35], [280, 540, 1, 6], [420, 940, 4, 8]],
        [[195, 400, 1, 3], [320, 610, 1, 7], [670, 1200, 4, 8], [1150, 1920, 16, 40], [320, 610, 1, 7], [480, 1060, 4, 9]],
        [[220, 450, 1, 4], [360, 680, 2, 7], [740, 1350, 5, 9], [1320, 2200, 18, 45], [360, 680, 2, 7], [540, 1180, 5, 9]],
        [[250, 500, 1, 5], [400, 750, 2, 8], [820, 1500, 5, 10], [1500, 2500, 20, 50], [400, 750, 2, 8], [600, 1200, 5, 10]],
    ];
}
