namespace Velmora.Engine;

/// <summary>
/// An object's rectangle on the canvas, in canvas units with y up. The object's own local pose comes on top: it
/// shifts, turns and scales the rectangle about its pivot.
/// </summary>
[Stored]
public class UiRect : Component
{
    /// <summary>The point of the parent's rectangle from which <see cref="Position"/> is measured.</summary>
    public Vector2 Anchor = Anchors.Center;

    /// <summary>The point of this rectangle that stands at <see cref="Position"/>.</summary>
    public Vector2 Pivot = Anchors.Center;

    public Vector2 Position;

    /// <summary>The size is the parent's, whatever it is set to.</summary>
    public bool FillsParent;

    /// <summary>Nothing below this object is shown or touched outside the rectangle.</summary>
    public bool Clips;

    [Stored] Vector2 size;

    public virtual Vector2 Size
    {
        get => FillsParent ? Parent.Size : size;
        set => size = value;
    }

    public float Y
    {
        get => Position.Y;
        set => Position.Y = value;
    }

    /// <summary>The lower left corner, measured from the pivot.</summary>
    public Vector2 Corner => -Pivot * Size;

    /// <summary>Takes points measured from the pivot to the screen's pixels.</summary>
    public virtual Matrix3x2 ToScreen => ToParent * Parent.ToScreen;

    public Vector2 ScreenCenter => Vector2.Transform(Corner + Size / 2, ToScreen);

    /// <summary>The canvas is seen straight on, so a turn about x or y foreshortens.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var parent = Parent;
            var turn = Matrix4x4.CreateFromQuaternion(Owner.LocalRotation);
            var scale = Owner.LocalScale;
            var pivot = (Anchor - parent.Pivot) * parent.Size + Position + Owner.LocalPosition.AsVector2();
            return new(
                turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, pivot.X, pivot.Y);
        }
    }

    UiRect Parent => Owner.Above(1).Get<UiRect>();

    /// <summary>A pixel of the screen, measured from the pivot.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.NaN;

    /// <summary>The <see cref="Position"/> that would put the pivot on a pixel of the screen.</summary>
    public Vector2 PositionAt(Vector2 pixel) => Position + Parent.FromScreen(pixel) - ToParent.Translation;

    public bool Contains(Vector2 pixel)
    {
        var point = FromScreen(pixel) - Corner;
        return Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanOrEqualAll(point, Size);
    }
}
