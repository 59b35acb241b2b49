namespace Velmora.Playtest;

/// <summary>One thing that happened in play, under its letter in a hint path. The places are floor tiles.</summary>
public readonly record struct Footstep(char Letter, Vector3 From, Vector3 To, bool Bounced = false)
{
    public const char Throw = 'F';
    public const char Pause = '.';

    /// <summary>A move that the player asked for, not a push or a command.</summary>
    public bool IsAsked => HintPaths.Letters.Contains(Letter);

    public static char LetterOf(Vector3 step) =>
        HintPaths.Letters.MinBy(letter => Vector3.Distance(HintPaths.StepOf(letter), step));
}
