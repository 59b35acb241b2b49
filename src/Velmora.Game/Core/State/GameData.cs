/*
 * Turns the player's state into a self-checking byte record and back. ToBytes and FromBytes must
 * handle the members in the same order and with the same types, because the bytes hold no names or
 * tags. A member inserted in the middle would shift all that follows it in saves already on disk.
 */
using System.Security.Cryptography;

namespace Velmora.Game;

/// <summary>
/// The save record. On disk: a signature, the members in order, and a SHA-256 of all that went before.
/// </summary>
public sealed record GameData(
    int gameDataRevision,
    int playerProgressInt,
    bool soundDisabled,
    bool vibrationDisabled,
    List<int> chaptersUnlocked,
    List<(int Chapter, int Level)> levelsBeaten,
    bool ratingGiven,
    DateTime ratingRequestTime,
    string? startingAppRev)
{
    /// <summary>
    /// The two lists are shared with values, not copied, so later changes to them show in this
    /// record too.
    /// </summary>
    public GameData(GameValues values) : this(
        values.gameDataRevision, values.playerProgressInt, values.soundDisabled, values.vibrationDisabled,
        values.chaptersUnlocked, values.levelsBeaten, values.ratingGiven, values.ratingRequestTime,
        values.startingAppRev)
    {
    }

    static ReadOnlySpan<byte> Signature => "VELMORA1"u8;

    /// <summary>Null for anything but a whole, unchanged record.</summary>
    public static GameData? FromBytes(byte[] bytes)
    {
        // Negative when the input is shorter than a hash; the next test then returns before a
        // slice can throw. A 100-byte file gives 68: 8 bytes of signature and 60 of members.
        var length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < Signature.Length || !bytes.AsSpan().StartsWith(Signature)) return null;
        if (!bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length)))) return null;

        using var reader = new BinaryReader(new MemoryStream(bytes[Signature.Length..length]));
        try
        {
            // Arguments are evaluated from left to right, which makes this the reading order. Only
            // ticks are stored, so the date comes back with an unspecified Kind.
            return new(
                reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean(), reader.ReadBoolean(),
                ReadList(reader.ReadInt32), ReadList(() => (reader.ReadInt32(), reader.ReadInt32())),
                reader.ReadBoolean(), new DateTime(reader.ReadInt64()),
                reader.ReadString() is { Length: > 0 } version ? version : null);
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            // Reached when the hash matches but the members do not parse: running out of bytes is
            // an IOException, and ticks out of range are an ArgumentException.
            return null;
        }

        List<T> ReadList<T>(Func<T> readItem)
        {
            List<T> items = [];
            // A zero or negative count gives an empty list; one that is too large runs into the
            // end of the stream.
            for (var count = reader.ReadInt32(); count > 0; count--) items.Add(readItem());
            return items;
        }
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(gameDataRevision);
        writer.Write(playerProgressInt);
        writer.Write(soundDisabled);
        writer.Write(vibrationDisabled);
        writer.Write(chaptersUnlocked.Count);
        chaptersUnlocked.ForEach(writer.Write);
        writer.Write(levelsBeaten.Count);
        foreach (var (chapter, level) in levelsBeaten)
        {
            writer.Write(chapter);
            writer.Write(level);
        }

        writer.Write(ratingGiven);
        writer.Write(ratingRequestTime.Ticks);
        writer.Write(startingAppRev ?? "");
        // The hash is computed before it is appended, so it covers the signature and the members
        // but not itself.
        writer.Write(SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }
}
