namespace Velmora.Playtest;

/// <summary>How fast the frames come and how fast the player is. Neither may change how a stretch ends.</summary>
public readonly record struct Timing(FrameRate Rate, Pace Pace)
{
    public static Timing Usual => new(FrameRate.Fps60, Pace.Pausing);

    /// <summary>The one that takes the fewest frames.</summary>
    public static Timing Fastest => new(FrameRate.Fps30, Pace.Hurrying);

    public static IReadOnlyList<Timing> All { get; } =
        [.. from rate in Enum.GetValues<FrameRate>() from pace in Enum.GetValues<Pace>() select new Timing(rate, pace)];

    /// <summary>As the options that ask for it.</summary>
    public override string ToString() =>
        $"--fps {(Rate == FrameRate.Uneven ? "uneven" : (int)Rate)}{(Pace == Pace.Hurrying ? " --hurry" : "")}";
}
