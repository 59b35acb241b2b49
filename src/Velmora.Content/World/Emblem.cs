namespace Velmora.Content;

/// <summary>The colour and sign that a switch shares with whatever it moves.</summary>
public sealed class Emblem
{
    /// <summary>The dark line that sets a colour off from any ground.</summary>
    public static readonly Color32 Ink = new(38, 32, 58);

    Emblem(int materialNum, Color32 color, Action<Sculptor> outline)
    {
        (MaterialNum, Color) = (materialNum, color);
        Sign = Sculptor.Mesh(s =>
        {
            outline(s.Tinted(Ink).Scaled(1.32f, 0.012f, 1.32f));
            outline(s.Tinted(color).Scaled(1, 0.022f, 1));
        });
    }

    public static IReadOnlyList<Emblem> All { get; } =
    [
        new(0, new(255, 206, 38), s => s.Lathe(12, (0.17f, 0), (0.17f, 1))),
        new(1, new(40, 205, 255), s => s.Turned(0, 15, 0).Lathe(3, (0.22f, 0), (0.22f, 1))),
        new(3, new(178, 120, 255), s => s.Turned(0, 45, 0).Pillar((0.28f, 0), (0.28f, 1))),
        new(2, new(255, 96, 96), s => s.At(0, 0.5f, 0).Box(0.4f, 1, 0.13f).Box(0.13f, 1, 0.4f)),
        new(0, new(255, 150, 40), s =>
            s.Around(2, half => half.At(0.085f, 0, 0.085f).Turned(0, 45, 0).Lathe(3, (0.15f, 0), (0.15f, 1)))),
        new(1, new(90, 240, 170), s => s.Around(3, leaf => leaf.At(0, 0, 0.12f).Lathe(8, (0.095f, 0), (0.095f, 1)))),
    ];

    /// <summary>Which of the interactive materials goes with it.</summary>
    public int MaterialNum { get; }

    public Color32 Color { get; }

    /// <summary>Lies flat from height 0 up, in its own colours: show it with <see cref="Paint.Plain"/>.</summary>
    public Mesh Sign { get; }
}
