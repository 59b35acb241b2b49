namespace Velmora.Content;

/// <summary>The word for blades and their tracks.</summary>
public static class BladeWords
{
    /// <summary>
    /// A blade on a track over the cells with these letters: <paramref name="track"/> lies on floor, and
    /// <paramref name="rail"/> brings none. The piece is the blade and its track, unless a platform carries them.
    /// </summary>
    public static Piece Blade(this Stretch s, char letter, Vector3 heading, string track = "", string rail = "")
    {
        var home = s.One(letter);
        var group = s.Root.AddChild("BladeRun", home.Position);
        List<SceneObject> parts = [home.Place(CreatureTemplates.Blade(heading, home.Position.Y)).Object];
        foreach (var cell in s.All(letter + track + rail))
        {
            if (!rail.Contains(cell.Letter)) cell.Floor();
            if (!HasTrack(s, cell.Position)) parts.Add(Lay(cell));
        }

        s.Finally(() =>
        {
            if (!HasTrack(s, home.Position + heading)) throw home.Mistake("is a blade with no track in front of it");
            foreach (var part in parts.Where(part => part.Parent == s.Root)) part.MoveUnder(group);
        });
        return new(group, home);
    }

    static SceneObject Lay(Cell cell)
    {
        var s = cell.Stretch;
        var track = cell.Add(CreatureTemplates.Track());
        s.Finally(() =>
        {
            var joins = Array.FindAll(Grid.Directions, direction => HasTrack(s, cell.Position + direction));
            if (joins.Length == 0) throw cell.Mistake("is a piece of track that joins no other");
            CreatureTemplates.JoinTrack(track, joins);
        });
        return track;
    }

    static bool HasTrack(Stretch s, Vector3 cell) =>
        Grid.TileAt(s.Root.FindObjectsWithTag("BladeTrack"), cell + Grid.Up, includeInactive: true) is not null;
}
