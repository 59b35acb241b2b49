namespace Velmora.Playtest;

/// <summary>One demand on every stretch. Its test returns what is wrong, or null.</summary>
public sealed record Rule(int Number, string Name, Func<Trial, string?> Test)
{
    public static IReadOnlyList<Rule> All { get; } =
    [
        new(1, "won", WonRule.Test),
        new(2, "won in hint mode", HintRule.Test),
        new(3, "not won by the beeline", BeelineRule.Test),
        new(4, "not padded", PaddingRule.Test),
        new(5, "has choices", ShapeRules.TestChoices),
        new(6, "the right size", ShapeRules.TestSize),
        new(7, "in the frame", FrameRule.Test),
        new(8, "safe to fool about in", FoolingRule.Test),
    ];

    /// <summary>The other rules all start from a winning path, so only the first speaks when there is none.</summary>
    public string? Judge(Trial trial)
    {
        if (trial.Flaw is { } flaw) return Number == 1 ? flaw : null;
        try
        {
            return Test(trial);
        }
        catch (PlayException failure)
        {
            return failure.Message;
        }
    }
}
