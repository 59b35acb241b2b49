/*
 * Walks the tree of interface objects and paints it back to front: a node's own graphic first,
 * then its children in list order on top. Matrices, clips and opacity build up on the way down,
 * and paired Save and Restore calls keep them from leaking to siblings. Images go to
 * PicturePainter and labels to TextPainter.
 */
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Paints a scene's interface. It keeps bitmaps and text from frame to frame.</summary>
public sealed class CanvasPainter : IDisposable
{
    readonly PicturePainter pictures = new();
    readonly TextPainter text = new();

    /// <summary>The target's matrix must map the logical screen's pixels, from the upper left corner.</summary>
    public void Paint(SKCanvas target, Scene scene)
    {
        var canvas = scene.Single<Canvas>();
        using var restore = new SKAutoCanvasRestore(target);
        // Turns y upwards from the lower edge: on a screen 960 high, y = 0 lands at 960 and y =
        // 960 at 0.
        target.Translate(0, scene.Platform.Screen.Height);
        target.Scale(1, -1);
        target.Concat(ToSkia(canvas.ToScreen));
        target.ClipRect(Bounds(canvas));
        // Read before any node adds its own matrix. A node's scale would change the value, and
        // each change drops the kept bitmaps.
        pictures.PixelsPerUnit = target.TotalMatrix.ScaleX;
        PaintChildren(target, canvas.Owner, alpha: 1);
    }

    public void Dispose()
    {
        pictures.Dispose();
        text.Dispose();
    }

    void PaintChildren(SKCanvas target, SceneObject parent, float alpha)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf) continue;
            // Opacity multiplies down the tree, so a group at 0.5 inside another at 0.5 shows at
            // 0.25. At 0 the whole branch is skipped.
            var shown = alpha * (child.TryGet<UiGroup>()?.Alpha ?? 1);
            if (shown > 0) Paint(target, child, shown);
        }
    }

    void Paint(SKCanvas target, SceneObject node, float alpha)
    {
        var rect = node.Get<UiRect>();
        target.Save();
        target.Concat(ToSkia(rect.ToParent));
        if (rect.Clips) target.ClipRect(Bounds(rect));
        if (node.TryGet<UiGraphic>() is { Enabled: true, Alpha: > 0 } graphic)
        {
            // Pictures and text are drawn about the rectangle's centre, with y down.
            var center = rect.Corner + rect.Size / 2;
            var color = graphic.Color with { A = graphic.Alpha * alpha };
            // A second Save, so that the shift and flip made for the graphic are gone before the
            // children are painted.
            target.Save();
            target.Translate(center.X, center.Y);
            target.Scale(1, -1);
            if (graphic is UiLabel label) text.Paint(target, label, color);
            else pictures.Paint(target, (UiImage)graphic, rect.Size, color);
            target.Restore();
        }

        PaintChildren(target, node, alpha);
        target.Restore();
    }

    static SKRect Bounds(UiRect rect) => SKRect.Create(rect.Corner.X, rect.Corner.Y, rect.Size.X, rect.Size.Y);
    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, so the
    /// elements are transposed.
    /// </summary>
    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
