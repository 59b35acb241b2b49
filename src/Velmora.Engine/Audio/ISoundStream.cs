namespace Velmora.Engine;

/// <summary>Produces a sound once, front to back, as interleaved 16-bit stereo.</summary>
public interface ISoundStream
{
    int Frames { get; }

    void Read(Span<short> block);
}
