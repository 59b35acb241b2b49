namespace Velmora.Content;

/// <summary>Turns the bexil's mark as far as it has rolled, and lays its shadow on whatever floor is below.</summary>
sealed class RollingLook : Component
{
    const float ShadowSize = 1.35f;
    const float ShadowReach = 5;

    MeshRenderer ball = null!;
    SceneObject mark = null!;
    SceneObject contour = null!;
    SceneObject shadow = null!;
    Vector3 lastPosition;

    protected override void OnCreate()
    {
        ball = Owner.Get<MeshRenderer>();
        mark = Owner.Child("Mark");
        contour = Owner.Child("Contour");
        shadow = Owner.Child("Shadow");
    }

    protected override void AfterFrame()
    {
        if (!Scene.Platform.Watched) return;

        // A jump of a whole storey is a warp: only what shows on screen counts as rolling.
        var travel = Owner.Position - lastPosition;
        travel = (travel - Grid.TowardCamera * MathF.Truncate(travel.Y * 1.01f)).Flat();
        lastPosition = Owner.Position;
        var axis = Vector3.Cross(Grid.Up, travel).Unit();
        if (axis != Vector3.Zero)
            mark.LocalRotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(axis, travel.Length() / BexilModel.Radius) * mark.LocalRotation);

        var overFloor = Scene.Physics.Raycast(Owner.Position, -Grid.Up, ShadowReach, out var floor, Layer.Default);
        mark.SetActive(ball.Enabled);
        contour.SetActive(ball.Enabled);
        shadow.SetActive(ball.Enabled && overFloor);
        if (!overFloor) return;
        shadow.Position = floor.Point + Grid.Up * 0.02f;
        shadow.LocalScale = new(ShadowSize * (1 - floor.Distance / ShadowReach));
    }
}
