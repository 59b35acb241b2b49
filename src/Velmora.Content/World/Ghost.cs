namespace Velmora.Content;

/// <summary>A see-through likeness that keeps a device's place for as long as the device waits in the fog.</summary>
sealed class Ghost : Component
{
    const float Opacity = 0.4f;

    [Stored] SceneObject device = null!;
    [Stored] Material material = null!;

    /// <summary>Call this while the device still stands where it is drawn.</summary>
    public static void Haunt(SceneObject device, Color color)
    {
        var material = Paint.Shaded(Color.Lerp(color, Color.White, 0.45f), Blend.Alpha).Own();
        var ghost = device.Parent!.AddChild("Ghost", device.LocalPosition);
        foreach (var part in device.GetAllBelow<MeshRenderer>())
        {
            if (part.Material.Shader.Blend != Blend.Opaque) continue;
            var likeness = ghost.AddModel("Likeness", part.Mesh, material);
            (likeness.Position, likeness.Rotation) = (part.Owner.Position, part.Owner.Rotation);
            likeness.LocalScale = part.Owner.LocalScale;
        }

        ghost.Add(new Ghost { device = device, material = material });
    }

    protected override void OnFrame() => material.Opacity = Ease.Lerp(0, Opacity, Owner.Height - device.Height);
}
