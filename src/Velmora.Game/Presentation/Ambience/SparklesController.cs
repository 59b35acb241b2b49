/*
 * Colours a particle emitter once at the start, then plays or stops it as its object rises and
 * sinks.
 */
namespace Velmora.Game;

/// <summary>Sparkles in the chapter's colours for as long as its object stands in the level.</summary>
public sealed class SparklesController : GameComponent
{
    static readonly (Color32 From, Color32 To)[] ChapterColors =
    [
        (new(241, 165, 165), new(254, 221, 217)),
        (new(112, 228, 239), new(177, 255, 255)),
        (new(40, 229, 128), new(79, 255, 151)),
    ];

    /// <summary>
    /// The gap between the two heights keeps small movements around one threshold from toggling the
    /// sparkles.
    /// </summary>
    HeightSwitch sparklesPlaying = new(offBelow: -0.5f, onAbove: -0.1f);
    ParticleEmitter ps = null!;

    protected override void OnStart()
    {
        ps = Owner.Get<ParticleEmitter>();
        ps.Prewarm = Owner.Height > -0.1f;
        // Chapters count from 1, so chapter 3 reads index 2; from chapter 4 on the emitter keeps
        // its own colours.
        if (Game.chapterNumber > ChapterColors.Length) return;
        var (from, to) = ChapterColors[Game.chapterNumber - 1];
        ps.StartColor = new(from, to);
    }

    protected override void OnFrame()
    {
        if (sparklesPlaying.Flips(Owner.Height)) ps.SetPlaying(sparklesPlaying.IsOn);
    }
}
