namespace Velmora.Content;

/// <summary>
/// Shows what each switch moves: its sign on the thing, and an outline wherever a platform can come to stand.
/// </summary>
static class Markings
{
    const float SignScale = 0.72f;

    static readonly Mesh Collar = Sculptor.Mesh(s => s.At(0, 0.5f, 0).Hoop(4, 0.6f, 0.72f, 0.1f));

    /// <summary>A ghost of a tile, just under a floor's top so that the platform covers it when it is there.</summary>
    static readonly Mesh Outline = Sculptor.Mesh(s =>
    {
        s.Tinted(Color.White with { A = 0.13f }).At(0, 0.45f, 0).Decal(0.8f);
        s.Tinted(((Color)Emblem.Ink) with { A = 0.7f }).At(0, 0.4f, 0).Shell(4, (0.63f, 0), (0.54f, 0));
        s.At(0, 0.46f, 0).Shell(4, (0.63f, 0), (0.54f, 0));
    });

    static readonly Material Faint = Paint.Flat(Color.White with { A = 0.45f }, Blend.Alpha);

    public static void Build(Stretch s)
    {
        foreach (var piece in s.Pieces)
        {
            if (piece.Emblem is not { } emblem) continue;
            var deck = s.Cells.Where(cell => cell.Carrier == piece).ToList();
            if (deck.Count == 0) MarkDevice(piece, emblem);
            else MarkPlatform(piece, emblem, deck);
        }
    }

    static void MarkDevice(Piece device, Emblem emblem)
    {
        // A blade gathers its track only at the last, and a sunken gate is still in sight.
        if (device is { StartsSunk: true, SinkDepth: Piece.FogDepth })
            device.Cell.Stretch.Finally(() => Ghost.Haunt(device.Object, emblem.Color));
        if (device.Object.Find("Sign") is not null) return;

        var foot = device.Cell.Position - device.Object.Position;
        device.Object.AddModel("Collar", Collar, Paint.Shaded(emblem.Color), foot);

        // On the side that the camera sees, and not on the device, which may turn.
        var badge = device.Object.Parent!.AddModel("Sign", emblem.Sign, Paint.Plain);
        badge.Position = device.Cell.Position + new Vector3(0.5f, 0.22f, -0.5f);
        badge.Euler = new(-65, -45, 0);
    }

    static void MarkPlatform(Piece platform, Emblem emblem, List<Cell> deck)
    {
        var s = platform.Cell.Stretch;
        var hub = platform.Object.Position;
        var ink = Paint.Flat(((Color)emblem.Color) with { A = 0.95f }, Blend.Alpha);
        platform.Object.AddModel("Trim", Sculptor.Mesh(trim => Trim(trim.At(-hub), deck, emblem)), Paint.Plain);
        foreach (var cell in deck)
        {
            if (cell.IsBare)
                platform.Object.AddModel("Sign", emblem.Sign, Paint.Plain, cell.Position - hub + Grid.Up * 0.5f)
                    .LocalScale = new(SignScale);
        }

        var places = platform.Haunts.Prepend((Offset: Vector3.Zero, Yaw: 0f))
            .SelectMany(haunt => deck.Where(cell => cell.IsFloor).Select(cell =>
                (hub + haunt.Offset + Vector3.Transform(cell.Position - hub, Angles.FromYaw(haunt.Yaw))).Rounded()));
        foreach (var place in places.Distinct())
            s.Root.AddModel("Outline", Outline, ink, place).AddModel("Ghost", emblem.Sign, Faint, Grid.Up * 0.46f)
                .LocalScale = new(SignScale * 0.8f);
    }

    /// <summary>A band of the emblem's colour round a platform's edge, with a dark line inside it.</summary>
    static void Trim(Sculptor s, List<Cell> deck, Emblem emblem)
    {
        foreach (var cell in deck.Where(cell => cell.HasSlab))
            foreach (var side in Grid.Directions.Where(side => cell.Toward(side)?.Carrier != cell.Carrier))
            {
                var edge = s.At(cell.Position).Turned(0, Grid.YawOf(side), 0);
                edge.Tinted(Emblem.Ink).At(0, 0.503f, 0.43f).Scaled(1, 1, 0.14f).Decal(1);
                edge.Tinted(emblem.Color).At(0, 0.42f, 0.46f).Box(1.01f, 0.176f, 0.09f);
            }
    }
}
