using System.Collections;

namespace Velmora.Content;

/// <summary>A whole sound: its length, its room, and the voices laid out on it.</summary>
sealed class Tape(float seconds, float decibels, Room room) : IEnumerable<Cue>
{
    readonly List<Cue> cues = [];

    public float Seconds => seconds;

    public float Decibels => decibels;

    public bool Loops { get; init; }

    public Room Room => room;

    public void Add(float time, Voice voice, float level, float pan = 0f) => cues.Add(new Cue(time, voice, level, pan));

    public void Add(IEnumerable<Cue> more) => cues.AddRange(more);

    public IEnumerator<Cue> GetEnumerator() => cues.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
