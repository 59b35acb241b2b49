namespace Velmora.Content;

/// <summary>Words for ways at different heights that join because they meet on screen.</summary>
public static class IllusionWords
{
    /// <summary>
    /// Joins the last tile of a low way to the first of a way k higher, which is drawn k cells east and k south of
    /// where it seems to lie. The low way's last two tiles get unseen twins up there, where the bexil changes over.
    /// </summary>
    public static void Illusion(this Stretch s, char low, char high)
    {
        var (foot, head) = (s.One(low).Floor(), s.One(high).Floor());
        var shift = Grid.TowardCamera * (head.Position.Y - foot.Position.Y);
        var onward = head.Position - shift - foot.Position;
        if (s.Row.CameraSetup != "Illusion") throw foot.Mistake("needs the Illusion camera, which this stretch lacks");
        if (shift.Y <= 0) throw head.Mistake($"must lie higher than '{low}'");
        if (!Grid.Directions.Contains(onward))
            throw head.Mistake($"seems to lie {onward.X} east and {onward.Z} north of '{low}', not beside it");

        AddSeam(foot.Add(new SceneObject("Seam")), shift);
        foot.Add(Twin(shift));
        AddSeam(foot.Add(Twin(shift - onward)).AddChild("Seam"), -shift);
        (foot.SeemsToGoOn, head.SeemsToGoOn) = (onward, -onward);

        s.Finally(() =>
        {
            if (Grid.Directions.Any(side => foot.Toward(side) is { IsFloor: true } != (side == -onward)))
                throw foot.Mistake($"must end a way that runs straight at '{high}', with no floor at its sides");
            var twin = foot.Position + shift;
            if (s.Cells.FirstOrDefault(cell => cell != head && Touches(cell, twin, onward)) is { } near)
                throw near.Mistake($"seems to touch the last two tiles of the way to '{low}'");

            // Seams that came and went with the bexil's height would give the trick away.
            foreach (var tile in s.Root.GetAllBelow<FloorTileController>()) tile.forceShadow = true;
        });
    }

    /// <summary>Floor on plain square bars, for impossible figures. Legs would give their heights away.</summary>
    public static void Girders(this Stretch s, string letters) =>
        s.All(letters).ForEach(cell => cell.Floor().IsGirder = true);

    /// <summary>Closes the end of a girder with an upright, which bears the girder so much higher.</summary>
    public static void Upright(this Stretch s, char letter, int height)
    {
        var foot = s.One(letter);
        if (foot.Toward(Grid.Up * height) is null) throw foot.Mistake($"is an upright with nothing {height} above it");
        Stones.Build(stones => stones.Base.Pillar((1, -0.5f), (1, height - 0.5f)))
            .AddTo(foot.Place(new SceneObject("Upright")).Object, "Masonry", s.Palette);
    }

    static bool Touches(Cell cell, Vector3 twin, Vector3 onward) => cell.IsFloor && cell.Position.Y == twin.Y
        && MathF.Min(Vector3.Distance(cell.Position, twin), Vector3.Distance(cell.Position, twin - onward)) <= 1;

    static void AddSeam(SceneObject seam, Vector3 shift) =>
        seam.WithVolume(new(0.8f), Grid.Up).Add(new SeamTrigger { shift = shift });

    static SceneObject Twin(Vector3 offset) =>
        new SceneObject("UnseenTile") { Tag = "FloorTile", LocalPosition = offset }
            .With(new BoxCollider { IsTrigger = false });
}
