/*
 * Loads the game's sounds, measures them with SoundReport, and then tests that report itself on
 * hums with one known fault each. The second test gives the first its weight: an empty list of
 * faults means something only if the faults can be found.
 */
namespace Velmora.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsCleanAndTheEffectsStandAboveTheMusic()
    {
        var sources = SoundRig.Build().audioMixer.Sources;
        Assert.Equal(28, sources.Select(source => source.Clip.Name).Distinct().Count());
        Parallel.ForEach(sources, new() { MaxDegreeOfParallelism = 4 }, source => source.Clip.Load().Wait());

        Assert.All(sources, source =>
        {
            var report = new SoundReport(source.Clip.Samples, source.Loops);
            Assert.Empty(report.Faults);
            // The ranges do not meet: the quietest effect allowed, at -20, is still above the
            // loudest loop, at -21.
            if (source.Loops) Assert.InRange(report.Rms, -24, -21);
            else Assert.InRange(report.Loudest, -20, -12);
        });
    }

    [Theory]
    [InlineData(0.0, 1, 0.0, false, "silent")]
    [InlineData(1.0, 1, 0.0, false, "clips")]
    [InlineData(0.2, 1, 0.25, false, "click at an end")]
    [InlineData(0.2, 59, 0.0, true, "loop too short")]
    [InlineData(0.2, 60, 0.25, true, "click at the seam")]
    public void TheCheckFindsAFault(double level, int seconds, double extraCycles, bool loops, string fault)
    {
        var frames = seconds * AudioClip.SampleRate;
        // Ten whole cycles a second bring the hum back to zero at its end. A quarter cycle more
        // ends it at its peak, which makes a jump at the end or at the seam.
        var turnPerFrame = Math.Tau * (10 * seconds + extraCycles) / frames;
        var hum = new short[frames * AudioClip.Channels];
        for (var i = 0; i < hum.Length; i++)
            hum[i] = (short)(level * short.MaxValue * Math.Sin(turnPerFrame * (i / AudioClip.Channels)));

        // Compares the full list, so a hum that also set off another check would fail.
        Assert.Equal([fault], new SoundReport(hum, loops).Faults);
    }
}
