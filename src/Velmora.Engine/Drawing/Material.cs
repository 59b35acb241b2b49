namespace Velmora.Engine;

/// <summary>
/// The colours of a surface. There are no lamps: it takes one of three tones by the way it faces (top +y, front −z,
/// right +x), blended on slopes, times the tint and the vertex colour.
/// </summary>
public sealed class Material(string name, Shader shader)
{
    public string Name { get; } = name;
    public Shader Shader { get; } = shader;

    /// <summary>Copies of an object go on using a shared material, and get a twin of an own one.</summary>
    public bool Shared { get; private set; } = true;

    public Color Top { get; set; } = Color.White;
    public Color Front { get; set; } = Color.White;
    public Color Right { get; set; } = Color.White;
    public Color Tint { get; set; } = Color.White;
    public float Opacity { get; set; } = 1;

    /// <summary>At 1 the surface pulses brightly.</summary>
    public float Flash { get; set; }

    /// <summary>How far an additive surface also dims what is behind it, to keep its hue on a pale ground.</summary>
    public float Darkness { get; set; }

    /// <summary>A twin that belongs to one object tree, to be changed without touching this one.</summary>
    public Material Own()
    {
        var twin = (Material)MemberwiseClone();
        twin.Shared = false;
        return twin;
    }

    public void SetTones(ReadOnlySpan<Color32> tones) => (Top, Front, Right) = (tones[0], tones[1], tones[2]);

    public Color GetColor(string property) => Shader.Properties[property] switch
    {
        MaterialSlot.Top => Top,
        MaterialSlot.Front => Front,
        MaterialSlot.Right => Right,
        MaterialSlot.Tint => Tint,
        _ => throw WrongKind(property),
    };

    public void SetColor(string property, Color color)
    {
        switch (Shader.Properties[property])
        {
            case MaterialSlot.Top: Top = color; break;
            case MaterialSlot.Front: Front = color; break;
            case MaterialSlot.Right: Right = color; break;
            case MaterialSlot.Tint: Tint = color; break;
            default: throw WrongKind(property);
        }
    }

    public void SetFloat(string property, float value)
    {
        switch (Shader.Properties[property])
        {
            case MaterialSlot.Opacity: Opacity = value; break;
            case MaterialSlot.Flash: Flash = value; break;
            case MaterialSlot.Darkness: Darkness = value; break;
            default: throw WrongKind(property);
        }
    }

    ArgumentException WrongKind(string property) => new($"{property} of {Name} holds another kind of value");
}
