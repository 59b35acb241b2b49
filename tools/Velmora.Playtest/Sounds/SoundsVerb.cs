/*
 * Loads each source's clip, writes its two files and prints a line of measurements with any faults
 * found by SoundReport. Clips are examined in parallel, but lines are printed and faults counted
 * on the calling thread, so the total needs no lock. The exit code is 1 if there was any fault.
 */
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Writes every sound as a WAV file and a spectrogram, and fails if one is faulty.</summary>
static class SoundsVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Rest(1, 1)[0];
        Directory.CreateDirectory(folder);
        var audio = SoundRig.Build();

        Console.WriteLine(
            $"{"sound",-24} {"seconds",7} {"made in",7} {"peak",6} {"rms",6} {"loudest",7} {"seam",7}");
        var faults = 0;
        // AsOrdered keeps the lines in the mixer's order, whichever clip is done first.
        foreach (var (line, count) in audio.audioMixer.Sources.AsParallel().AsOrdered().Select(Examine))
        {
            Console.WriteLine(line);
            faults += count;
        }

        return faults == 0 ? 0 : 1;

        (string Line, int Faults) Examine(AudioSource source)
        {
            var clip = source.Clip;
            var watch = Stopwatch.StartNew();
            // The samples are read only after this wait, and the time shown covers the load alone,
            // not the writing of files.
            clip.Load().Wait();
            var madeIn = watch.Elapsed.TotalSeconds;
            WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip.Samples);
            Spectrogram.Write(Path.Combine(folder, clip.Name + ".png"), clip.Samples, source.Loops);

            var report = new SoundReport(clip.Samples, source.Loops);
            var line = $"{clip.Name,-24} {report.Seconds,7:F2} {madeIn,7:F2} {report.Peak,6:F1} {report.Rms,6:F1} "
                + $"{report.Loudest,7:F1} {report.SeamStep,7:F4}  {string.Join(", ", report.Faults)}";
            return (line.TrimEnd(), report.Faults.Count);
        }
    }
}
