namespace Velmora.Engine;

/// <summary>
/// Lets a new run of a sequence tell the older ones to end, where they have an end state to leave behind.
/// (A sequence that just stops where it is needs only <see cref="Routine.Stop"/>.)
/// </summary>
public sealed class RunFlag
{
    int newest;

    /// <summary>Clears the flag for every older run. Wait a frame before acting, so that they can end first.</summary>
    public Claim Take() => new(this, ++newest);

    public readonly struct Claim(RunFlag flag, int number)
    {
        public bool Holds => flag.newest == number;
    }
}
