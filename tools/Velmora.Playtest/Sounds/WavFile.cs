/*
 * Writes the RIFF header field by field and then the samples' bytes as they lie in memory.
 * BinaryWriter takes each field's width from the argument's type, so the short casts are part of
 * the format.
 */
using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>Writes 16-bit stereo samples as a WAV file.</summary>
static class WavFile
{
    const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data chunk's
        // header, then the data.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
