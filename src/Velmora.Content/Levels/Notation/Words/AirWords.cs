namespace Velmora.Content;

/// <summary>Words for flippers and fans.</summary>
public static class AirWords
{
    /// <summary>
    /// Throws the bexil so many cells; with the air power twice as many, unless another number is given.
    /// </summary>
    public static Piece Flipper(this Stretch s, char letter, Vector3 toward, int distance, int? withAir = null)
    {
        var cell = s.One(letter).Floor();
        var airDistance = withAir ?? 2 * distance;
        if (distance < 2 || airDistance < 2)
            throw cell.Mistake("must throw at least two cells, or the bexil could be back before it is ready again");

        var flipper = cell.Place(FlipperTemplate.Build(distance, airDistance));
        flipper.Object.Yaw = cell.YawToward(toward) + 90;
        s.Finally(() =>
        {
            if (flipper.Emblem is { } emblem) FlipperTemplate.Mark(flipper.Object, emblem);

            // Blue rings would only puzzle a player who can have no air here.
            var hasAir = withAir is not null || s.Root.GetBelow<TornadoController>() is not null;
            flipper.Object.Find("AirLanding")?.SetActive(hasAir);
            foreach (var turn in flipper.Haunts.Select(haunt => haunt.Yaw).Prepend(0))
            {
                var direction = Vector3.Transform(toward, Angles.FromYaw(turn)).Rounded();
                CheckFlight(cell, direction, distance);
                if (hasAir) CheckFlight(cell, direction, airDistance);
            }

            Colour(s, flipper, hasAir);
        });
        return flipper;
    }

    /// <summary>Makes a flipper a switch as well, which fires like a button at every launch.</summary>
    public static Switch FlipperSwitch(this Stretch s, Piece flipper, Switch? like = null)
    {
        if (flipper.Object.TryGet<FlipperController>() is null) throw flipper.Cell.Mistake("is no flipper");
        var emblem = like?.Emblem ?? s.NextEmblem();
        FlipperTemplate.Sign(flipper.Object, emblem);
        return new(flipper.Cell, flipper.Object.Add(new Trigger { soundOnEnter = "Rise" }), emblem);
    }

    /// <summary>
    /// Kills on so many cells before its mouth. It stands on a floor tile, or out of reach on a pedestal.
    /// </summary>
    public static Piece Fan(this Stretch s, char letter, Vector3 mouth, int reach = 1, bool onFloor = true)
    {
        var cell = onFloor ? s.One(letter).Floor() : s.One(letter).Pedestal();
        if (reach is < 1 or > 3) throw cell.Mistake("can suck from one, two or three cells");
        var fan = cell.Place(FanTemplate.Build(reach));
        fan.Object.Yaw = cell.YawToward(mouth);
        return fan;
    }

    /// <summary>
    /// Gives a flipper the first colour that no earlier flipper wears whose marks come near its own on screen, in any
    /// pose that either can take.
    /// </summary>
    static void Colour(Stretch s, Piece flipper, bool hasAir)
    {
        const float near = 2f; // on screen, where the next tile lies 0.82 away
        var pad = flipper.Object.Position;
        string[] parts = hasAir ? ["Arc", "Landing", "AirArc", "AirLanding"] : ["Arc", "Landing"];
        var marks = parts.Select(part => flipper.Object.Find(part)).OfType<SceneObject>()
            .SelectMany(part => part.Children.Prepend(part)).Select(mark => mark.Position - pad).ToList();
        Vector2[] seen =
        [
            .. from haunt in flipper.Haunts.Prepend((Offset: Vector3.Zero, Yaw: 0f))
            from mark in marks
            select s.Row.OnScreen(pad + haunt.Offset + Vector3.Transform(mark, Angles.FromYaw(haunt.Yaw))),
        ];
        var taken = s.FlipperMarks
            .Where(other => other.Seen.Any(point => Array.Exists(seen, mine => Vector2.Distance(point, mine) < near)))
            .Select(other => other.Hue).ToHashSet();
        var hue = Enumerable.Range(0, FlipperTemplate.HueCount).FirstOrDefault(hue => !taken.Contains(hue), -1);
        if (hue < 0) throw flipper.Cell.Mistake("comes so near other flippers on screen that no colour is left for it");
        FlipperTemplate.Wear(flipper.Object, hue);
        s.FlipperMarks.Add((seen, hue));
    }

    static void CheckFlight(Cell flipper, Vector3 direction, int distance)
    {
        if (flipper.Toward(direction * distance)?.Holds<WarpTrigger>() is true)
            throw flipper.Mistake("throws the bexil onto a warp");
        for (var step = 1; step <= distance; step++)
            if (flipper.Toward(direction * step)?.Holds<ForceFieldSetup>() is true)
                throw flipper.Mistake("throws the bexil through a force field, which cannot stop it in flight");
    }
}
