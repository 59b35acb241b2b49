/*
 * Turns written passages into a Tape of timed voices. AsLoop and AsJingle settle the length and
 * the room, then Record asks each line for its notes bar by bar and converts beats to seconds. The
 * unevenness hangs on a running note count, so adding a note shifts it for the notes that follow.
 */
namespace Velmora.Content;

/// <summary>A piece of music: passages one after another, played with a little human unevenness.</summary>
sealed record Score(float BeatsPerMinute, int BeatsPerBar, params Passage[] Passages)
{
    const float LateSeconds = 0.012f;
    const float Unevenness = 0.1f;

    float BeatSeconds => 60f / BeatsPerMinute;

    float Seconds => Passages.Sum(passage => passage.BarCount) * BeatsPerBar * BeatSeconds;

    public Tape AsLoop(float decibels, Room room) => Record(new Tape(Seconds, decibels, room) { Loops = true });

    public Tape AsJingle(float decibels, float ringSeconds) => Record(new(Seconds + ringSeconds, decibels, Room.Large));

    Tape Record(Tape tape)
    {
        var firstBeat = 0;
        var count = 0;
        foreach (var passage in Passages)
        {
            for (var bar = 0; bar < passage.BarCount; bar++, firstBeat += BeatsPerBar)
            foreach (var line in passage.Lines)
            foreach (var note in line.NotesOf(passage, bar, BeatsPerBar))
            {
                // Up to 12 milliseconds late, never early. The count must rise here, before the
                // level below uses it.
                var time = (firstBeat + note.Beat) * BeatSeconds + LateSeconds * Scatter.Unit(1, ++count);
                var level = line.Level * note.Stress * (1f + Unevenness * Scatter.Signed(2, count));
                tape.Add(time, line.Instrument(note.Hertz, note.Beats * BeatSeconds), level, line.Pan + note.Pan);
            }
        }

        return tape;
    }
}
