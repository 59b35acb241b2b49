namespace Velmora.Content;

/// <summary>
/// Makes materials. Keep one that never changes in a static field; give one that the game changes to its object with
/// <see cref="Material.Own"/>. Those that follow the checkpoint's colours are in <see cref="Palette"/>.
/// </summary>
public static class Paint
{
    /// <summary>The names by which the game sets a material's values.</summary>
    static readonly Dictionary<string, MaterialSlot> Properties = new()
    {
        ["Color_7D0A24B2"] = MaterialSlot.Top,
        ["Color_80C80495"] = MaterialSlot.Front,
        ["Color_DD82CD9C"] = MaterialSlot.Right,
        ["_TopColor"] = MaterialSlot.Top,
        ["_FrontColor"] = MaterialSlot.Front,
        ["_RightColor"] = MaterialSlot.Right,
        ["_BaseColor"] = MaterialSlot.Tint,
        ["_DiffuseColor"] = MaterialSlot.Tint,
        ["_FogColor"] = MaterialSlot.Tint,
        ["LaserColor"] = MaterialSlot.Tint,
        ["PortalColor"] = MaterialSlot.Tint,
        ["_Alpha"] = MaterialSlot.Opacity,
        ["_flashOn"] = MaterialSlot.Flash,
        ["LaserDarkness"] = MaterialSlot.Darkness,
    };

    /// <summary>Neutral light and shade, for meshes that bring their own colours.</summary>
    public static Material Plain { get; } = Shaded(Color.White);

    /// <summary>A soft dark spot on the floor.</summary>
    public static Material Shadow { get; } = Flat(new(0.1f, 0.1f, 0.2f, 0.5f), Blend.Multiply, Sprite.Glow);

    /// <summary>A soft cloud, for particles that bring their own colours.</summary>
    public static Material Cloud { get; } = Flat(Color.White, Blend.Alpha, Sprite.Glow);

    /// <summary>A round speck, for particles that bring their own colours.</summary>
    public static Material Speck { get; } = Flat(Color.White, Blend.Alpha, Sprite.Disc);

    public static Material Tones(Color top, Color front, Color right, Blend blend = Blend.Opaque, string name = "") =>
        new(name, new(blend, Sprite.None, Properties)) { Top = top, Front = front, Right = right };

    /// <summary>One colour, in light on top and in shade at the sides.</summary>
    public static Material Shaded(Color tint, Blend blend = Blend.Opaque)
    {
        var material = Tones(Color.White, new(0.82f, 0.82f, 0.86f), new(0.58f, 0.58f, 0.68f), blend);
        material.Tint = tint;
        return material;
    }

    /// <summary>The same from every side. A tint brighter than white blooms.</summary>
    public static Material Flat(Color tint, Blend blend = Blend.Opaque, Sprite sprite = Sprite.None) =>
        new("", new(blend, sprite, Properties)) { Tint = tint };

    /// <summary>A bright star that covers what is behind it, and so keeps its hue on a pale ground.</summary>
    public static Material Spark(float brightness) => Flat(Color.White.Times(brightness), Blend.Alpha, Sprite.Star);

    /// <summary>Light that adds to what is behind it.</summary>
    public static Material Light(Sprite sprite = Sprite.Glow, float brightness = 1) =>
        Flat(Color.White.Times(brightness), Blend.Additive, sprite);
}
