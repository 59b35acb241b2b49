/*
 * Draws a walk through chained calls that share one cursor, the tile the walk has reached. Pier,
 * Bexil and Tower draw at the cursor and leave it there; Arch and Stairs draw onwards from it and
 * move it to the tile beyond. The shapes gather in an IsoSketch, whose Standing is set to the
 * place that the next shapes belong to, and Shapes hands them out once the chain is done.
 */
namespace Velmora.Content;

/// <summary>Sketches a walk of piers, arches and stairs that leads away from the viewer and ends at a tower.</summary>
sealed class Causeway(Vector2 start, float unit, Mood mood)
{
    /// <summary>
    /// Left and Right are the two ways the drawing knows: Arch and Across compare with Left and
    /// treat any other vector as Right.
    /// </summary>
    public static readonly Vector3 Left = -Vector3.UnitX;
    public static readonly Vector3 Right = Vector3.UnitZ;

    const float Slab = 0.4f;
    const int StepsPerTile = 3;
    const float StepRise = 0.25f;

    static readonly Vector3 Up = Vector3.UnitY;

    readonly IsoSketch sketch = new(start, unit, mood.Fog);
    Vector3 at;

    public IEnumerable<PictureShape> Shapes => sketch.Shapes;

    public Causeway Pier()
    {
        sketch.Standing = at;
        sketch.Shaft(at, 1, 1.6f, mood.Stone);
        sketch.Block(at, new(1, Slab, 1), mood.Stone);
        return this;
    }

    /// <summary>Spans that many tiles, and arrives on the one beyond.</summary>
    public Causeway Arch(Vector3 way, int tiles)
    {
        // From the origin, two tiles give a middle at 1.5, ends at 0.5 and 2.5, and arrival at 3,
        // so the span runs between the edges of the two end tiles.
        var middle = at + way * (tiles + 1) / 2;
        var across = Across(way);
        var rise = MathF.Min(tiles / 2f, 1.2f);
        var (near, far) = (middle + across / 2 - way * tiles / 2, middle + across / 2 + way * tiles / 2);
        // Runs from far back to near as the angle goes from 0 to 180, which continues the outline
        // after near and far. The ends hang Slab + rise below the walk and the crown only Slab, so
        // the deck keeps its thickness.
        var curve = Enumerable.Range(0, 25).Select(i => i * 7.5f).Select(angle =>
            Vector3.Lerp(near, far, (1 + Angles.Cos(angle)) / 2) - Up * (Slab + rise - rise * Angles.Sin(angle)));
        sketch.Standing = at + way;
        sketch.Face(mood.Stone[way == Left ? 1 : 2], [near, far, .. curve]);
        sketch.Face(mood.Stone[0], near, far, far - across, near - across);
        // Includes both ends, so two tiles get three seams.
        for (var i = 0; i <= tiles; i++)
        {
            var seam = Svg.Through(sketch.Project(near + way * i), sketch.Project(near + way * i - across));
            sketch.Add(Svg.Line(seam, 1.5f, mood.Stone[2].Faded(0.3f)));
        }

        at += way * (tiles + 1);
        return this;
    }

    /// <summary>Climbs over that many tiles, and arrives on the one beyond.</summary>
    public Causeway Stairs(Vector3 way, int tiles)
    {
        // A block is 0.65 high but rises only 0.25 over the last, so neighbours overlap and no gap
        // shows. Two tiles make six steps, and the sixth is level with the arrival, 1.5 up.
        var size = Vector3.Abs(way) / StepsPerTile + Vector3.Abs(Across(way)) + Up * (Slab + StepRise);
        for (var step = 0; step < tiles * StepsPerTile; step++)
        {
            sketch.Standing = at + way * (0.5f + (step + 0.5f) / StepsPerTile) + Up * StepRise * (step + 1);
            sketch.Block(sketch.Standing, size, mood.Stone);
        }

        at += way * (tiles + 1) + Up * StepRise * tiles * StepsPerTile;
        return this;
    }

    /// <summary>
    /// Leaves Standing as the call before set it, so it belongs after Pier on the same tile.
    /// </summary>
    public Causeway Bexil()
    {
        sketch.Ball(at, 0.44f, mood == Mood.Locked ? mood.Stone[0] : Inks.Coral);
        return this;
    }

    /// <summary>With a way, the walk enters it through a lit door.</summary>
    public Causeway Tower(float height, Vector3? way = null)
    {
        const float width = 1.7f;
        // Moves the wide tower 0.35 onwards, so that its entry wall stays on the tile's near edge.
        // Without a way it stands centred on the tile.
        var foot = at + (way ?? default) * (width - 1) / 2;
        var tones = mood.Tower;
        var eaves = foot + Up * height;
        var shadow = Color.Lerp(tones[2], mood.Sky, 0.55f);
        sketch.Standing = foot;
        sketch.Shaft(eaves, width, height + 0.6f, tones);
        sketch.Block(eaves + Up * 0.16f, new(width + 0.36f, 0.16f, width + 0.36f), mood.Stone);
        sketch.Block(eaves + Up * 1.5f, new(1.24f, 1.34f, 1.24f), tones);
        foreach (var side in (Vector3[])[Left, Right])
            sketch.Opening(eaves + Up * 0.3f - side * 0.62f, Across(side), 0.5f, 0.86f, shadow);
        sketch.Block(eaves + Up * 1.62f, new(1.56f, 0.12f, 1.56f), mood.Stone);
        sketch.Pyramid(eaves + Up * 1.62f, 1.36f, 2, tones);
        sketch.Add(Svg.Fill(Svg.Star(2, 0.24f * unit, 0.12f * unit, sketch.Project(eaves + Up * 4.05f)), tones[0]));
        if (way is not { } entry) return this;

        var sill = foot - entry * width / 2;
        sketch.Opening(sill, Across(entry), 0.9f, 1.7f, tones[0]);
        // The red of tones[0] scales the light, so a dark mood gets a dim door and glow.
        sketch.Opening(sill, Across(entry), 0.68f, 1.56f, Color.Lerp(tones[0], Color.White, 0.9f * tones[0].R));
        sketch.Light(sill + Up * 0.7f, 1.7f, Inks.Gold.Faded(0.55f * tones[0].R));
        return this;
    }

    /// <summary>Towards the side of a walk that the viewer sees.</summary>
    static Vector3 Across(Vector3 way) => way == Left ? -Vector3.UnitZ : Vector3.UnitX;
}
