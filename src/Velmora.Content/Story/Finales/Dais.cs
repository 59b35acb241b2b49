namespace Velmora.Content;

/// <summary>
/// The templates of the five chapters' last tiles, each with the object tree that its finale expects.
/// </summary>
public static class Dais
{
    const int LotusPetals = 8;

    /// <summary>How far below the seat the petals of the third and fourth chapters wait.</summary>
    const float PetalDepth = 1.2f;

    static readonly string[] PetalNames = [.. Enumerable.Range(0, LotusPetals).Select(i => $"Petal{i}")];

    /// <param name="height">Of the floor that it stands in.</param>
    public static SceneObject Build(int chapter, float height = 0)
    {
        var design = DaisDesign.Of(chapter);
        return chapter switch
        {
            1 => WithLotus(OnePiece(design), design),
            2 => OnePiece(design).WithModel(design.Petals, Paint.Plain),
            3 => Unlit(InContainer(design)),
            4 => InContainer(design),
            _ => InTwoStages(design, height),
        };
    }

    static SceneObject OnePiece(DaisDesign design)
    {
        var dais = new SceneObject("FinalFloorTiles");
        AddStars(AddGlow(dais, design), design);
        AddSeat(dais, "CenterFloorTile", design);
        AddBeacon(dais, design);
        return dais;
    }

    static SceneObject InContainer(DaisDesign design)
    {
        var (dais, rotor) = Container(design);
        AddSeat(rotor, "FinalTile", design);
        rotor.AddModel("Petals", design.Petals, Paint.Plain, -Grid.Up * PetalDepth);
        AddStars(rotor, design);
        return dais;
    }

    static SceneObject InTwoStages(DaisDesign design, float height)
    {
        var (dais, rotor) = Container(design);
        AddStars(AddSeat(rotor, "CenterTile", design), design);
        rotor.AddModel("Petals", design.Petals, Paint.Plain);

        // This finale lifts the seat to a local height of four more than the container's world height. With the
        // container halfway down to the ground, that is a lift of four from any floor.
        var half = Grid.Up * height / 2;
        dais.LocalPosition -= half;
        foreach (var part in rotor.Children.Concat(dais.Children.Except([rotor]))) part.LocalPosition += half;
        return dais;
    }

    static (SceneObject Dais, SceneObject Rotor) Container(DaisDesign design)
    {
        var dais = new SceneObject("FinalTileContainer");
        AddGlow(dais, design);
        AddBeacon(dais, design);
        return (dais, dais.AddChild("RotateContainer"));
    }

    /// <summary>The third chapter's dais is not seen until the wizard is gone.</summary>
    static SceneObject Unlit(SceneObject dais)
    {
        foreach (var light in dais.ChildrenNamedLike("GlowSpot")) light.SetActive(false);
        dais.Child("FX_GlowSpot_01").Add(new Unveiling());
        Unveiling.Show(dais, false);
        return dais;
    }

    static SceneObject AddSeat(SceneObject parent, string name, DaisDesign design)
    {
        var seat = parent.AddModel(name, design.Seat, Paint.Plain);
        seat.AddChild(FloorTile.Build()).Child("TileShadow").Get<MeshRenderer>().Enabled = false;
        return seat;
    }

    static SceneObject AddGlow(SceneObject dais, DaisDesign design) =>
        dais.AddChild("FX_GlowSpot_01", Grid.Up).With(StoryEffects.Aura(design.Light));

    static void AddBeacon(SceneObject dais, DaisDesign design) =>
        dais.AddChild("FX_GlowSpot_02", Grid.Up * 0.6f).With(StoryEffects.Beacon(design.Light));

    static void AddStars(SceneObject parent, DaisDesign design) =>
        parent.AddChild("StarParticles").With(StoryEffects.Stars(design.Light)).SetActive(false);

    static SceneObject WithLotus(SceneObject dais, DaisDesign design)
    {
        var petals = PetalNames.Select((name, i) =>
        {
            var stalk = dais.AddChild("Stalk");
            stalk.Yaw = 360f * i / LotusPetals;
            return stalk.AddModel(name, design.Petals, Paint.Plain, new(0, 0.2f, 0.62f));
        });
        return dais.With(new Animator([.. petals], new("Ch1End", Bloom) { BlendSeconds = 2.5f }, new("Idle", Sleep)));
    }

    /// <summary>Only the diagonal petals are out, to leave the way in clear.</summary>
    static void Sleep(Pose pose, float time)
    {
        for (var i = 0; i < LotusPetals; i++)
            pose.Scale(PetalNames[i], i % 2 * 0.85f).Turn(PetalNames[i], 6 + 3 * Angles.Sin(time * 70));
    }

    /// <summary>All of them rise clear of the floor, cup the bexil, and are flung wide by the spin.</summary>
    static void Bloom(Pose pose, float time)
    {
        var flung = Ease.InOut((time - 3.5f) / 3);
        for (var i = 0; i < LotusPetals; i++)
            pose.Shift(PetalNames[i], 0, 0.4f).Turn(PetalNames[i], Ease.Lerp(i % 2 == 0 ? -38 : -14, -6, flung))
                .Scale(PetalNames[i], 1 + 0.25f * flung);
    }
}
