/*
 * Makes one sheet for each exhibit, with six close-ups above a row of six views at playing size.
 * Run picks exhibits by prefix, and AddAll takes them all into an album that the caller owns. For
 * each one, Add has Arrange build a game around the exhibit once, then recolours that same scene
 * for each look and pastes two pictures of it.
 */
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Photographs every kind of thing close up and at playing size, in all six palettes.</summary>
static class Gallery
{
    const int CloseUpSide = 360;
    /// <summary>
    /// Six of these are as wide as three close-ups, 6 * 180 = 3 * 360, so both parts fill the
    /// sheet's width of 1080.
    /// </summary>
    const int SmallWidth = CloseUpSide / 2;
    const int SmallHeight = 240;
    /// <summary>
    /// How far the camera stands back from its focus. The scale of a picture is set by the camera's
    /// Size instead.
    /// </summary>
    const float CameraDistance = 30;

    /// <summary>A stretch whose start sets off no scene.</summary>
    static readonly CheckpointRow Venue = Stretches.Named("1-2-0");

    /// <summary>
    /// The order is the order on the sheet, left to right and then down. The sheet has room for
    /// just six.
    /// </summary>
    static readonly (int Chapter, string State)[] Looks =
        [(1, "Light"), (2, "Light"), (3, "Light"), (4, "Light"), (5, "Light"), (1, "Dark")];

    static readonly Exhibit[] Exhibits =
    [
        .. WorldExhibits.All, .. CreatureExhibits.All, .. MachineExhibits.All, .. IceExhibits.All, .. StoryExhibits.All,
    ];

    public static int Run(Arguments arguments)
    {
        var words = arguments.Rest(1, 2);
        // A missing second word becomes "", which every name starts with. "wizard" picks wizard,
        // wizard-defeat and wizard-dead.
        var chosen = Array.FindAll(Exhibits, exhibit => exhibit.Name.StartsWith(words.ElementAtOrDefault(1) ?? ""));
        if (chosen is [])
            throw new UsageException($"the exhibits are {string.Join(", ", Exhibits.Select(e => e.Name))}");
        using var album = new Album(words[0]);
        foreach (var exhibit in chosen) Add(album, exhibit);
        return album.ExitCode;
    }

    public static void AddAll(Album album) => Array.ForEach(Exhibits, exhibit => Add(album, exhibit));

    static void Add(Album album, Exhibit exhibit) => album.Attempt(exhibit.Name, () =>
    {
        var scene = Arrange(exhibit);
        using var sheet = new SKBitmap(3 * CloseUpSide, 2 * CloseUpSide + SmallHeight);
        using var canvas = new SKCanvas(sheet);
        foreach (var (i, (chapter, state)) in Looks.Index())
        {
            scene.Single<GameManager>().chapterNumber = chapter;
            scene.Single<DisplayManager>().UpdateDisplay(StepPalettes.For(chapter, state));
            // Makes Span units fill the close-up's side. On a screen 960 high, a Span of 6 gives 3
            // * 960 / 360 = 8, so 16 units cover 960 pixels and 6 units cover 360.
            var closeUp = exhibit.Span / 2 * scene.Platform.Screen.Height / CloseUpSide;
            Paste(closeUp, SKRect.Create(i % 3 * CloseUpSide, i / 3 * CloseUpSide, CloseUpSide, CloseUpSide));
            var below = SKRect.Create(i * SmallWidth, 2 * CloseUpSide, SmallWidth, SmallHeight);
            Paste(GameConstants.standardCameraSize, below);
        }

        album.Save(sheet, $"gallery-{exhibit.Name}");

        // Cuts the middle out of a whole picture without scaling it, so the camera size alone
        // decides how large things look. From 540 by 960, a close-up starts at (90, 300) and a
        // small view at (180, 360).
        void Paste(float cameraSize, SKRect place)
        {
            foreach (var camera in scene.MainCamera.Owner.GetAllBelow<Camera>()) camera.Size = cameraSize;
            using var picture = album.Photographer.Take(scene);
            var corner = new SKPoint((picture.Width - place.Width) / 2, (picture.Height - place.Height) / 2);
            canvas.DrawBitmap(picture, SKRect.Create(corner, place.Size), place, SKSamplingOptions.Default);
        }
    });

    static Scene Arrange(Exhibit exhibit)
    {
        Stretch? drawn = null;
        // Stands in for the shipped level because its chapter and level equal the venue's. Drawing
        // it also fills the variable drawn, which is why that is read only after Arrive.
        var sketch = new Sketch(Venue.Chapter, Venue.Level, s => exhibit.Draw(drawn = s));
        var player = (Shots.Edition with { StandIn = sketch }).Arrive(Venue);
        player.Wait(Shots.SettleSeconds);

        var scene = player.Scene;
        var camera = scene.MainCamera.Owner;
        var focus = drawn!.All(Exhibit.Mark)[0].Position + Vector3.UnitY * exhibit.Height;
        // Steps back from the focus against the line of sight, which puts the focus in the middle
        // of the picture.
        var aim = camera.Position = focus - Vector3.Transform(Vector3.UnitZ, camera.Rotation) * CameraDistance;
        exhibit.Pose?.Invoke(player.Level.Child($"{Venue.Section}/{Venue.Checkpoint}"));
        player.Wait(exhibit.Seconds);
        camera.Position = aim; // A respawn puts the camera back.
        scene.Root("Canvas").Children.ToList().ForEach(part => part.SetActive(false));
        return scene;
    }
}
