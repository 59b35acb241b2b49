namespace Velmora.Engine;

/// <summary>Sets its active children out in rows, centred in its parent's height if they leave room.</summary>
[Stored]
public sealed class GridLayout : Component
{
    public int Columns = 1;

    /// <summary>From one child's centre to the next.</summary>
    public Vector2 Pitch;

    /// <summary>The least room above the first row and below the last.</summary>
    public float Padding;

    /// <summary>Places the children, and sizes this object to hold them.</summary>
    public void Rebuild()
    {
        var cells = Owner.Children.Where(child => child.ActiveSelf).Select(child => child.Get<UiRect>()).ToList();
        var filled = (cells.Count + Columns - 1) / Columns * Pitch.Y;
        var height = MathF.Max(filled + 2 * Padding, Owner.Above(1).Get<UiRect>().Size.Y);
        Owner.Get<UiRect>().Size = new(Columns * Pitch.X, height);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            cells[i].Anchor = cells[i].Pivot = Anchors.Center;
            cells[i].Position = new((column - (Columns - 1) / 2f) * Pitch.X, filled / 2 - (row + 0.5f) * Pitch.Y);
        }
    }
}
