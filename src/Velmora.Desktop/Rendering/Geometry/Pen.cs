/*
 * Projects meshes and sprites, colours them through a Coat and adds the visible triangles to the
 * target list. Tessellator makes one pen for each drawable, so projection and coat are worked out
 * once and shared by all its shapes. Mesh tests the whole box first, then each triangle's facing,
 * bounds and size, and colours only what is left. In projected places w is the fog depth, not a
 * perspective divisor.
 */
namespace Velmora.Desktop;

/// <summary>Lays down shapes in one material, as one camera sees them.</summary>
readonly struct Pen(in Projection view, Drawable drawable, double now, TriangleList target)
{
    const float FarAway = 0.5f;
    const float FaintestPixels = 0.25f;

    readonly float pixelsPerArea = view.PixelsPerArea;
    readonly Matrix4x4 projection = view.For(drawable);
    readonly Vector3 forward = view.Forward;
    readonly Coat coat = new(drawable.Material, now);

    /// <summary>Light has no back: it shines both ways.</summary>
    readonly bool twoSided = drawable.Material.Shader.Blend == Blend.Additive;

    public void Mesh(MeshOutline mesh, in Matrix4x4 pose, Vector4 tint)
    {
        var toScreen = pose * projection;
        var center = Vector4.Transform(mesh.Center, toScreen);
        // The matrix rows are the mesh's axes on the screen. Summing their absolute values, scaled
        // by the extent, gives a box that encloses the mesh in any rotation, fog depth included.
        var reach = Vector4.Abs(toScreen.X) * mesh.Extent.X + Vector4.Abs(toScreen.Y) * mesh.Extent.Y
            + Vector4.Abs(toScreen.Z) * mesh.Extent.Z;
        if (Projection.Hides(center - reach, center + reach)) return;

        var toNormal = NormalMatrix(pose);
        // Taking the view direction back into mesh space once leaves a single dot product for each
        // triangle, with no need to transform its facing.
        var gaze = Vector3.TransformNormal(forward, Matrix4x4.Transpose(toNormal));
        var (normal, tone) = (Vector3.Zero, Vector4.Zero);
        // Corner colours count up to 255, so dividing the tint here brings the product back to the
        // range of 0 to 1.
        tint /= byte.MaxValue;
        Span<ScreenVertex> triangle = stackalloc ScreenVertex[3];
        for (var i = 0; i < mesh.Facings.Length; i++)
        {
            // A facing along the gaze points away from the camera. Edge-on triangles, at exactly
            // 0, go too.
            if (Vector3.Dot(mesh.Facings[i], gaze) >= 0 && !twoSided) continue;
            var corners = mesh.Vertices.AsSpan(3 * i, 3);
            var a = Vector4.Transform(corners[0].Position, toScreen);
            var b = Vector4.Transform(corners[1].Position, toScreen);
            var c = Vector4.Transform(corners[2].Position, toScreen);
            var low = Vector4.MinNative(a, Vector4.MinNative(b, c));
            if (Projection.Hides(low, Vector4.MaxNative(a, Vector4.MaxNative(b, c)))) continue;
            // The lowest w is the corner least deep in fog, so a triangle that reaches up into
            // clearer air is judged by that corner.
            if (IsSpeck(a, b, c, fogDepth: low.W)) continue;

            for (var k = 0; k < 3; k++)
            {
                ref readonly var corner = ref corners[k];
                // Neighbouring corners often share a normal, so the tone is worked out again only
                // when the normal changes.
                if (corner.Normal != normal)
                    (normal, tone) = (corner.Normal, coat.Tone(Vector3.TransformNormal(corner.Normal, toNormal)));
                var color = new Vector4(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A);
                triangle[k] = coat.Corner(k == 0 ? a : k == 1 ? b : c, tone * tint * color, corner.Uv);
            }

            target.Add(triangle[0], triangle[1], triangle[2]);
        }
    }

    /// <summary>A whole sprite, reaching from its centre by one vector in u and by another in v.</summary>
    public void Quad(Vector3 center, Vector3 alongU, Vector3 alongV, Vector4 tint)
    {
        var middle = Vector4.Transform(center, projection);
        // Directions get a w of 0, which keeps the projection's translation out of them; only the
        // centre is moved.
        var u = Vector4.Transform(alongU.AsVector4(), projection);
        var v = Vector4.Transform(alongV.AsVector4(), projection);
        var reach = Vector4.Abs(u) + Vector4.Abs(v);
        // Sprites take the top tone whichever way they are turned.
        var color = coat.Tone(Vector3.UnitY) * tint;
        if (color.W <= 0 || Projection.Hides(middle - reach, middle + reach)) return;

        var first = coat.Corner(middle - u - v, color, new(-1, -1));
        var opposite = coat.Corner(middle + u + v, color, new(1, 1));
        target.Add(first, coat.Corner(middle - u + v, color, new(-1, 1)), opposite);
        target.Add(first, opposite, coat.Corner(middle + u - v, color, new(1, -1)));
    }

    /// <summary>The far city's finest details are a third of all triangles, and too faint to be missed.</summary>
    bool IsSpeck(Vector4 a, Vector4 b, Vector4 c, float fogDepth)
    {
        if (fogDepth < FarAway) return false;
        var (ab, ac) = (b - a, c - a);
        var pixels = MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) / 2 * pixelsPerArea;
        // Fog raises the size a triangle needs: at depth 0.5 clarity is 0.5 and areas under half a
        // pixel go, while at 0.9 it is 0.02 and the limit is 12.5 pixels.
        var clarity = 2 * (1 - fogDepth) * (1 - fogDepth);
        return pixels * clarity < FaintestPixels;
    }

    // Cofactors rather than an inverse, so that a shape scaled flat still has normals.
    static Matrix4x4 NormalMatrix(in Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        // A mirrored pose turns the cross products inside out; the sign turns them back, so that
        // culling and tones still see the front.
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1f : 1f;
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4() * handedness,
            Vector3.Cross(z, x).AsVector4() * handedness,
            Vector3.Cross(x, y).AsVector4() * handedness,
            Vector4.UnitW);
    }
}
